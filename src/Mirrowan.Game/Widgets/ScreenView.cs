namespace Mirrowan.Game.Widgets;

/// <summary>The root of a screen's or an overlay's nodes. Hidden at first; children are placed in canvas coordinates.</summary>
abstract class ScreenView : Node
{
    /// <param name="letsPointerThrough">For a screen laid over something the player handles: the map, the fight.</param>
    protected ScreenView(bool letsPointerThrough = false) =>
        (Size, Pivot, Active, TakesPointer) = (Canvas.Size, Vector2.Zero, false, !letsPointerThrough);
}
