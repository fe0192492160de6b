using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>The kitten flies the bell home, down through every land. The scenes exist only while they play: they hold the whole cast.</summary>
sealed class CreditsView(Look look) : ScreenView
{
    public IReadOnlyList<CreditsScene> Stage(AppData data, RankItem? newBelt) =>
    [
        Add(new SummitScene(look, data, newBelt)),
        .. data.MapConfig.LocationConfigs.Reverse().Select(land => Add(new ParadeScene(look, data.UserData, land))),
        Add(new HomecomingScene(look, data.UserData)),
        Add(new ThanksScene(look, data.UserData)),
    ];

    public void StrikeScenesBehind(CreditsScene scene)
    {
        while (Children[0] != scene)
            Children[0].Destroy();
    }

    public void Strike() => DestroyChildren();
}
