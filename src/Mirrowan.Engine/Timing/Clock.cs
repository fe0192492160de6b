namespace Mirrowan.Engine;

/// <summary>A scene's time. Scaled time stops with a time scale of 0; real time never does.</summary>
public sealed class Clock
{
    public const float FixedStep = 1f / 60;

    const double ExactStep = 1.0 / 60;
    const int MostStepsInAFrame = 5;

    /// <summary>Keeps rounding from making sixty sixtieths fall short of a second.</summary>
    internal const double Slack = 1e-5;

    double unstepped;

    public float TimeScale { get; set; } = 1;
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public long Frame { get; private set; }

    /// <summary>A <see cref="TimeFreeze"/> is running.</summary>
    public bool IsFrozen => Freezes > 0;

    internal int Freezes { get; set; }
    internal long FixedSteps { get; private set; }
    internal float StepProgress => (float)Math.Clamp(unstepped / ExactStep, 0, 1);

    internal bool IsStopped => Pace == 0;
    float Pace => IsFrozen ? 0 : TimeScale;

    internal double Now(bool real) => real ? RealTime : Time;

    internal void BeginFrame(double seconds)
    {
        // After a stall the game slows down rather than leaping ahead of the player.
        seconds = Math.Min(seconds, MostStepsInAFrame * ExactStep);
        (RealDelta, Delta) = ((float)seconds, (float)seconds * Pace);
        RealTime += seconds;
        Time += seconds * Pace;
        unstepped += seconds * Pace;
        Frame++;
    }

    internal bool TakeFixedStep()
    {
        // A pause that came in during this frame holds at once.
        if (IsStopped)
            Delta = 0;
        if (IsStopped || unstepped < ExactStep - Slack)
            return false;
        unstepped -= ExactStep;
        FixedSteps++;
        return true;
    }
}
