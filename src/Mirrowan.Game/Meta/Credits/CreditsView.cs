using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>The kitten flies the bell home, down through every land. The scenes are large, so they exist only while they play.</summary>
sealed class CreditsView : ScreenView
{
    readonly Look look;
    readonly Node stage;

    public CreditsView(Look look)
    {
        this.look = look;
        Add(Block.OverCanvas(Palette.Ink));
        stage = Add(FullCanvas("stage"));
    }

    public IReadOnlyList<CreditsScene> Stage(AppData data, RankItem? newBelt) =>
    [
        stage.Add(new SummitScene(look, data, newBelt)),
        .. data.MapConfig.LocationConfigs.Reverse().Select(land => stage.Add(new ParadeScene(look, data.UserData, land))),
        stage.Add(new HomecomingScene(look, data.UserData)),
        stage.Add(new ThanksScene(look, data.UserData)),
    ];

    public void StrikeScenesBehind(CreditsScene scene)
    {
        while (stage.Children[0] != scene)
            stage.Children[0].Destroy();
    }

    public void Strike() => stage.DestroyChildren();
}
