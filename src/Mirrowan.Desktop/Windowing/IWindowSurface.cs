using SkiaSharp;

namespace Mirrowan.Desktop.Windowing;

/// <summary>A way of getting Skia's drawing into a window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>Has one frame drawn, given a canvas and its width and height in pixels, and shows it.</summary>
    void Present(Action<SKCanvas, int, int> draw);

    /// <summary>Shows one colour, sooner than Skia could draw it.</summary>
    void Fill(Color colour);
}
