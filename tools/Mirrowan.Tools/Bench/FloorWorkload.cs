/*
 * Rasterises three sprites once, then has a BenchWindow time the drawing of them frame after
 * frame, so the times hold the drawing and not the rasterising. Run hands Draw to the window for
 * each frame, and the frame count that turns the sprites carries on from one Run to the next.
 */
using SkiaSharp;

namespace Mirrowan.Tools;

/// <summary>What any engine must manage in this window to be worth having: a backdrop, 150 turned sprites and an overlay.</summary>
sealed class FloorWorkload : IDisposable
{
    const int Sprites = 150;
    const int SpriteSide = 72;

    readonly SKImage backdrop = Raster("scenes/dojo", BenchWindow.Width, BenchWindow.Height);
    readonly SKImage sprite = Raster("ui/coin", SpriteSide, SpriteSide);
    readonly SKImage overlay = Raster("duel/vignette", BenchWindow.Width, BenchWindow.Height);
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKSamplingOptions sampling = new(SKFilterMode.Linear);
    int frame;

    /// <summary>The time of each frame in milliseconds.</summary>
    public List<double> Run(BenchWindow window, int frames)
    {
        var times = new List<double>(frames);
        for (var i = 0; i < frames; i++)
            times.Add(window.Time(Draw));
        return times;
    }

    public void Dispose()
    {
        backdrop.Dispose();
        sprite.Dispose();
        overlay.Dispose();
        paint.Dispose();
    }

    static SKImage Raster(string name, int width, int height) => Playtest.Assets.Sprite(name).Rasterise(width, height);

    void Draw(SKCanvas canvas, int width, int height)
    {
        frame++;
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(backdrop, new SKRect(0, 0, width, height), sampling, paint);
        for (var i = 0; i < Sprites; i++)
        {
            // Save and Restore keep one sprite's shift and turn from adding to the next one's.
            canvas.Save();
            // Ten columns by fifteen rows, each sprite in the middle of its cell: sprite 37 falls
            // in column 7, row 3, at 0.75 of the width and 3.5/15 of the height.
            canvas.Translate(width * (i % 10 + 0.5f) / 10, height * (i / 10 + 0.5f) / 15);
            canvas.RotateDegrees(frame * 3 + i * 24);
            canvas.DrawImage(sprite, new SKRect(-SpriteSide / 2, -SpriteSide / 2, SpriteSide / 2, SpriteSide / 2), sampling, paint);
            canvas.Restore();
        }

        canvas.DrawImage(overlay, new SKRect(0, 0, width, height), sampling, paint);
    }
}
