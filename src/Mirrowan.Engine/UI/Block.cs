namespace Mirrowan.Engine;

/// <summary>A box of one colour: a shade over a screen, a plate under a text.</summary>
public sealed class Block(Color color) : Node
{
    public Color Color { get; set; } = color;
    public float CornerRadius { get; init; }

    /// <summary>One that covers the canvas; its children are placed in canvas coordinates.</summary>
    public static Block OverCanvas(Color color) => new(color) { Size = Canvas.Size, Pivot = Vector2.Zero };

    protected internal override void Draw(Painter painter) => painter.Fill(Box, Color, CornerRadius);
}
