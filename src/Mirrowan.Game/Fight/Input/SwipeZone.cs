namespace Mirrowan.Game.Fight;

enum SwipeZoneType
{
    None,
    Left,
    Center,
    Right,
}

/// <summary>A whole lane, as the place where a swipe begins. The outer ones reach to the canvas's edge.</summary>
sealed class SwipeZone : PointerArea
{
    public SwipeZone(SwipeZoneType zoneType)
    {
        var middle = Lanes.X(zoneType - SwipeZoneType.Left);
        var left = zoneType == SwipeZoneType.Left ? 0 : middle - Lanes.Width / 2;
        var right = zoneType == SwipeZoneType.Right ? Canvas.Width : middle + Lanes.Width / 2;
        (ZoneType, Position, Size) = (zoneType, new((left + right) / 2, Canvas.Centre.Y), new(right - left, Canvas.Height));
    }

    public SwipeZoneType ZoneType { get; }
    public bool AllowSwipe { get; set; } = true;
}
