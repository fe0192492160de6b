/*
 * Renders a recipe by composing its SVG and replaying the parsed drawing into a new Skia
 * recording. Job wraps that for the oven, and the preview calls Record directly.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Mirrowan.Bake.Pictures;

/// <summary>Turns a recipe into its width, its height and a serialised Skia picture.</summary>
static class PictureBaker
{
    /// <summary>
    /// The composed text serves as the inputs, so an edit in any used file counts. The silhouette
    /// is appended because it is applied after composing and leaves no trace in the SVG.
    /// </summary>
    public static BakeJob Job(ArtEntry entry) =>
        new(entry.Name, SvgComposer.Compose(entry.Recipe).ToString(SaveOptions.DisableFormatting) + entry.Recipe.Silhouette, () =>
        {
            using var picture = Record(entry.Recipe, out var size);
            using var data = picture.Serialize();
            return [.. BitConverter.GetBytes(size.Width), .. BitConverter.GetBytes(size.Height), .. data.ToArray()];
        });

    public static SKPicture Record(Recipe recipe, out SKSize size)
    {
        var drawing = SvgComposer.Compose(recipe);
        size = new SKSize((float)drawing.Attribute("width")!, (float)drawing.Attribute("height")!);
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(drawing.ToString(SaveOptions.DisableFormatting))
            ?? throw new BakeException(recipe.Source!, "draws nothing");

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(size));
        // SrcIn keeps the drawing's alpha and replaces its colours with the one given.
        using var flat = recipe.Silhouette is { } color
            ? new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColor.Parse(color), SKBlendMode.SrcIn) }
            : null;
        canvas.DrawPicture(parsed, flat);
        return recorder.EndRecording();
    }
}
