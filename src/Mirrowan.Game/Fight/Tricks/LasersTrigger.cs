namespace Mirrowan.Game.Fight;

/// <summary>Marks the figures a laser may take: those in full view, and not yet so near the hands that the shot would be wasted.</summary>
sealed class LasersTrigger(SpawnerSystem spawner) : Component
{
    const float FirstTipY = Lanes.Top + 200;
    const float LastTipY = Lanes.HandsY - 600;

    protected override void FixedUpdate()
    {
        for (var i = 0; i < spawner.FiguresList.Count; i++)
            spawner.FiguresList[i].IsForLaser = spawner.FiguresList[i].TipY is > FirstTipY and < LastTipY;
    }
}
