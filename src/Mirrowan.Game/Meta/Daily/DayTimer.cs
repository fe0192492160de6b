namespace Mirrowan.Game.Meta;

enum AdRewardType
{
    FreeSkin,
    FreeCoins,
}

/// <summary>Counts down while any of its flags is set, and announces the reward once none is.</summary>
/// <param name="flags">The first is the one its own reward sets.</param>
sealed class DayTimer(AdRewardType rewardType, IReadOnlyList<DailyFlag> flags, TimeProvider wallClock, GameController game) : Component
{
    DateTimeOffset? target;

    /// <summary>The reward is available: raised when that comes about, at the start and at every return to the menu.</summary>
    public Signal OnRightTimeEvent { get; } = new();

    /// <summary>In whole seconds; none while the reward is available.</summary>
    public Observable<TimeSpan?> TimeLeft { get; } = new(null);

    public void OnRewardGet()
    {
        if (target is null)
            Log.Debug("<color=red> Timer on {Name} is started! </color>", rewardType);
        flags[0].Set();
        CheckTimeToEvent();
    }

    public void CheckTimeToEvent()
    {
        target = flags.Max(flag => flag.Refresh());
        ShowTimeLeft();
        if (target is null)
            OnRightTimeEvent.Raise();
    }

    protected override void OnStart()
    {
        ListenUntilDestroyed(game.MenuEnter, CheckTimeToEvent);
        CheckTimeToEvent();
    }

    protected override void Update()
    {
        if (wallClock.GetUtcNow() >= target)
            CheckTimeToEvent();
        else
            ShowTimeLeft();
    }

    void ShowTimeLeft() =>
        TimeLeft.Value = target - wallClock.GetUtcNow() is { } left ? TimeSpan.FromSeconds((long)left.TotalSeconds) : null;
}
