using Mirrowan.Desktop.Platform;
using Mirrowan.Desktop.Storage;
using Mirrowan.Desktop.Windowing;
using Mirrowan.Game.Meta;

namespace Mirrowan.Desktop;

/// <summary>Gives the game the desktop's side of everything it needs, and plays until the player leaves.</summary>
static class Launcher
{
    /// <param name="ahead">The window if it has been opened already.</param>
    /// <param name="logo">The logo being made meanwhile, with the pictures that the game shares.</param>
    /// <param name="run">Turns the start-up until it is over; a bench turns it its own way.</param>
    public static void Play(Options options, GameWindow? ahead, Task<StartLogoShow> logo, QuitSignals signals, Action<Startup>? run = null)
    {
        using var folder = new DataFolder(options.DataFolder);
        var config = folder.ReadConfig();
        using var backstage = new Backstage(options, folder, config);
        using var loss = XErrors.TellLoss(display => backstage.OpenedLog?.Error("The display {Display} went away, so the game ends", display));
        try
        {
            using var window = GameWindow.Open(ahead, options.Size, options.IsSoftware);
            using var startup = new Startup(window, logo, backstage, signals);
            (run ?? Startup.RunToEnd)(startup);
        }
        catch (Exception error)
        {
            // The terminal gets its one line from the command line; the details belong in the file.
            backstage.Tell(error);
            throw;
        }
    }
}
