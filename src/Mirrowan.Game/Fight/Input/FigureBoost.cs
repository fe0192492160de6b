/*
 * Hurries the figures on the board when a swipe down or a second quick tap comes while the game is
 * in play. Both paths end in Boost but keep separate time stamps, so a swipe never counts as half
 * of a double tap.
 */
namespace Mirrowan.Game.Fight;

/// <summary>A swipe down or a double tap hurries the figures that are on the board.</summary>
sealed class FigureBoost(
    GameController game, SpawnerSystem spawner, SwipeDetectionSystem swipes, IReadOnlyList<SwipeZone> zones, FightTuning tuning)
    : Component
{
    /// <summary>
    /// Infinitely long ago, so that the first tap cannot pass for a second one.
    /// </summary>
    double lastTapTime = double.NegativeInfinity;
    double lastSwipeTime = double.NegativeInfinity;

    bool IsPlaying => game.State.Value == GameState.Playing;

    protected override void OnEnable()
    {
        Listen(swipes.SwipeEvent, SwipeBoost);
        foreach (var zone in zones)
            Listen(zone.Tapped, TapBoost);
    }

    void SwipeBoost(SwipeDirection direction)
    {
        if (!IsPlaying || direction != SwipeDirection.Down || Clock.Time - lastSwipeTime < tuning.TimeBetweenBoostSwipes)
            return;
        lastSwipeTime = Clock.Time;
        Boost();
        Log.Debug("Swipe boost activate");
    }

    void TapBoost()
    {
        if (!IsPlaying)
            return;
        if (Clock.RealTime - lastTapTime < tuning.DoubleTapTime)
        {
            Boost();
            Log.Debug("Tap boost activate");
        }

        // Stored after a tap that boosted too, so three quick taps boost twice.
        lastTapTime = Clock.RealTime;
    }

    void Boost()
    {
        foreach (var figure in spawner.FiguresList)
            figure.BoostMoveSpeed(tuning.BoostFactor);
    }
}
