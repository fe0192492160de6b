using System.Runtime.InteropServices;

using Mirrowan.Desktop.Platform;
using Mirrowan.Desktop.Windowing;
using Mirrowan.Game.Meta;

namespace Mirrowan.Desktop;

static partial class Program
{
    const int ParentProcess = -1;

    [STAThread]
    static int Main(string[] args)
    {
        NativeHeap.KeepArenasFew();

        // Published for Windows, the game opens no console of its own, but it still answers in the one it was started from.
        if (OperatingSystem.IsWindows())
            _ = AttachConsole(ParentProcess);
        // The window opens, hidden, while other threads read the arguments and make the logo: each takes a while the first time.
        GameWindow? ahead = null;
        var logo = Task.Run(() => new StartLogoShow(new GameAssets(AppContext.BaseDirectory)));
        try
        {
            return CommandLine.Run(args, options => Launcher.Play(options, ahead, logo), Console.Out, Console.Error, () => ahead = GameWindow.OpenAhead());
        }
        finally
        {
            // Unused where the arguments asked for help or were wrong, or where the game could not start.
            ahead?.Dispose();
        }
    }

    [LibraryImport("kernel32")]
    private static partial int AttachConsole(int process);
}
