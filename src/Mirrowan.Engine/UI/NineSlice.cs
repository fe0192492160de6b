namespace Mirrowan.Engine;

/// <summary>A sprite stretched over the node's box between borders that keep their shape.</summary>
/// <param name="border">The sprite's unstretched margins, sideways and up and down. With a 0, that way is scaled as a whole.</param>
public sealed class NineSlice(Sprite sprite, Vector2 border) : Node
{
    public Sprite Sprite { get; set; } = sprite;

    protected internal override void Draw(Painter painter)
    {
        var scale = border.Y == 0 ? Size.Y / Sprite.Size.Y : border.X == 0 ? Size.X / Sprite.Size.X : 1;
        painter.DrawSliced(Sprite, Box, border, scale);
    }
}
