/*
 * Holds a colour as four floats and makes it from bytes, "#" digits or a name. Text ends in
 * FromBytes just as DNA colours do, so equal bytes give equal colours whichever way they came.
 */
using System.Drawing;
using System.Globalization;

namespace Mirrowan.AvatarService.Dna;

/// <summary>A colour whose components run from 0 to 1.</summary>
public readonly record struct DnaColor(float R, float G, float B, float A)
{
    /// <summary>Reads "#rrggbb", "#rrggbbaa" or a colour's name.</summary>
    public static bool TryParseHtml(string? text, out DnaColor color)
    {
        color = default;
        if (text is ['#', .. { Length: 6 or 8 } digits] && digits.All(char.IsAsciiHexDigit))
        {
            // "#ff000080" gives alpha 128 / 255, about 0.502; six digits give 1.
            var bytes = Convert.FromHexString(digits);
            color = FromBytes(bytes[0], bytes[1], bytes[2], bytes.Length > 3 ? bytes[3] : byte.MaxValue);
            return true;
        }

        // FromName doesn't throw for an unknown name but returns a colour that isn't known. System
        // colours are refused because they depend on the machine's settings.
        if (Color.FromName(text ?? "") is not { IsKnownColor: true, IsSystemColor: false } named)
            return false;

        color = FromBytes(named.R, named.G, named.B, named.A);
        return true;
    }

    public static DnaColor FromBytes(byte red, byte green, byte blue, byte alpha = byte.MaxValue) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"RGBA({R:F3}, {G:F3}, {B:F3}, {A:F3})");
}
