namespace Mirrowan.Engine;

/// <summary>A share of a ring, clockwise from the top: time left, charge gathered.</summary>
public sealed class Dial(Color color, float thickness) : Node
{
    public float Share { get; set; } = 1;

    protected internal override void Draw(Painter painter) => painter.Arc(Box, Share, thickness, color);
}
