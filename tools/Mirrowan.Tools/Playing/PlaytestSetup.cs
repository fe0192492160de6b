using Mirrowan.Game.Composition;

namespace Mirrowan.Tools;

/// <summary>The circumstances of a playtest, other than its profile.</summary>
sealed record PlaytestSetup
{
    public static PlaytestSetup WithAds => new() { Config = new() { BuildConfig = new() { IsOffAds = false } } };
    public static PlaytestSetup ForDevelopers => new() { Host = host => host with { IsDeveloperMode = true } };

    public int Seed { get; init; } = 1;
    public GameConfig Config { get; init; } = new();
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Hands the game over at its first frame rather than when the logo has ended.</summary>
    public bool WatchesLogo { get; init; }

    /// <summary>Changes what the game gets from outside, such as developer mode or the browser.</summary>
    public Func<Host, Host> Host { get; init; } = host => host;

    /// <summary>Runs each frame's advance of the game, given it: a bench has the program's loop turn it in a window instead.</summary>
    public Action<Playtest, Action> Frame { get; init; } = (_, advance) => advance();

    /// <summary>Hands the game what the player does, for the next frame; a bench makes it the window's events instead.</summary>
    public Action<Playtest, InputEvent> Input { get; init; } = (game, happening) => game.Scene.Input.Feed(happening);

    /// <summary>Puts the game in the background, or brings it back.</summary>
    public Action<Playtest, bool> Focus { get; init; } = (game, isFocused) =>
    {
        if (!isFocused)
            game.Scene.Input.Feed(new InputEvent(InputKind.Cancel));
        game.Game.SetPaused(!isFocused);
    };
}
