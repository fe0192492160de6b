/*
 * Starts a search on a left swipe made while a drag is on one of the zones: it sets the game's
 * state, then raises Swiped.
 */
using Mirrowan.Game.Fight;

namespace Mirrowan.Game.Progression;

/// <summary>Accepts one swipe to the left over any of its zones, each time it is enabled.</summary>
sealed class SearchSwipe(IReadOnlyList<PointerArea> zones, SwipeDetectionSystem swipes, GameController game) : Component
{
    bool onDragZone;
    Subscription? armed;

    public Signal Swiped { get; } = new();

    protected override void OnEnable()
    {
        onDragZone = false;
        foreach (var zone in zones)
        {
            Listen(zone.DragStarted, () => onDragZone = true);
            Listen(zone.DragEnded, () => onDragZone = false);
        }

        armed = Listen(swipes.SwipeEvent, Swipe);
    }

    void Swipe(SwipeDirection direction)
    {
        // A swipe that does not count leaves the listener armed, so the player can try again.
        if (direction != SwipeDirection.Left || !onDragZone)
            return;
        // Disposed first, so that a second swipe cannot start another search.
        armed?.Dispose();
        game.SetState(GameState.SearchingOpponent);
        Swiped.Raise();
    }
}
