using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

/// <summary>Takes the drags that begin anywhere on the map. Its children are placed from the middle of the canvas.</summary>
sealed class MapView : PointerArea
{
    public MapView(Look look, UserData user)
    {
        (Position, Size, TakesDrags) = (Canvas.Centre, Canvas.Size, true);
        Strip = Add(new Node());
        Marker = Add(new PlayerMarkerView(look, user));
        Attach(new EveryFrame(() =>
        {
            foreach (var cell in Strip.Subtree().OfType<LevelCellView>())
                cell.ShowStarsAbove(Covers, Scene.Clock.RealDelta);
        }));
    }

    /// <summary>The parts of the canvas where what stands in front of the map hides it.</summary>
    public IReadOnlyList<Rect> Covers { get; set; } = [];

    public Node Strip { get; }
    public PlayerMarkerView Marker { get; }
}
