using Mirrowan.Game.Fight;
using SkiaSharp;

namespace Mirrowan.Tools;

/// <summary>
/// The colour that frames three paws: the one most painted near their outline, ink left out. An eye sorts shapes by what outlines
/// them before it reads what is inside, as with a team's colour drawn round its pieces. Colours are held in OKLab, where equal
/// distances look equally far apart in lightness as in hue; luminance alone would call a blue and an orange of one lightness alike.
/// </summary>
static class PawColours
{
    // Half the canvas size: the frame is the ring up to 24 units in from the outline.
    const int Width = 140, Height = 210, Depth = 12;
    const float Bin = 0.04f;

    static readonly Lab Ink = Lab.Of(0x3B, 0x23, 0x40);

    public static Lab FrameOf(Func<FigureType, Sprite> paws)
    {
        var frame = FigureTypes.All.SelectMany(type => Frame(paws(type))).ToList();
        var bins = frame.CountBy(BinOf).ToDictionary();
        var mode = bins.Keys.MaxBy(key => Around(key).Sum(near => bins.GetValueOrDefault(near)));
        var near = Around(mode).ToHashSet();
        var dominant = frame.Where(colour => near.Contains(BinOf(colour))).ToList();
        return new(dominant.Average(colour => colour.L), dominant.Average(colour => colour.A), dominant.Average(colour => colour.B));
    }

    /// <summary>The painted pixels near the outline; the picture's own border is no outline, as a wrist that goes on behind the footer.</summary>
    static List<Lab> Frame(Sprite paw)
    {
        using var image = paw.Rasterise(Width, Height);
        using var bitmap = SKBitmap.FromImage(image);
        var pixels = bitmap.Pixels;
        var depth = new int[pixels.Length];
        var reached = new Queue<int>();
        for (var i = 0; i < pixels.Length; i++)
        {
            depth[i] = pixels[i].Alpha < 128 ? 0 : int.MaxValue;
            if (depth[i] == 0)
                reached.Enqueue(i);
        }

        while (reached.TryDequeue(out var i))
        {
            var (x, y) = (i % Width, i / Width);
            foreach (var (nx, ny) in new[] { (x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1) })
            {
                if (nx is < 0 or >= Width || ny is < 0 or >= Height || depth[ny * Width + nx] <= depth[i] + 1)
                    continue;
                depth[ny * Width + nx] = depth[i] + 1;
                reached.Enqueue(ny * Width + nx);
            }
        }

        return [.. Enumerable.Range(0, pixels.Length)
            .Where(i => depth[i] is > 0 and <= Depth && pixels[i].Alpha >= 250)
            .Select(i => Lab.Of(pixels[i].Red, pixels[i].Green, pixels[i].Blue))
            .Where(colour => colour.DistanceTo(Ink) >= Bin)];
    }

    static (int L, int A, int B) BinOf(Lab colour) =>
        ((int)MathF.Floor(colour.L / Bin), (int)MathF.Floor(colour.A / Bin), (int)MathF.Floor(colour.B / Bin));

    static IEnumerable<(int L, int A, int B)> Around((int L, int A, int B) key) =>
        from l in Enumerable.Range(-1, 3)
        from a in Enumerable.Range(-1, 3)
        from b in Enumerable.Range(-1, 3)
        select (key.L + l, key.A + a, key.B + b);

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

        public override string ToString() => $"L {L:F2} a {A:F2} b {B:F2}";

        static float Linear(byte channel) => channel / 255f is var c && c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
    }
}
