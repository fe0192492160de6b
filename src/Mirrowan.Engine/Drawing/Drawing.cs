using SkiaSharp;

namespace Mirrowan.Engine;

/// <summary>Something unchanging that knows its size and can be rasterised, on any thread.</summary>
public abstract class Drawing
{
    public abstract Vector2 Size { get; }

    /// <summary>It will never be drawn again, so its pixels can go at once.</summary>
    internal bool IsRetired { get; private set; }

    /// <summary>Its largest undistorted size in a box.</summary>
    public Vector2 FittedInto(Vector2 box) => Size * MathF.Min(box.X / Size.X, box.Y / Size.Y);

    public SKImage Rasterise(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(width / Size.X, height / Size.Y);
            Render(canvas);
        }

        // Known to be opaque, it is copied rather than blended, and hides what lies below it.
        using var pixels = bitmap.PeekPixels();
        using var labelled = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(labelled);
    }

    internal void Retire() => IsRetired = true;

    internal abstract void Render(SKCanvas canvas);
}
