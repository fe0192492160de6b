using System.Runtime.InteropServices;

namespace Mirrowan.Desktop.Platform;

/// <summary>
/// Left to itself, the X library ends the process at the first error that the display reports, and an OpenGL that can't make a
/// context reports one: answered here instead, the call fails, and the game draws by the processor.
/// </summary>
static unsafe class XErrors
{
    /// <summary>For the rest of the process. Does nothing where there is no X library.</summary>
    public static void Survive()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out var x11)
            && NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)setHandler)(&Answer);
        }

        [UnmanagedCallersOnly]
        static int Answer(nint display, nint error) => 0;
    }
}
