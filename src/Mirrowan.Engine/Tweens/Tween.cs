namespace Mirrowan.Engine;

/// <summary>A change over time that belongs to a node, and dies without completing when the node is hidden or destroyed.</summary>
public class Tween
{
    readonly float duration;
    readonly Ease ease;
    readonly Action<float>? apply;
    readonly int timesHidden;
    readonly (double Scaled, double Real) created;
    Action? completed;
    float delay;
    int rounds = 1;
    bool isYoyo, isUnscaled, outlivesHiding, settles;

    internal Tween(Node node, TweenedProperty property, float duration, Ease ease, Action<float>? apply = null)
    {
        (Node, Property, this.duration, this.ease, this.apply) = (node, property, duration, ease, apply);
        timesHidden = node.TimesHidden;
        created = (node.Scene.Clock.Time, node.Scene.Clock.RealTime);
        node.Scene.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Node { get; }
    internal TweenedProperty Property { get; }
    internal bool IsNew => created.Real == Node.Scene.Clock.RealTime;

    public Tween Delay(float seconds) => With(() => delay = seconds);

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public Tween Unscaled() => With(() => isUnscaled = true);

    /// <summary>There and back again; each way counts as one time.</summary>
    public Tween Yoyo(int times = int.MaxValue) => With(() => (rounds, isYoyo) = (times, true));

    /// <summary>Goes on while its node is hidden, and ends only when it is destroyed.</summary>
    public Tween EvenWhenHidden() => With(() => outlivesHiding = true);

    /// <summary>Jumps to its end if it is cut short, so that nothing is left half grown. Its completion still does not run.</summary>
    public Tween Settles() => With(() => settles = true);

    public Tween Then(Action action) => With(() => completed += action);

    public void Kill()
    {
        if (IsRunning && settles && !Node.IsDestroyed)
            ShowEnd();
        IsRunning = false;
    }

    /// <summary>Jumps to its end and runs its completion.</summary>
    public void Complete()
    {
        if (!IsRunning || Node.IsDestroyed)
            return;
        IsRunning = false;
        ShowEnd();
        completed?.Invoke();
    }

    internal void GiveWay() => IsRunning = false;

    internal void Advance()
    {
        if (Node.IsDestroyed || (!outlivesHiding && (!Node.IsLive || Node.TimesHidden != timesHidden)))
            Kill();
        var elapsed = Node.Scene.Clock.Now(isUnscaled) - (isUnscaled ? created.Real : created.Scaled) - delay;
        if (!IsRunning || elapsed < -Clock.Slack)
            return;
        if (elapsed >= (double)duration * rounds - Clock.Slack)
        {
            Complete();
            return;
        }

        var (round, t) = ((int)(elapsed / duration), (float)(elapsed / duration % 1));
        Show(ease.At(isYoyo && round % 2 == 1 ? 1 - t : t));
    }

    private protected virtual void Show(float progress) => apply!(progress);

    void ShowEnd() => Show(isYoyo && rounds % 2 == 0 ? 0 : 1);

    Tween With(Action change)
    {
        change();
        return this;
    }
}

/// <summary>What a tween changes. A new tween takes over from an older one of the same node that changes the same thing.</summary>
[Flags]
enum TweenedProperty
{
    Other = 0,
    X = 1,
    Y = 2,
    Position = X | Y,
    Scale = 4,
    Rotation = 8,
    Alpha = 16,
    Tint = 32,
    Text = 64,
}
