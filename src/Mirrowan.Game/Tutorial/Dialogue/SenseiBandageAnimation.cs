namespace Mirrowan.Game.Tutorial;

/// <summary>Flutters the ends of the sensei's headband by showing its pictures in turn.</summary>
sealed class SenseiBandageAnimation(IReadOnlyList<Node> bandages, float timeBetweenSwitch) : Component
{
    protected override void OnEnable() => Run(Flutter());

    IEnumerable<Wait> Flutter()
    {
        for (var shown = 0; ; shown = (shown + 1) % bandages.Count)
        {
            for (var i = 0; i < bandages.Count; i++)
                bandages[i].Visible = i == shown;
            yield return Wait.Seconds(timeBetweenSwitch);
        }
    }
}
