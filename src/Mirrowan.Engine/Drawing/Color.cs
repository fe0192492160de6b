/*
 * Holds a colour as four floats, with arithmetic for tinting and blending, and reads it from hex
 * text. Parse wraps TryParse and throws where that returns false.
 */
using System.Globalization;

namespace Mirrowan.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Takes 0xRRGGBB and leaves alpha at 1: 0xFF8000 gives 1, about 0.502 and 0.
    /// </summary>
    public static Color Rgb(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Grey(float lightness) => new(lightness, lightness, lightness);

    /// <summary>
    /// The share is not clamped, so a t outside 0 to 1 runs past either colour.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color Parse(string text) => TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour");

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits])
            return false;
        // Short forms double each digit and a missing alpha becomes FF: #F80 turns into FF8800,
        // then FF8800FF.
        digits = digits.Length is 3 or 4 ? string.Concat(digits.Select(digit => $"{digit}{digit}")) : digits;
        digits = digits.Length is 6 ? digits + "FF" : digits;
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
            return false;
        // Shifting out the alpha byte leaves 24 bits, which fit an int without overflow.
        color = Rgb((int)(rgba >> 8)) with { A = (rgba & 255) / 255f };
        return true;
    }
}
