using System.Runtime.InteropServices;

using Mirrowan.Desktop.Platform;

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
        return CommandLine.Run(args, Launcher.Play, Console.Out, Console.Error, meanwhile: Windowing.GameWindow.WakeVideo);
    }

    [LibraryImport("kernel32")]
    private static partial int AttachConsole(int process);
}
