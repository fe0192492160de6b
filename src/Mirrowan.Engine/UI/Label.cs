namespace Mirrowan.Engine;

/// <summary>Text that wraps in the node's box and shrinks until it fits. <c>&lt;color=#E8553E&gt;…&lt;/color&gt;</c> colours a stretch of it.</summary>
public sealed class Label(TextStyle style, string text = "") : Node
{
    TextLayout? layout;
    TextPicture? picture;

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>The share of the letters that is shown, for typing.</summary>
    public float Revealed { get; set; } = 1;

    /// <summary>Does not fit even at the style's smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The size its letters are set at once shrunk to fit, in its own units.</summary>
    public float FontSize => Layout.FontSize;

    /// <summary>How tall its lines stand, in its own units.</summary>
    public float TextHeight => MathF.Min(Layout.Extent.Y, Size.Y);

    /// <summary>On the canvas, the part of its box that its text takes.</summary>
    public Rect TextBox
    {
        get
        {
            var (extent, room) = (Vector2.Min(Layout.Extent, Size), Size);
            var spare = room - extent;
            var left = Style.Align switch { TextAlign.Left => 0, TextAlign.Right => spare.X, _ => spare.X / 2 };
            return new Rect(Box.TopLeft + new Vector2(left, spare.Y / 2), extent).Transformed(ToCanvas);
        }
    }

    TextLayout Layout => layout is not null && layout.Text == Text && ReferenceEquals(layout.Style, Style) && layout.Room == Size
        ? layout
        : layout = new TextLayout(Text, Style, Size);

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var letters = (int)(Layout.Letters.Count * Math.Clamp(Revealed, 0, 1));
        if (letters == 0)
            return;
        if (picture is null || picture.Layout != Layout || picture.LetterCount != letters)
        {
            picture?.Retire();
            picture = new TextPicture(Layout, letters);
        }

        painter.Draw(picture, picture.Box with { TopLeft = Box.TopLeft + picture.Box.TopLeft });
    }
}
