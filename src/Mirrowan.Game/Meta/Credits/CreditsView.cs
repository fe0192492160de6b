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

    /// <summary>The screens that may follow the credits, whose pictures the last scene has made.</summary>
    public IReadOnlyList<Node> Afterwards { get; set; } = [];

    public IReadOnlyList<CreditsScene> Stage(AppData data, RankItem? newBelt)
    {
        CreditsScene[] scenes =
        [
            stage.Add(new SummitScene(look, data, newBelt)),
            .. data.MapConfig.LocationConfigs.Reverse().Select(land => stage.Add(new ParadeScene(look, data.UserData, land))),
            stage.Add(new HomecomingScene(look, data.UserData)),
            stage.Add(new ThanksScene(look, data.UserData)),
        ];

        // Each scene has the next one's pictures made while it plays.
        for (var i = 0; i < scenes.Length; i++)
            scenes[i].Add(new Upcoming { Screens = i + 1 < scenes.Length ? [scenes[i + 1]] : Afterwards });
        return scenes;
    }

    public void StrikeScenesBehind(CreditsScene scene)
    {
        while (stage.Children[0] != scene)
            stage.Children[0].Destroy();
    }

    public void Strike() => stage.DestroyChildren();
}
