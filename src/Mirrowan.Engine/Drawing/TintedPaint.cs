using SkiaSharp;

namespace Mirrowan.Engine;

/// <summary>One reused paint for images, with the colour filters that recent tints needed.</summary>
sealed class TintedPaint : IDisposable
{
    const int MostFilters = 512;

    // A tint that fades passes through a new colour every frame; on steps too fine to see, the filters of one fade serve the next.
    const float TintSteps = 64;

    readonly SKPaint paint = new();
    readonly Dictionary<(SKColor, bool), SKColorFilter> filters = [];

    /// <summary>As it was set last.</summary>
    public SKPaint Last => paint;

    public SKPaint For(Color tint, bool isGreyed)
    {
        var rgb = new Color(Step(tint.R), Step(tint.G), Step(tint.B), 1).ToSkia();
        paint.Color = (Color.White with { A = tint.A }).ToSkia();
        paint.ColorFilter = rgb == SKColors.White && !isGreyed ? null : FilterFor(rgb, isGreyed);
        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        DropFilters();
    }

    SKColorFilter FilterFor(SKColor rgb, bool isGreyed)
    {
        if (filters.TryGetValue((rgb, isGreyed), out var filter))
            return filter;
        if (filters.Count == MostFilters)
            DropFilters();
        return filters[(rgb, isGreyed)] = isGreyed ? Greying(rgb) : SKColorFilter.CreateBlendMode(rgb, SKBlendMode.Modulate);
    }

    static float Step(float channel) => MathF.Round(Math.Clamp(channel, 0, 1) * TintSteps) / TintSteps;

    // A touch of violet keeps the grey in the palette.
    static SKColorFilter Greying(SKColorF tint) =>
        SKColorFilter.CreateColorMatrix([.. Row(tint.Red * 0.92f), .. Row(tint.Green * 0.9f), .. Row(tint.Blue), 0, 0, 0, 1, 0]);

    static float[] Row(float gain) => [0.3f * gain, 0.55f * gain, 0.15f * gain, 0, 0.04f];

    void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
