/*
 * Compares a frame drawn by Strips, in eight pieces, with the same frame drawn on a single
 * surface. Frame issues identical strokes to both, and Picture supplies the image they use. The
 * two pixel buffers are then compared byte by byte, with a small allowance for smoothed edges.
 */
using System.Runtime.InteropServices;
using Mirrowan.Desktop.Windowing;
using SkiaSharp;

namespace Mirrowan.Desktop.Tests;

public class StripsTests
{
    // A smoothed edge that a strip cuts may be smoothed another way, a few levels apart; nothing else may differ.
    const int MostLevelsApart = 24;
    /// <summary>
    /// Counted over color bytes, not pixels: the frame has 200 * 300 * 4 = 240,000 of them, so at
    /// most 2,400 may differ.
    /// </summary>
    const double LeastShareAlike = 0.99;

    [Fact]
    public void A_frame_drawn_in_strips_is_the_frame_drawn_whole()
    {
        var info = new SKImageInfo(200, 300, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var picture = Picture();
        // Skia is given raw addresses, so the arrays are pinned; otherwise the garbage collector
        // could move them while they are drawn into.
        var (whole, striped) = (GC.AllocateArray<byte>(info.BytesSize, pinned: true), GC.AllocateArray<byte>(info.BytesSize, pinned: true));
        using (var surface = SKSurface.Create(info, Marshal.UnsafeAddrOfPinnedArrayElement(whole, 0), info.RowBytes))
            Frame(surface.Canvas, picture);

        using var strips = Strips.Over(info, Marshal.UnsafeAddrOfPinnedArrayElement(striped, 0), info.RowBytes, cores: 8)!;
        Assert.Equal(8, strips.Count);
        strips.Draw((canvas, width, height) =>
        {
            // Each strip's callback is told the size of the whole frame, not of its strip, so
            // drawing code needs no knowledge of strips.
            Assert.Equal((200, 300), (width, height));
            Frame(canvas, picture);
        });
        var apart = whole.Zip(striped, (a, b) => Math.Abs(a - b)).ToList();
        Assert.InRange(apart.Max(), 0, MostLevelsApart);
        Assert.InRange(apart.Count(levels => levels == 0) / (double)apart.Count, LeastShareAlike, 1);
    }

    // As the painter draws: each stroke placed from the canvas's own corner, smoothed, turned, faded and across the strips' edges.
    static void Frame(SKCanvas canvas, SKImage picture)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(200) };
        canvas.Clear(SKColors.Black);
        // PreConcat applies the scaling to the points first and the turn second, about (100, 150),
        // the middle of the frame.
        canvas.SetMatrix(SKMatrix.CreateRotationDegrees(23, 100, 150).PreConcat(SKMatrix.CreateScale(1.7f, 1.7f)));
        canvas.DrawImage(picture, new SKRect(10, 10, 110, 160), new SKSamplingOptions(SKFilterMode.Linear), paint);
        // Without this reset the second image and the oval would be turned and scaled as well.
        canvas.ResetMatrix();
        canvas.DrawImage(picture, 37, 91, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        paint.Color = SKColors.OrangeRed.WithAlpha(160);
        canvas.DrawOval(new SKRect(20, 30, 190, 290), paint);
    }

    /// <summary>
    /// The gradient passes through transparent, so the picture brings partly clear pixels of its
    /// own to the blending.
    /// </summary>
    static SKImage Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 96));
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(64, 96), [SKColors.Gold, SKColors.Transparent, SKColors.Teal], SKShaderTileMode.Clamp),
        };
        surface.Canvas.DrawRect(0, 0, 64, 96, paint);
        return surface.Snapshot();
    }
}
