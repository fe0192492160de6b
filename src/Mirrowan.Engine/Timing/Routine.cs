/*
 * Steps an iterator through its waits: Step runs it to the next yield and turns that Wait into a
 * due time, and Advance steps again once the time and any condition are met. Stop only clears a
 * flag, which the runner reads later to drop the routine. An exception from a step or a condition
 * ends the routine and is reported to the scene.
 */
namespace Mirrowan.Engine;

/// <summary>A sequence of steps with waits between them.</summary>
public sealed class Routine
{
    readonly Scene scene;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    double due;
    long yieldedInFrame;

    internal Routine(Scene scene, IEnumerator<Wait> steps) => (this.scene, this.steps) = (scene, steps);

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        var clock = scene.Clock;
        try
        {
            // The frame check keeps a routine from stepping twice in one frame, even when its wait
            // is zero.
            var isDue = IsRunning && yieldedInFrame != clock.Frame && clock.Now(wait.IsRealTime) >= due - Clock.Slack;

            // A pause also holds the seconds that ran out in the frame in which it began.
            var isHeld = clock.IsStopped && wait is { IsRealTime: false, Duration: > 0 };
            // The condition is asked last, so only when due and not held; with none, null != false
            // lets the step run.
            if (isDue && !isHeld && wait.Condition?.Invoke() != false)
                Step();
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    internal void Step()
    {
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }

            wait = steps.Current;
            due = scene.Clock.Now(wait.IsRealTime) + wait.Duration;
            yieldedInFrame = scene.Clock.Frame;
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    void Fail(Exception error)
    {
        Stop();
        scene.Report(error);
    }
}
