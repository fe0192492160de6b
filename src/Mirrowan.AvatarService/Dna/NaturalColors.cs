namespace Mirrowan.AvatarService.Dna;

/// <summary>The service's tables of natural colours, as six lower-case hexadecimal digits each.</summary>
public sealed class NaturalColors
{
    NaturalColors(params IReadOnlyList<string> entries) => Entries = entries;

    public static NaturalColors HairColors { get; } = new("b1b1b1", "070504", "341c0d", "62422e", "914329", "cd622b", "ad7b41", "e4b877");

    public static NaturalColors SkinColors { get; } = new(
        "f9d4ab", "efd2c4", "e2c6c2", "e0d0bb", "ebb77d", "dca788", "cda093", "ccab80",
        "c58351", "b37652", "81574b", "8a6743", "7a3e10", "5c2a19", "472422", "362714");

    public static NaturalColors EyeColors { get; } = new("b5d6e0", "90b4ca", "a7ad7f", "7c8b4f", "c4a05f", "a97e33", "7a3411", "3d0d04");

    public IReadOnlyList<string> Entries { get; }

    /// <summary>The colour of an entry, in either case; all zeros for anything else.</summary>
    public DnaColor GetColorByString(string colorHex) =>
        Entries.Contains(colorHex.ToLowerInvariant()) && DnaColor.TryParseHtml("#" + colorHex, out var color) ? color : default;
}
