namespace Mirrowan.Engine;

/// <summary>Draws nothing, but has sprites rasterised in the background for images that do not exist or show them yet.</summary>
public sealed class Preload : Node
{
    /// <summary>Each sprite with the size of the image that will show it.</summary>
    public IReadOnlyList<(Sprite Sprite, Vector2 Box)> Sprites { get; set; } = [];

    protected internal override void Draw(Painter painter)
    {
        for (var i = 0; i < Sprites.Count; i++)
            painter.Expect(Sprites[i].Sprite, Sprites[i].Sprite.FittedInto(Sprites[i].Box));
    }
}
