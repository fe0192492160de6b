using SkiaSharp;

namespace Mirrowan.Desktop.Windowing;

/// <summary>
/// Pixels that the processor draws into on several cores at once: a frame is recorded once and played into strips of rows, each on a
/// thread of its own, so that a screen full of large turning pictures still keeps its pace.
/// </summary>
sealed class Strips : IDisposable
{
    const int MostStrips = 8;

    // Below it, handing the strips out costs more than it saves.
    const int LeastRowsPerStrip = 32;

    readonly SKSurface whole;
    readonly List<(SKSurface Surface, int Top)> strips = [];

    /// <summary>Null where the pixels can't be drawn in.</summary>
    public static Strips? Over(SKImageInfo info, nint pixels, int rowBytes, int cores)
    {
        if (SKSurface.Create(info, pixels, rowBytes) is not { } whole)
            return null;
        var made = new Strips(whole);
        var count = Math.Min(Math.Min(MostStrips, cores), info.Height / LeastRowsPerStrip);
        if (count < 2)
            return made;
        var rows = (info.Height + count - 1) / count;
        for (var top = 0; top < info.Height; top += rows)
        {
            if (SKSurface.Create(info with { Height = Math.Min(rows, info.Height - top) }, pixels + (top * rowBytes), rowBytes) is not { } strip)
            {
                made.DropStrips();
                break;
            }

            made.strips.Add((strip, top));
        }

        return made;
    }

    Strips(SKSurface whole) => this.whole = whole;

    public int Count => Math.Max(1, strips.Count);

    public void Draw(Action<SKCanvas, int, int> draw)
    {
        var (width, height) = (whole.Canvas.DeviceClipBounds.Width, whole.Canvas.DeviceClipBounds.Height);
        if (strips.Count == 0)
        {
            draw(whole.Canvas, width, height);
            return;
        }

        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(new SKRect(0, 0, width, height)), width, height);
        using var frame = recorder.EndRecording();
        Parallel.ForEach(strips, strip =>
        {
            var canvas = strip.Surface.Canvas;
            canvas.Save();
            canvas.Translate(0, -strip.Top);
            canvas.DrawPicture(frame);
            canvas.Restore();
        });
    }

    public void Dispose()
    {
        DropStrips();
        whole.Dispose();
    }

    void DropStrips()
    {
        foreach (var (strip, _) in strips)
            strip.Dispose();
        strips.Clear();
    }
}
