using SkiaSharp;

namespace Mirrowan.Engine;

/// <summary>The first letters of a laid-out text, as something the painter can cache like a sprite.</summary>
sealed class TextPicture : Drawing
{
    const float ShadowDrop = 0.07f;
    const float OutlineWidth = 0.17f;
    const float OutlineExtra = 6;
    const float Fattening = 0.055f;

    /// <param name="layers">Letters drawn one picture each show as a whole only if every ink goes down before any fill.</param>
    public TextPicture(TextLayout layout, int letterCount, TextLayers layers = TextLayers.Ink | TextLayers.Fill)
    {
        (Layout, LetterCount, Layers) = (layout, letterCount, layers);
        var sag = layout.Style.ArcRadius is { } radius ? layout.Extent.X * layout.Extent.X / (8 * radius) : 0;
        var margin = new Vector2(layout.FontSize * 0.35f + OutlineExtra);
        var corner = new Vector2(layout.Letters.Min(letter => letter.Origin.X), (layout.Room.Y - layout.Extent.Y) / 2);
        Box = new Rect(corner - margin, layout.Extent + 2 * margin + new Vector2(0, sag));
    }

    public TextLayout Layout { get; }
    public int LetterCount { get; }
    public TextLayers Layers { get; }

    /// <summary>Its place in the layout's room.</summary>
    public Rect Box { get; }
    public override Vector2 Size => Box.Size;

    internal override void Render(SKCanvas canvas)
    {
        canvas.Translate(-Box.Left, -Box.Top);
        var (em, style) = (Layout.FontSize, Layout.Style);
        var runs = Layout.Letters.Take(LetterCount).GroupBy(letter => letter.Color).Select(run => (Color: run.Key, Path: OutlineOf(run))).ToList();
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.Outline is { } ink && Layers.HasFlag(TextLayers.Ink))
        {
            foreach (var drop in (float[])[ShadowDrop * em, 0])
                runs.ForEach(run => Pass(run.Path, ink, OutlineWidth * em + OutlineExtra, drop));
        }

        if (Layers.HasFlag(TextLayers.Fill))
            runs.ForEach(run => Pass(run.Path, run.Color, style.Outline is null ? 0 : Fattening * em, 0));
        runs.ForEach(run => run.Path.Dispose());

        void Pass(SKPath path, Color color, float stroke, float drop)
        {
            (paint.Color, paint.StrokeWidth, paint.Style) = (color.ToSkia(), stroke, SKPaintStyle.Fill);
            canvas.Translate(0, drop);
            canvas.DrawPath(path, paint);
            paint.Style = SKPaintStyle.Stroke;
            if (stroke > 0)
                canvas.DrawPath(path, paint);
            canvas.Translate(0, -drop);
        }
    }

    SKPath OutlineOf(IEnumerable<TextLayout.Letter> letters)
    {
        using var path = new SKPathBuilder();
        foreach (var letter in letters)
        {
            if (letter.Glyph.Outline is { } outline)
                path.AddPath(outline, PlaceOf(letter).ToSkia(), SKPathAddMode.Append);
        }

        return path.Detach();
    }

    Matrix3x2 PlaceOf(TextLayout.Letter letter)
    {
        var scaled = Matrix3x2.CreateScale(Layout.FontSize / Typeface.OutlineSize);
        if (Layout.Style.ArcRadius is not { } radius)
            return scaled * Matrix3x2.CreateTranslation(letter.Origin);

        // Stand the letter at the middle of the line, then swing it round the circle's centre.
        var (half, middle) = (letter.Glyph.Advance * Layout.FontSize / 2, Layout.Room.X / 2);
        return scaled
            * Matrix3x2.CreateTranslation(middle - half, letter.Origin.Y)
            * Matrix3x2.CreateRotation((letter.Origin.X + half - middle) / radius, new Vector2(middle, letter.Origin.Y + radius));
    }
}

/// <summary>The outline with its shadow, and the letters' own colour over it.</summary>
[Flags]
enum TextLayers
{
    Ink = 1,
    Fill = 2,
}
