/*
 * Pairs a name and size with a callback that draws the picture whenever it is rendered. A composed
 * sprite is such a callback over other sprites, run anew at each render.
 */
using SkiaSharp;

namespace Mirrowan.Engine;

/// <summary>A named vector picture.</summary>
public sealed class Sprite : Drawing
{
    readonly Action<SKCanvas> render;

    internal Sprite(string name, Vector2 size, Action<SKCanvas> render) => (Name, Size, this.render) = (name, size, render);

    public string Name { get; }
    public override Vector2 Size { get; }

    /// <summary>A new sprite, rendered off screen from layers, bottom first, each multiplied by its tint.</summary>
    public static Sprite Compose(string name, Vector2 size, IReadOnlyList<SpriteLayer> layers) => new(name, size, canvas =>
    {
        // Runs at render time, so the list must still hold the same layers then.
        foreach (var layer in layers)
        {
            using var filter = SKColorFilter.CreateBlendMode(layer.Tint.ToSkia(), SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            // The tint meets the layer as a whole at Restore, which also undoes the Translate, so
            // offsets do not add up.
            canvas.SaveLayer(paint);
            canvas.Translate(layer.Offset.X, layer.Offset.Y);
            layer.Sprite.Render(canvas);
            canvas.Restore();
        }
    });

    public override string ToString() => Name;

    internal override void Render(SKCanvas canvas) => render(canvas);
}

public readonly record struct SpriteLayer(Sprite Sprite, Color Tint, Vector2 Offset = default);
