using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mirrowan.Tools;

/// <summary>What a window shows, read from the X display as a player sees it, whatever the program inside says of itself.</summary>
sealed unsafe partial class WindowPixels : IDisposable
{
    const int ZPixmap = 2;
    const ulong AllPlanes = ulong.MaxValue;
    const int Step = 6;
    const int Tolerance = 6;

    // Offsets into Xlib's image record on a 64-bit system.
    const int DataAt = 16;
    const int BytesPerLineAt = 44;
    const int BitsPerPixelAt = 48;
    const int DestroyAt = 96;

    readonly nint display;

    public WindowPixels()
    {
        display = XOpenDisplay(null);
        if (display == 0)
            throw new BenchException("the display can't be read");
        // A window that goes away between two looks is an error to Xlib, which would end the bench.
        XSetErrorHandler(&Overlooked);
    }

    /// <summary>Whether the window shows more than one colour; false where it can't be read, as when it is not mapped yet.</summary>
    public bool ShowsPicture(ulong window, int width, int height) => Look(window, width, height) is { IsFlat: false };

    /// <summary>What the window shows now, every pixel of it; none where it can't be read.</summary>
    public WindowLook? Look(ulong window, int width, int height)
    {
        var image = XGetImage(display, window, 0, 0, (uint)width, (uint)height, AllPlanes, ZPixmap);
        if (image == 0)
            return null;
        try
        {
            var data = *(byte**)(image + DataAt);
            var stride = *(int*)(image + BytesPerLineAt);
            if (*(int*)(image + BitsPerPixelAt) != 32)
                return null;
            var pixels = new HashCode();
            pixels.AddBytes(new ReadOnlySpan<byte>(data, stride * height));
            return new WindowLook(IsFlat(data, stride, width, height), pixels.ToHashCode());
        }
        finally
        {
            ((delegate* unmanaged<nint, int>)*(nint*)(image + DestroyAt))(image);
        }
    }

    public void Dispose() => XCloseDisplay(display);

    /// <summary>All one colour, to within what dithering or a driver's rounding may leave, on a grid of samples.</summary>
    static bool IsFlat(byte* data, int stride, int width, int height)
    {
        var first = *(uint*)data;
        for (var y = 0; y < height; y += Step)
        {
            for (var x = 0; x < width; x += Step)
            {
                var pixel = *(uint*)(data + y * stride + x * 4);
                for (var shift = 0; shift < 24; shift += 8)
                {
                    if (Math.Abs((int)(pixel >> shift & 0xFF) - (int)(first >> shift & 0xFF)) > Tolerance)
                        return false;
                }
            }
        }

        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Overlooked(nint display, nint error) => 0;

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(byte* name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial nint XGetImage(nint display, ulong window, int x, int y, uint width, uint height, ulong planes, int format);
}

/// <param name="Pixels">Alike for two looks that show the same, and all but surely unlike for two that don't.</param>
readonly record struct WindowLook(bool IsFlat, int Pixels);
