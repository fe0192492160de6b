namespace Mirrowan.Engine;

/// <summary>Plays one clip at a time; triggering another takes over. It stops when its node is hidden.</summary>
public class Animator : Component
{
    float time;
    int nextEvent;
    int plays;

    public bool IsUnscaled { get; init; }
    public Clip? Playing { get; private set; }

    /// <summary>A clip that does not loop reached its end.</summary>
    public Signal Ended { get; } = new();

    public void Play(Clip clip)
    {
        (Playing, time, nextEvent) = (clip, 0, 0);
        plays++;
        clip.Sample(0);
    }

    public void Stop()
    {
        Playing = null;
        plays++;
    }

    protected override void OnDisable() => Stop();

    protected override void Update()
    {
        if (Playing is not { } clip)
            return;
        time += IsUnscaled ? Clock.RealDelta : Clock.Delta;
        clip.Sample(MathF.Min(time, clip.Duration));

        // An event may stop this clip or start another.
        var play = plays;
        while (play == plays && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time)
            Scene.Guard(clip.Events[nextEvent++].Action);
        if (play != plays || time < clip.Duration)
            return;

        (time, nextEvent) = (time - clip.Duration, 0);
        if (clip.Loops)
            return;
        Stop();
        Ended.Raise();
    }
}
