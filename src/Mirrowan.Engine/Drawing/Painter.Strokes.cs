using SkiaSharp;

namespace Mirrowan.Engine;

public sealed partial class Painter
{
    const float MostRasterPixels = 4096;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    /// <summary>Draws into a box of the current node.</summary>
    public void Draw(Drawing drawing, Rect box)
    {
        var onScreen = box.Transformed(state.ToPixels);
        if (RasterFor(drawing, box.Size, onScreen) is not { } raster)
            return;
        NoteIfItCovers(onScreen, raster);
        if (!NextStrokeShows())
            return;

        var (image, paint) = (cache.ImageOf(raster), imagePaint.For(state.Tint, state.IsGreyed));
        var isPlain = state.ToPixels is { M12: 0, M21: 0, M11: > 0, M22: > 0 } m && m.M11 == pixelsPerUnit && m.M22 == pixelsPerUnit;
        var stroke = (cache.IsLarge(raster), raster.IsOpaque) switch
        {
            (true, true) => Stroke.OpaqueTexture,
            (true, false) => Stroke.Texture,
            (false, true) => Stroke.OpaquePicture,
            (false, false) => Stroke.Picture,
        };
        // A side made a pixel longer, away from a power of two, is still drawn pixel for pixel.
        if (isPlain && MathF.Abs(image.Width - onScreen.Size.X) <= 2)
        {
            // On whole pixels it stays sharp, and the CPU just copies it.
            Note(stroke, Placing.Copied);
            canvas.ResetMatrix();
            canvas.DrawImage(image, MathF.Floor(onScreen.Left + 0.5f), MathF.Floor(onScreen.Top + 0.5f), PixelForPixel, paint);
            return;
        }

        Note(stroke, PlacingNow);
        canvas.SetMatrix(state.ToPixels.ToSkia());
        canvas.DrawImage(image, box.ToSkia(), Smooth, paint);
    }

    /// <summary>Draws as if from a child node: for one node that draws many things.</summary>
    public void Draw(Drawing drawing, Rect box, Matrix3x2 placement, Color tint)
    {
        var outer = state;
        state = outer with { ToPixels = placement * outer.ToPixels, Tint = outer.Tint * tint };
        Draw(drawing, box);
        state = outer;
    }

    /// <summary>Has a drawing made ready, and kept, for when it will be drawn at this size.</summary>
    public void Expect(Drawing drawing, Vector2 size)
    {
        if (pass == Pass.LookAhead && RasterSize(size) is var (width, height) && width > 0)
            cache.Expect(drawing, width, height, isSoon: true);
    }

    public void Fill(Rect box, Color color, float cornerRadius = 0)
    {
        NoteIfItCovers(box.Transformed(state.ToPixels), color.A >= 1 && cornerRadius == 0);
        if (!BeginShape(color, isSmooth: cornerRadius > 0 || state.ToPixels.M12 != 0))
            return;
        Note(cornerRadius > 0 ? Stroke.RoundedBox : Stroke.Box, PlacingNow, shapePaint);
        canvas.DrawRoundRect(box.ToSkia(), cornerRadius, cornerRadius, shapePaint);
    }

    /// <summary>
    /// Rasterised here and drawn as a picture: as a shape the GPU would make a program of its own for it, which holds up the frame that
    /// first shows a ring by tens of milliseconds.
    /// </summary>
    internal void Arc(Rect box, float share, float thickness, Color color)
    {
        // The stroke lies on the box's edge, and its smoothing a pixel further; a pixel more leaves room to stand on whole pixels.
        var reach = (thickness / 2) + (1 / pixelsPerUnit);
        var area = new Rect(box.TopLeft - new Vector2(reach), box.Size + new Vector2(2 * reach));
        if (share <= 0 || RasterSize(area.Size) is not ( > 0 and var width, var height) || !NextStrokeShows())
            return;
        var paint = imagePaint.For(state.Tint, state.IsGreyed);
        if (state.ToPixels is { M12: 0, M21: 0 } m && m.M11 == pixelsPerUnit && m.M22 == pixelsPerUnit)
        {
            // At rest it is drawn where it would be as a shape, pixel for pixel, and stays as sharp.
            var onScreen = Vector2.Transform(area.TopLeft, m);
            var corner = new Vector2(MathF.Floor(onScreen.X), MathF.Floor(onScreen.Y));
            var sharp = rings.Draw(width + 1, height + 1, m * Matrix3x2.CreateTranslation(-corner), box, share, thickness, color);
            Note(Stroke.Ring, Placing.Copied);
            canvas.ResetMatrix();
            sharp.Draw(canvas, corner.X, corner.Y, PixelForPixel, paint);
            return;
        }

        var density = new Vector2(width, height) / area.Size;
        var ring = rings.Draw(width + 1, height + 1, Matrix3x2.CreateTranslation(-area.TopLeft) * Matrix3x2.CreateScale(density), box, share,
            thickness, color);
        Note(Stroke.Ring, PlacingNow);
        canvas.SetMatrix((Matrix3x2.CreateScale(Vector2.One / density) * Matrix3x2.CreateTranslation(area.TopLeft) * state.ToPixels).ToSkia());
        ring.Draw(canvas, 0, 0, Smooth, paint);
    }

