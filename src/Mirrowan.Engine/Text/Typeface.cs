/*
 * Glyphs are loaded on first use and kept, so later lookups skip the font. Widths are divided by
 * OutlineSize into ems, but outlines stay at that size, and whoever draws one must scale it by
 * font size / 256.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Mirrowan.Engine;

/// <summary>A font's outlines and widths, in ems. Safe to share between scenes and threads.</summary>
public sealed class Typeface
{
    internal const float OutlineSize = 256;

    readonly SKFont font;
    readonly ConcurrentDictionary<char, Glyph> glyphs = new();

    public Typeface(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        font = new SKFont(SKTypeface.FromData(data), OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        CapHeight = font.Metrics.CapHeight / OutlineSize;
    }

    internal float CapHeight { get; }

    internal Glyph this[char letter] => glyphs.GetOrAdd(letter, static (letter, self) => self.Load(letter), this);

    public bool Has(char letter) => this[letter].Exists;

    Glyph Load(char letter)
    {
        // GetOrAdd can run this on several threads at once, even for one letter, and they share a
        // single SKFont, so its calls take turns.
        lock (font)
        {
            var id = font.GetGlyph(letter);
            return new Glyph(font.GetGlyphPath(id), font.MeasureText([id]) / OutlineSize, id != 0);
        }
    }

    internal sealed record Glyph(SKPath? Outline, float Advance, bool Exists);
}
