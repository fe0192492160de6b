namespace Mirrowan.Engine;

/// <summary>
/// A sprite, fitted into the node's box without distortion. It is rasterised for that box, so give an image its size through
/// <see cref="Node.Size"/> and animate its <see cref="Node.Scale"/>. With no size set it takes each sprite's own.
/// </summary>
public class Image : Node
{
    Vector2 ownSize;

    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            if (Size == ownSize && value is not null)
                Size = ownSize = value.Size;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        var fitted = Sprite.FittedInto(Size);
        painter.Draw(Sprite, new Rect(-Pivot * fitted, fitted));
    }
}