    internal void DrawSliced(Sprite sprite, Rect box, Vector2 border, float scale)
    {
        if (RasterFor(sprite, sprite.Size * scale, box.Transformed(state.ToPixels)) is not { } raster || !NextStrokeShows())
            return;
        var image = cache.ImageOf(raster);
        var density = new Vector2(image.Width, image.Height) / (sprite.Size * scale);
        var (x, y) = ((int)(border.X * scale * density.X), (int)(border.Y * scale * density.Y));
        var paint = imagePaint.For(state.Tint, state.IsGreyed);
        Note(raster.IsOpaque ? Stroke.OpaqueSlices : Stroke.Slices, PlacingNow);
        canvas.SetMatrix((Matrix3x2.CreateScale(Vector2.One / density) * state.ToPixels).ToSkia());
        canvas.DrawImageNinePatch(image, new SKRectI(x, y, image.Width - x, image.Height - y),
            new Rect(box.TopLeft * density, box.Size * density).ToSkia(), SKFilterMode.Linear, paint);
    }

    Placing PlacingNow => state.ToPixels is { M12: 0, M21: 0 } ? Placing.Upright : Placing.Turned;

    /// <summary>Where the ways are taken, the way of what is about to be drawn with the image paint.</summary>
    void Note(Stroke stroke, Placing placing) => Note(stroke, placing, imagePaint.Last);

    void Note(Stroke stroke, Placing placing, SKPaint paint)
    {
        if (Ways is null)
            return;
        var colouring = paint.ColorFilter is null ? Colouring.Plain : state.IsGreyed ? Colouring.Greyed : Colouring.Tinted;
        Ways.Add(new DrawingWay(stroke, colouring, paint.Color.Alpha < byte.MaxValue, placing, state.Clips));
    }

    bool BeginShape(Color color, bool isSmooth)
    {
        if (!NextStrokeShows())
            return false;
        (shapePaint.Color, shapePaint.IsAntialias) = ((color * state.Tint).ToSkia(), isSmooth);
        canvas.SetMatrix(state.ToPixels.ToSkia());
        return true;
    }

    /// <summary>None when it is not to be drawn in this walk.</summary>
    Raster? RasterFor(Drawing drawing, Vector2 size, Rect onScreen)
    {
        var (width, height) = RasterSize(size);
        if (width == 0)
            return null;
        if (pass == Pass.LookAhead && (comingScreen is null || onScreen.Overlaps(viewport)))
            cache.Expect(drawing, width, height, isSoon: comingScreen is not null);
        if (pass == Pass.LookAhead || !onScreen.Overlaps(viewport))
            return null;
        var raster = cache.Need(drawing, width, height);
        if (pass == Pass.Survey && !raster.IsReady)
            unmade.Add((raster, strokes));
        return raster;
    }

    /// <summary>Nothing, for a size too small to show.</summary>
    (int Width, int Height) RasterSize(Vector2 size)
    {
        var pixels = size * pixelsPerUnit;
        if (!(pixels.X >= 1 && pixels.Y >= 1))
            return default;
        pixels *= MathF.Min(1, MostRasterPixels / MathF.Max(pixels.X, pixels.Y));
        return (Raster.Side(pixels.X), Raster.Side(pixels.Y));
    }
}
