/*
 * Remembers the zone of the last press and, when a swipe comes, maps that zone and the direction
 * to two neighbouring hands. SwapHands asks the battlefield for the swap and raises the signal
 * only if it was made; called directly, it checks neither the zone nor the Playing state.
 */
namespace Mirrowan.Game.Fight;

/// <summary>Turns a sideways swipe, and the zone last pressed, into a swap of two neighbouring hands.</summary>
sealed class HandControllerSystem(
    GameController game, BattlefieldSystem battlefield, SwipeDetectionSystem swipes, IReadOnlyList<SwipeZone> zones, FightTuning tuning)
    : BaseMonoSystem
{
    SwipeZoneType activeZone;

    /// <summary>Carries the hand that was moved in the swipe's direction, then the other.</summary>
    public Signal<Hand, Hand> OnHandsSwapped { get; } = new();

    public void SwapHands(int from, int to)
    {
        if (battlefield.TrySwapHands(from, to, tuning.SwapDuration, out var fromHand, out var toHand))
            OnHandsSwapped.Raise(fromHand, toHand);
    }

    public void SetActiveSwipeZone(SwipeZoneType zone) => activeZone = zone;

    protected override void OnEnable()
    {
        Listen(swipes.SwipeEvent, OnSwipe);
        // A zone that forbids swipes is stored as None, so a swipe begun there finds no pair.
        foreach (var zone in zones)
            Listen(zone.Pressed, () => activeZone = zone.AllowSwipe ? zone.ZoneType : SwipeZoneType.None);
    }

    void OnSwipe(SwipeDirection direction)
    {
        if (game.State.Value != GameState.Playing)
            return;
        (int From, int To)? swap = (activeZone, direction) switch
        {
            (SwipeZoneType.Left or SwipeZoneType.Center, SwipeDirection.Left) => (1, 0),
            (SwipeZoneType.Left, SwipeDirection.Right) => (0, 1),
            (SwipeZoneType.Right, SwipeDirection.Left) => (2, 1),
            (SwipeZoneType.Center or SwipeZoneType.Right, SwipeDirection.Right) => (1, 2),
            _ => null,
        };
        // Null for up, down or no zone. An outward swipe on an outer lane still swaps: Left with
        // Left gives (1, 0), which carries the middle hand out.
        if (swap is var (from, to))
            SwapHands(from, to);
    }
}
