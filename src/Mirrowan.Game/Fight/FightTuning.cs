namespace Mirrowan.Game.Fight;

/// <summary>What is the same in every fight. Times are seconds, distances canvas units.</summary>
sealed record FightTuning
{
    public required float SwapDuration { get; init; }

    /// <summary>A drag longer than this is a swipe.</summary>
    public required float SwipeDeadZone { get; init; }
    public required int BoostFactor { get; init; }
    public required float DoubleTapTime { get; init; }
    public required float TimeBetweenBoostSwipes { get; init; }

    /// <summary>A boss swaps no paws whose centre has fallen below this.</summary>
    public required float PawSwapBoundary { get; init; }

    /// <summary>How long a hand stays out of play after each kind of match.</summary>
    public required IReadOnlyList<WaitingTime> StandardTime { get; init; }
    public required OneFigureSettings OneFigure { get; init; }

    public int SecondsOutOfPlay(DamageType result) => StandardTime.FirstOrDefault(entry => entry.DamageType == result)?.Time ?? 0;
}

sealed record WaitingTime(DamageType DamageType, int Time);
