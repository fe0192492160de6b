using System.Text.RegularExpressions;

namespace Mirrowan.Engine;

/// <summary>Where each letter of a text goes in a box: wrapped at blanks and hyphens into even lines, at the largest size that fits, centred from top to bottom.</summary>
sealed partial class TextLayout
{
    const float ShrinkStep = 0.95f;
    const char SoftHyphen = '\u00AD';

    readonly List<Letter> letters = [];

    public TextLayout(string text, TextStyle style, Vector2 room)
    {
        (Text, Style, Room) = (text, style, room);
        var (plain, colors) = StripMarkup(text, style.Color);
        var smallest = Math.Clamp(style.MinSize, 1, style.Size);
        for (FontSize = style.Size; ; FontSize = MathF.Max(smallest, FontSize * ShrinkStep))
        {
            var lines = Balance(plain, Wrap(plain, room.X));
            Extent = new Vector2(lines.Max(line => WidthOf(plain.AsSpan(line))), FontSize * (1 + (lines.Count - 1) * style.LineHeight));
            Overflows = Extent.X > room.X || Extent.Y > room.Y;
            if (Overflows && FontSize > smallest)
                continue;
            Place(plain, colors, lines);
            return;
        }
    }

    public string Text { get; }
    public TextStyle Style { get; }
    public Vector2 Room { get; }
    public float FontSize { get; }
    public Vector2 Extent { get; }
    public bool Overflows { get; }
    public IReadOnlyList<Letter> Letters => letters;

    [GeneratedRegex("<color=(#[0-9A-Fa-f]{6})>|</color>")]
    private static partial Regex ColorTag { get; }

    static (string Plain, List<Color> Colors) StripMarkup(string text, Color usual)
    {
        var (colors, color, done) = (new List<Color>(), usual, 0);
        foreach (Match tag in ColorTag.Matches(text))
        {
            colors.AddRange(Enumerable.Repeat(color, tag.Index - done));
            (color, done) = (tag.Groups[1].Success ? Color.Parse(tag.Groups[1].Value) : usual, tag.Index + tag.Length);
        }

        colors.AddRange(Enumerable.Repeat(color, text.Length - done));
        return (ColorTag.Replace(text, ""), colors);
    }

    // Centred lines of even length read better than a full line over a lone word; the narrowest width that needs no more lines is found.
    List<Range> Balance(string text, List<Range> lines)
    {
        if (lines.Count < 2 || Style.Align != TextAlign.Centre)
            return lines;
        var (narrow, wide) = (0f, Room.X);
        while (wide - narrow > 1)
        {
            var middle = (narrow + wide) / 2;
            if (Wrap(text, middle).Count > lines.Count)
                narrow = middle;
            else
                wide = middle;
        }

        return Wrap(text, wide);
    }

    // A line ends at a blank, which is dropped, or after a hyphen between letters; a soft hyphen shows only there.
    List<Range> Wrap(string text, float width)
    {
        var lines = new List<Range>();
        var (start, lastEnd, lastNext) = (0, -1, 0);
        for (var i = 0; i <= text.Length; i++)
        {
            var endsLine = i == text.Length || text[i] == '\n';
            var end = endsLine || text[i] == ' ' ? i : IsHyphenBreak(text, i) ? i + 1 : -1;
            if (end < 0)
                continue;
            if (lastEnd > start && WidthOf(text.AsSpan(start..end).TrimEnd()) > width)
            {
                lines.Add(start..lastEnd);
                start = lastNext;
            }

            (lastEnd, lastNext) = (end, i + 1);
            if (!endsLine)
                continue;
            lines.Add(start..i);
            start = i + 1;
        }

        return lines;
    }

    void Place(string text, List<Color> colors, List<Range> lines)
    {
        var baseline = (Room.Y - Extent.Y + FontSize * (1 + Style.Typeface.CapHeight)) / 2;
        foreach (var line in lines)
        {
            var spare = Room.X - WidthOf(text.AsSpan(line));
            var x = Style.Align switch { TextAlign.Left => 0, TextAlign.Right => spare, _ => spare / 2 };
            for (var i = line.Start.Value; i < line.End.Value; i++)
            {
                if (Shown(text, i, line.End.Value) is not { } letter)
                    continue;
                letters.Add(new Letter(Style.Typeface[letter], new Vector2(x, baseline), colors[i]));
                x += AdvanceOf(letter);
            }

            baseline += FontSize * Style.LineHeight;
        }
    }

    float WidthOf(ReadOnlySpan<char> line)
    {
        var width = line.IsEmpty ? 0 : -Style.Tracking * FontSize;
        for (var i = 0; i < line.Length; i++)
            width += Shown(line, i, line.Length) is { } letter ? AdvanceOf(letter) : 0;
        return width;
    }

    // A hyphen breaks a word only where at least three letters stand on either side, so "Aile-d’Orage" may, "fait-il" not.
    static bool IsHyphenBreak(string text, int i) =>
        text[i] == SoftHyphen || (text[i] == '-' && LettersAround(text, i, -1) >= 3 && LettersAround(text, i, 1) >= 3);

    static int LettersAround(string text, int i, int step)
    {
        var count = 0;
        for (var j = i + step; j >= 0 && j < text.Length && (char.IsLetter(text[j]) || text[j] is '’' or '\''); j += step)
            count++;
        return count;
    }

    // A soft hyphen shows only where it ends a line.
    static char? Shown(ReadOnlySpan<char> text, int i, int lineEnd) =>
        text[i] != SoftHyphen ? text[i] : i == lineEnd - 1 ? '-' : null;

    float AdvanceOf(char letter) => (Style.Typeface[letter].Advance + Style.Tracking) * FontSize;

    public readonly record struct Letter(Typeface.Glyph Glyph, Vector2 Origin, Color Color);
}
