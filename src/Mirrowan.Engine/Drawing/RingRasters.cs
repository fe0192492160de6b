using SkiaSharp;

namespace Mirrowan.Engine;

/// <summary>
/// The processor's pictures of rings, one for each size drawn lately. A ring is drawn anew each time, since a dial that counts down
/// changes every frame; the picture it was drawn into before is copied aside only while the GPU still has to take it.
/// </summary>
sealed class RingRasters : IDisposable
{
    // Sizes change only with the window's, so more than these means it has been resized, and the old ones will not come back.
    const int MostSizes = 8;

    readonly Dictionary<(int, int), SKSurface> surfaces = [];
    readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };

    /// <summary>
    /// A share of a ring, clockwise from the top, in a box of the given units, turned into pixels by the given matrix; on a picture of
    /// at least the given size.
    /// </summary>
    public SKSurface Draw(int width, int height, Matrix3x2 toPixels, Rect box, float share, float thickness, Color color)
    {
        if (!surfaces.TryGetValue((width, height), out var surface))
        {
            if (surfaces.Count == MostSizes)
                Clear();
            var info = new SKImageInfo(Raster.AwayFromPowersOfTwo(width), Raster.AwayFromPowersOfTwo(height), SKImageInfo.PlatformColorType,
                SKAlphaType.Premul);
            surface = surfaces[(width, height)] = SKSurface.Create(info);
        }

        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(toPixels.ToSkia());
        (stroke.Color, stroke.StrokeWidth) = (color.ToSkia(), thickness);
        canvas.DrawArc(box.ToSkia(), -90, 360 * MathF.Min(share, 1), useCenter: false, stroke);
        return surface;
    }

    public void Dispose()
    {
        Clear();
        stroke.Dispose();
    }

    void Clear()
    {
        foreach (var surface in surfaces.Values)
            surface.Dispose();
        surfaces.Clear();
    }
}
