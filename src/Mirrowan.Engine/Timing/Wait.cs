namespace Mirrowan.Engine;

/// <summary>What a routine yields. It always lets the rest of the frame pass.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until the tween has ended or was killed.</summary>
    public static implicit operator Wait(Tween tween) => Until(() => !tween.IsRunning);

    public static implicit operator Wait(Routine routine) => Until(() => !routine.IsRunning);
}
