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

        // From the first moment, so that a quit asked for while the game starts is heard too.
        using var signals = new QuitSignals();

        // Published for Windows, the game opens no console of its own, but it still answers in the one it was started from.
        if (OperatingSystem.IsWindows())
            _ = AttachConsole(ParentProcess);

        // Every line the game writes to the terminal goes through these, so that a closed or broken one costs that line alone.
        Console.SetOut(new TerminalWriter(Console.Out));
        Console.SetError(new TerminalWriter(Console.Error));

        // The window opens, hidden, while other threads read the arguments and make the logo: each takes a while the first time.
        GameWindow? ahead = null;
        var (isWindowWanted, isSoftware) = CommandLine.WindowWanted(args);
        var logo = Task.Run(() => new StartLogoShow(new GameAssets(AppContext.BaseDirectory)));
        try
        {
            return CommandLine.Run(args, options => Launcher.Play(options, ahead, logo, signals), Console.Out, Console.Error,
                isWindowWanted ? () => ahead = GameWindow.OpenAhead(isSoftware) : null);
        }
        finally
        {
            // Unused where the arguments were wrong, or where the game could not start.
            ahead?.Dispose();
        }
    }

    [LibraryImport("kernel32")]
    private static partial int AttachConsole(int process);
}
