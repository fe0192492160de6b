/*
 * Draws the catalogue entries whose names match a pattern onto a grid and writes it as a PNG.
 * Write renders the tiles in parallel through PictureBaker, sizes every grid cell by the largest
 * tile, and prints the names in the same rows as the pictures.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Mirrowan.Bake.Pictures;

/// <summary>A sheet of pictures straight from their sources, each on a tile that shows its bounds.</summary>
static class ArtPreview
{
    const int Gap = 8;

    public static void Write(string artFolder, string pattern, string file, int cell, int columns)
    {
        var entries = ArtCatalog.Read(artFolder).Where(entry => Regex.IsMatch(entry.Name, pattern)).ToList();
        if (entries.Count == 0)
            throw new BakeException(artFolder, $"no picture matches {pattern}");

        // AsOrdered keeps each tile at its entry's index, which the printed names rely on.
        var tiles = entries.AsParallel().AsOrdered().Select(entry => Tile(entry.Recipe, cell)).ToList();
        var (width, height) = (tiles.Max(tile => tile.Width) + Gap, tiles.Max(tile => tile.Height) + Gap);
        columns = Math.Min(columns, tiles.Count);
        // The row count rounds up: 7 tiles in 3 columns give (7 + 3 - 1) / 3 = 3 rows.
        using var sheet = SKSurface.Create(new SKImageInfo(columns * width, (tiles.Count + columns - 1) / columns * height));
        sheet.Canvas.Clear(new SKColor(0x8F, 0xA8, 0xC0));
        foreach (var (index, tile) in tiles.Index())
            sheet.Canvas.DrawImage(tile, index % columns * width + Gap / 2, index / columns * height + Gap / 2, SKSamplingOptions.Default);
        File.WriteAllBytes(file, sheet.Snapshot().Encode().ToArray());
        Console.WriteLine(string.Join('\n', entries.Chunk(columns).Select(row => string.Join("  ", row.Select(entry => entry.Name)))));
    }

    static SKImage Tile(Recipe recipe, int cell)
    {
        using var picture = PictureBaker.Record(recipe, out var size);
        // The longer side becomes the cell size: a 200 by 100 picture in a cell of 300 scales by
        // 1.5 to 300 by 150.
        var scale = cell / Math.Max(size.Width, size.Height);
        using var surface = SKSurface.Create(new SKImageInfo((int)Math.Ceiling(size.Width * scale), (int)Math.Ceiling(size.Height * scale)));
        surface.Canvas.Clear(new SKColor(0xDD, 0xE8, 0xEE));
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
