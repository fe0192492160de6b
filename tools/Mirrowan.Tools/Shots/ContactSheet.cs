/*
 * Draws pictures into a grid and saves it as a PNG, for Camera's sheets and film strips.
 */
using SkiaSharp;

namespace Mirrowan.Tools;

static class ContactSheet
{
    const int Gap = 8;

    /// <summary>Lays the pictures out in rows, each fitted into a cell.</summary>
    public static void Write(string file, IReadOnlyList<SKImage> pictures, int cellWidth, int cellHeight, int columns)
    {
        // Fewer pictures than columns make a narrower sheet. There must be at least one, as the
        // row count divides by this.
        columns = Math.Min(columns, pictures.Count);
        var (width, height) = (cellWidth + Gap, cellHeight + Gap);
        // Rows round up: 8 pictures in 6 columns give (8 + 5) / 6 = 2. The added Gap closes the
        // right and bottom edges.
        using var sheet = SKSurface.Create(new SKImageInfo(columns * width + Gap, (pictures.Count + columns - 1) / columns * height + Gap));
        sheet.Canvas.Clear(new SKColor(0xB8, 0xC4, 0xD4));
        foreach (var (index, picture) in pictures.Index())
        {
            var cell = SKRect.Create(Gap + index % columns * width, Gap + index / columns * height, cellWidth, cellHeight);
            sheet.Canvas.DrawImage(picture, cell.AspectFit(picture.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using var image = sheet.Snapshot();
        image.SaveAs(file);
    }

    public static void SaveAs(this SKImage image, string file)
    {
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}
