namespace Mirrowan.Engine;

/// <summary>
/// A whole number on one line, shrunk to fit the node's box as a label would be. It is drawn letter by letter from pictures made
/// once and ahead of need, so a count that rolls through new numbers every frame costs nothing.
/// </summary>
public sealed class Numeral(TextStyle style) : Node
{
    const float ShrinkStep = 0.95f;
    const int MostLetters = 12;
    const string Digits = "0123456789-";

    readonly Dictionary<char, (TextPicture Ink, TextPicture Fill)> pictures = [];
    float pictureSize;
    float pictureRoom;

    public int Value { get; set; }

    /// <summary>Goes before the number, as a plus sign before a gain.</summary>
    public string Prefix { get; set; } = "";

    /// <summary>What it shows, for whoever reads it rather than sees it.</summary>
    public string Text => Prefix + Value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Wider than its box even at the smallest size its style allows.</summary>
    public bool Overflows
    {
        get
        {
            Span<char> letters = stackalloc char[MostLetters + Prefix.Length];
            letters = Spell(letters);
            return WidthOf(letters, FittingSize(letters)) > Size.X;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        Span<char> letters = stackalloc char[MostLetters + Prefix.Length];
        letters = Spell(letters);

        var size = FittingSize(letters);
        if (size != pictureSize || Size.Y != pictureRoom)
            Forget(size);
        foreach (var (ink, fill) in pictures.Values)
        {
            painter.Expect(ink, ink.Size);
            painter.Expect(fill, fill.Size);
        }

        var width = WidthOf(letters, size);
        var x = Box.Left + style.Align switch { TextAlign.Left => 0, TextAlign.Right => Size.X - width, _ => (Size.X - width) / 2 };
        for (var layer = 0; layer < 2; layer++)
        {
            var at = x;
            foreach (var letter in letters)
            {
                var (ink, fill) = PicturesOf(letter);
                var picture = layer == 0 ? ink : fill;
                painter.Draw(picture, picture.Box with { TopLeft = new Vector2(at, Box.Top) + picture.Box.TopLeft });
                at += AdvanceOf(letter, size);
            }
        }
    }

    Span<char> Spell(Span<char> letters)
    {
        Prefix.CopyTo(letters);
        Value.TryFormat(letters[Prefix.Length..], out var digits, default, System.Globalization.CultureInfo.InvariantCulture);
        return letters[..(Prefix.Length + digits)];
    }

    float FittingSize(ReadOnlySpan<char> letters)
    {
        var (size, smallest) = (style.Size, Math.Clamp(style.MinSize, 1, style.Size));
        while (size > smallest && (WidthOf(letters, size) > Size.X || size > Size.Y))
            size = MathF.Max(smallest, size * ShrinkStep);
        return size;
    }

    float WidthOf(ReadOnlySpan<char> letters, float size)
    {
        var width = letters.IsEmpty ? 0 : -style.Tracking * size;
        foreach (var letter in letters)
            width += AdvanceOf(letter, size);
        return width;
    }

    float AdvanceOf(char letter, float size) => (style.Typeface[letter].Advance + style.Tracking) * size;

    (TextPicture Ink, TextPicture Fill) PicturesOf(char letter)
    {
        if (pictures.TryGetValue(letter, out var made))
            return made;

        // Laid out alone, from the left of a room as tall as the box, so that it stands where a label would put it.
        var alone = style with { Size = pictureSize, MinSize = pictureSize, Align = TextAlign.Left, ArcRadius = null };
        var layout = new TextLayout(letter.ToString(), alone, new Vector2(AdvanceOf(letter, pictureSize) + pictureSize, Size.Y));
        return pictures[letter] = (new TextPicture(layout, 1, TextLayers.Ink), new TextPicture(layout, 1, TextLayers.Fill));
    }

    void Forget(float size)
    {
        foreach (var (ink, fill) in pictures.Values)
        {
            ink.Retire();
            fill.Retire();
        }

        pictures.Clear();
        (pictureSize, pictureRoom) = (size, Size.Y);
        foreach (var letter in Digits)
            PicturesOf(letter);
        foreach (var letter in Prefix)
            PicturesOf(letter);
    }
}
