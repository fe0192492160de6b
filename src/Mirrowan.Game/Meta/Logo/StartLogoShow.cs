using Mirrowan.Game.Widgets;
using Serilog.Core;

namespace Mirrowan.Game.Meta;

/// <summary>
/// The logo's film alone, in a scene of its own, that needs nothing but its pictures: it plays while the game is built, and the
/// game's own logo takes over from it at the same moment of the film.
/// </summary>
sealed class StartLogoShow : IDisposable
{
    /// <summary>Can be made on any thread.</summary>
    public StartLogoShow(GameAssets assets)
    {
        Assets = assets;
        // Nothing here reads a text or can fail as a game's callback may; the game's log is not open yet.
        Scene = new Scene(Logger.None, seed: 0);
        var view = Scene.Root.Add(new StartLogoView(new Look(assets, new TextTables([]))));
        var video = view.Stage.Attach(new VideoPlayer(view.Film) { IsUnscaled = true });
        video.Started.Subscribe(() => view.BlockImage.Active = false);
        view.Stage.Active = true;
        Scene.Load();

        // Its very first frame shows the film, not the cover that waits for it.
        Scene.Advance(0);

        Renderer.WarmUp(Scene.Root);
    }

    public GameAssets Assets { get; }

    public Scene Scene { get; }

    /// <summary>How far the film has played.</summary>
    public double Seconds => Scene.Clock.RealTime;

    /// <summary>The game's logo has taken over.</summary>
    public void Dispose() => Scene.Root.Destroy();
}
