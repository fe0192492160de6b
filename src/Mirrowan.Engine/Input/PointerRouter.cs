/*
 * Carries a press from the topmost node through to a tap or a drag. Press remembers the target,
 * Drag may hand the pointer to a draggable area at or above it, and Release clears both before
 * raising the outcome. Hover and Wheel look up the node afresh through the same search.
 */
namespace Mirrowan.Engine;

/// <summary>Decides who gets the pointer: what is on top takes a press, and a press that wanders becomes a drag and is no tap.</summary>
sealed class PointerRouter(Node root)
{
    const float DragThreshold = 30;
    const float WheelNotch = 140;

    Node? target;
    PointerArea? dragging;
    Vector2 pressedAt;
    /// <summary>
    /// Its count at the press; a later difference voids the target even if it is shown again.
    /// </summary>
    int targetTimesHidden;
    bool hasWandered;

    public PointerArea? Hovered { get; private set; }

    /// <summary>What was pressed, unless it has been hidden since.</summary>
    Node? Target => target is { IsLive: true } && target.TimesHidden == targetTimesHidden ? target : null;

    public Node? NodeAt(Vector2 point) => new Rect(default, Canvas.Size).Contains(point) ? TopmostAt(root, point) : null;

    public void Hover(Vector2 point)
    {
        // During a drag nothing is hovered.
        var area = dragging is null ? NodeAt(point) as PointerArea : null;
        Hovered?.IsHovered = false;
        Hovered = area;
        Hovered?.IsHovered = true;
    }

    public void Press(Vector2 point)
    {
        (target, pressedAt, hasWandered) = (NodeAt(point), point, false);
        targetTimesHidden = target?.TimesHidden ?? 0;
        if (target is not PointerArea { Interactable: true } area)
            return;
        area.IsPressed = true;
        area.Pressed.Raise();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        // The first drag step starts from the press, so the threshold's distance is not lost:
        // pressed at x 0, moved to 20 and then 40, it reports 40.
        if (!hasWandered && Vector2.Distance(pressedAt, to) > DragThreshold)
        {
            (hasWandered, from) = (true, pressedAt);
            (target as PointerArea)?.IsPressed = false;
            dragging = DraggableAbove(Target);
            dragging?.DragStarted.Raise();
        }

        if (dragging is { IsLive: true, Interactable: true, TakesDrags: true })
            dragging.Dragged.Raise(to - from);
    }

    public void Release(Vector2 point, bool mayTap)
    {
        // Read before the fields are cleared, since Target depends on them.
        var (dragged, pressed) = (dragging, Target as PointerArea);
        (target as PointerArea)?.IsPressed = false;
        (target, dragging) = (null, null);
        // Raised even if the area was hidden or disabled during the drag.
        dragged?.DragEnded.Raise();
        // Either point will do, so a small slip off the node, or the node moving from under the
        // pointer, still taps.
        if (mayTap && !hasWandered && pressed is { Interactable: true } && (NodeAt(point) == pressed || NodeAt(pressedAt) == pressed))
            pressed.Tapped.Raise();
    }

    public void Wheel(Vector2 point, float notches) => DraggableAbove(NodeAt(point))?.Scrolled.Raise(notches * WheelNotch);

    /// <summary>
    /// Climbs past areas that are disabled or take no drags; null ends the search.
    /// </summary>
    static PointerArea? DraggableAbove(Node? node) =>
        node is null or PointerArea { TakesDrags: true, Interactable: true } ? (PointerArea?)node : DraggableAbove(node.Parent);

    static Node? TopmostAt(Node node, Vector2 point)
    {
        if (!node.IsLive || !node.Visible)
            return null;
        if (node is Mirror { ForwardsPointer: true, Source: { } source })
            return TopmostAt(source, point);
        var isInside = (node.TakesPointer || node.Clip != ClipShape.None) && node.Box.Contains(node.FromCanvas(point));
        // Outside its clip, a node's children cannot be hit either.
        if (node.Clip != ClipShape.None && !isInside)
            return null;
        // Later children are on top, so they are asked first, and the node itself last.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (TopmostAt(node.Children[i], point) is { } hit)
                return hit;
        }

        return node.TakesPointer && isInside ? node : null;
    }
}
