namespace Mirrowan.Engine;

/// <summary>Shows another node again, in its own place but at this depth: above a shade, say. Keep it at the canvas's origin.</summary>
public sealed class Mirror : Node
{
    public Node? Source { get; set; }

    /// <summary>On, the source takes the pointer as if it lay here.</summary>
    public bool ForwardsPointer { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Source is { IsLive: true })
            painter.PaintAgain(Source);
    }
}
