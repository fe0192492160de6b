namespace Mirrowan.Engine;

/// <summary>What happens to the program as a whole. The host raises the signals; the game may ask to quit.</summary>
public sealed class AppLifecycle
{
    /// <summary>True on going to the background, false on coming back.</summary>
    public Signal<bool> Paused { get; } = new();
    public Signal Quitting { get; } = new();

    public bool IsQuitRequested { get; private set; }

    public void RequestQuit() => IsQuitRequested = true;
}
