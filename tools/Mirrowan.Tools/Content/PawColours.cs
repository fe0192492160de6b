using SkiaSharp;

namespace Mirrowan.Tools;

/// <summary>
/// The colours a paw shows and how much of it each covers, ink left out. Colours are held in OKLab, where equal distances look
/// equally far apart in lightness as in hue; luminance alone would call a blue and an orange of one lightness alike.
/// </summary>
static class PawColours
{
    // Half the canvas size: fine enough for a patch a twentieth of a paw, and quick for every skin against every opponent.
    const int Width = 140, Height = 210;
    const float Bin = 0.04f;

    static readonly Lab Ink = Lab.Of(0x3B, 0x23, 0x40);

    /// <summary>The colours of the pictures' upper <paramref name="shown"/> of their height, which is what the player sees of them.</summary>
    public static List<Patch> Of(IEnumerable<Sprite> paws, float shown = 1)
    {
        var painted = paws.SelectMany(paw => Painted(paw, (int)(shown * Height))).ToList();
        return [.. painted.GroupBy(BinOf).Select(bin => new Patch(Mean(bin), bin.Count() / (float)painted.Count)).OrderByDescending(patch => patch.Share)];
    }

    /// <summary>The opaque pixels that are not ink: anti-aliased edges are a blend of two colours and belong to neither.</summary>
    static IEnumerable<Lab> Painted(Sprite paw, int rows)
    {
        using var image = paw.Rasterise(Width, Height);
        using var bitmap = SKBitmap.FromImage(image);
        return [.. bitmap.Pixels.Take(rows * Width).Where(pixel => pixel.Alpha >= 250)
            .Select(pixel => Lab.Of(pixel.Red, pixel.Green, pixel.Blue))
            .Where(colour => colour.DistanceTo(Ink) >= Bin)];
    }

    static Lab Mean(IEnumerable<Lab> colours) =>
        new(colours.Average(colour => colour.L), colours.Average(colour => colour.A), colours.Average(colour => colour.B));

    static (int L, int A, int B) BinOf(Lab colour) =>
        ((int)MathF.Floor(colour.L / Bin), (int)MathF.Floor(colour.A / Bin), (int)MathF.Floor(colour.B / Bin));

    /// <summary>One colour of a paw, and the share of its painted pixels in that colour.</summary>
    public readonly record struct Patch(Lab Colour, float Share);

    public readonly record struct Lab(float L, float A, float B)
    {
        public Lab(double l, double a, double b)
            : this((float)l, (float)a, (float)b)
        {
        }

        public float DistanceTo(Lab other) =>
            MathF.Sqrt((L - other.L) * (L - other.L) + (A - other.A) * (A - other.A) + (B - other.B) * (B - other.B));

        public static Lab Of(byte red, byte green, byte blue)
        {
            var (r, g, b) = (Linear(red), Linear(green), Linear(blue));
            var l = MathF.Cbrt(0.4122214708f * r + 0.5363325363f * g + 0.0514459929f * b);
            var m = MathF.Cbrt(0.2119034982f * r + 0.6806995451f * g + 0.1073969566f * b);
            var s = MathF.Cbrt(0.0883024619f * r + 0.2817188376f * g + 0.6299787005f * b);
            return new(
                0.2104542553f * l + 0.7936177850f * m - 0.0040720468f * s,
                1.9779984951f * l - 2.4285922050f * m + 0.4505937099f * s,
                0.0259040371f * l + 0.7827717662f * m - 0.8086757660f * s);
        }

        /// <summary>Back to sRGB, for a tint.</summary>
        public Color ToColor()
        {
            var l = MathF.Pow(L + 0.3963377774f * A + 0.2158037573f * B, 3);
            var m = MathF.Pow(L - 0.1055613458f * A - 0.0638541728f * B, 3);
            var s = MathF.Pow(L - 0.0894841775f * A - 1.2914855480f * B, 3);
            return new(
                Gamma(4.0767416621f * l - 3.3077115913f * m + 0.2309699292f * s),
                Gamma(-1.2684380046f * l + 2.6097574011f * m - 0.3413193965f * s),
                Gamma(-0.0041960863f * l - 0.7034186147f * m + 1.7076147010f * s));
        }

        public override string ToString() => $"L {L:F2} a {A:F2} b {B:F2}";

        static float Gamma(float linear) =>
            Math.Clamp(linear <= 0.0031308f ? 12.92f * linear : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f, 0, 1);

        static float Linear(byte channel) => channel / 255f is var c && c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
    }
}
