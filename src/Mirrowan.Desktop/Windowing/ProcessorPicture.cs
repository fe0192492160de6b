using SkiaSharp;

namespace Mirrowan.Desktop.Windowing;

/// <summary>
/// A scene drawn by the processor and handed to a GPU's canvas as one picture, for which OpenGL needs one program however the scene
/// changes: a software OpenGL makes a program for each new way of drawing, which takes a frame or two, and the logo plays so while
/// the game's programs are made on another context.
/// </summary>
sealed class ProcessorPicture : IDisposable
{
    SKSurface? surface;

    public void Draw(Renderer renderer, Node root, SKCanvas canvas, int width, int height)
    {
        if (canvas.Context is null)
        {
            renderer.Draw(root, canvas, width, height);
            return;
        }

        if (surface is null || surface.Canvas.DeviceClipBounds.Size != new SKSizeI(width, height))
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        }

        renderer.Draw(root, surface.Canvas, width, height);
        using var picture = surface.Snapshot();
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
    }
}
