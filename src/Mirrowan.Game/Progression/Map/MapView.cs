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
    }

    public Node Strip { get; }
    public PlayerMarkerView Marker { get; }
}
