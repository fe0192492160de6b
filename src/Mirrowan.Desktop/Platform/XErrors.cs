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
        if (SetterOf("XSetErrorHandler") is { } setHandler)
            ((delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)setHandler)(&Answer);

        [UnmanagedCallersOnly]
        static int Answer(nint display, nint error) => 0;
    }

    /// <summary>
    /// Until disposed, the display going away is told, with its name, before the X library ends the process with 1 as it must. Does
    /// nothing where there is no X library.
    /// </summary>
    public static IDisposable TellLoss(Action<string> tell) =>
        SetterOf("XSetIOErrorHandler") is { } setHandler ? new LossTeller(setHandler, tell) : new LossTeller(0, tell);

    static nint? SetterOf(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out var x11) && NativeLibrary.TryGetExport(x11, name, out var setter)
            ? setter
            : null;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int LossHandler(nint display);

    sealed class LossTeller : IDisposable
    {
        readonly nint setHandler;
        readonly LossHandler handler;
        readonly nint previous;
        readonly Action<string> tell;
        int told;

        public LossTeller(nint setHandler, Action<string> tell)
        {
            (this.setHandler, this.tell, handler) = (setHandler, tell, Lost);
            if (setHandler != 0)
                previous = Set(Marshal.GetFunctionPointerForDelegate(handler));
        }

        public void Dispose()
        {
            if (setHandler != 0)
                Set(previous);
        }

        nint Set(nint next) => ((delegate* unmanaged<nint, nint>)setHandler)(next);

        // Called by the X library on whichever thread met the loss; nothing may be thrown back into it.
        int Lost(nint display)
        {
            try
            {
                if (Interlocked.Exchange(ref told, 1) == 0)
                    tell(Marshal.PtrToStringUTF8(XDisplayString(display)) ?? "");
            }
            catch (Exception)
            {
            }

            return 0;
        }
    }

    [DllImport("libX11.so.6")]
    static extern nint XDisplayString(nint display);
}
