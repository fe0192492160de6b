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

    /// <param name="bands">Into how many strips of rows the work is split, each drawn on a thread of its own.</param>
    public SKImage Rasterise(int width, int height, int bands = 1)
    {
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var pixels = bitmap.PeekPixels();
        if (Math.Clamp(bands, 1, height) is var strips && strips == 1)
            Fill(pixels, 0, height, Render);
        else
            FillInBands(pixels, strips);

        // Known to be opaque, it is copied rather than blended, and hides what lies below it. The image takes the pixels as they
        // are, rather than a copy, so that a large picture never needs twice its size while it is being made.
        using var labelled = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixels(labelled, static (_, made) => ((SKBitmap)made!).Dispose(), bitmap);
    }

    internal void Retire() => IsRetired = true;

    internal abstract void Render(SKCanvas canvas);

    // The drawing is read once and played into every band, each of which clips away what lies outside its rows.
    void FillInBands(SKPixmap pixels, int bands)
    {
        using var recorder = new SKPictureRecorder();
        Render(recorder.BeginRecording(new SKRect(0, 0, Size.X, Size.Y)));
        using var recorded = recorder.EndRecording();
        var rows = (pixels.Height + bands - 1) / bands;
        Parallel.For(0, bands, band =>
        {
            var top = band * rows;
            if (top >= pixels.Height)
                return;
            using var strip = pixels.ExtractSubset(new SKRectI(0, top, pixels.Width, Math.Min(pixels.Height, top + rows)))!;
            Fill(strip, top, pixels.Height, canvas => canvas.DrawPicture(recorded));
        });
    }

    /// <summary>Draws the rows of the whole that the target holds: all of them, or a strip from the top row given.</summary>
    void Fill(SKPixmap target, int top, int wholeHeight, Action<SKCanvas> render)
    {
        using var surface = SKSurface.Create(target);
        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.Translate(0, -top);
        canvas.Scale(target.Width / Size.X, wholeHeight / Size.Y);
        render(canvas);
    }
}
