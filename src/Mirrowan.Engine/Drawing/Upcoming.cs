namespace Mirrowan.Engine;

/// <summary>Draws nothing, but while it is shown the screens that may well come next have their pictures made ready unseen.</summary>
public sealed class Upcoming : Node
{
    /// <summary>The most likely first: the room may not last for all.</summary>
    public IReadOnlyList<Node> Screens { get; set; } = [];

    protected internal override void Draw(Painter painter)
    {
        for (var i = 0; i < Screens.Count; i++)
            painter.ExpectComing(Screens[i]);
    }
}
