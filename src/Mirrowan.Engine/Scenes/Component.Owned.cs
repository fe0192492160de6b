namespace Mirrowan.Engine;

public abstract partial class Component
{
    readonly Lifetime whileEnabled = new();
    readonly Lifetime untilDestroyed = new();

    /// <summary>Stops the routines that would end on disabling.</summary>
    public void StopRoutines() => whileEnabled.StopRoutines();

    /// <summary>Listens until this component is next disabled, or the subscription is disposed.</summary>
    protected Subscription Listen<T>(Signal<T> signal, Action<T> handler) => whileEnabled.Own(signal.Subscribe(Guarded(handler)));

    protected Subscription Listen(Signal signal, Action handler) => Listen(signal.Inner, _ => handler());

    protected Subscription Listen<T1, T2>(Signal<T1, T2> signal, Action<T1, T2> handler) =>
        Listen(signal.Inner, pair => handler(pair.Item1, pair.Item2));

    /// <summary>Listens to the next raising only.</summary>
    protected Subscription ListenOnce(Signal signal, Action handler)
    {
        Subscription? subscription = null;
        return subscription = Listen(signal, () =>
        {
            subscription!.Dispose();
            handler();
        });
    }

    /// <summary>Hands over the value now and at every change, until this component is next disabled.</summary>
    protected Subscription Watch<T>(Observable<T> observable, Action<T> handler)
    {
        handler(observable.Value);
        return Listen(observable.Changed, handler);
    }

    /// <summary>Listens through hiding and showing. May be called from a constructor.</summary>
    protected Subscription ListenUntilDestroyed<T>(Signal<T> signal, Action<T> handler) =>
        untilDestroyed.Own(signal.Subscribe(Guarded(handler)));

    protected Subscription ListenUntilDestroyed(Signal signal, Action handler) => ListenUntilDestroyed(signal.Inner, _ => handler());

    protected Subscription ListenUntilDestroyed<T1, T2>(Signal<T1, T2> signal, Action<T1, T2> handler) =>
        ListenUntilDestroyed(signal.Inner, pair => handler(pair.Item1, pair.Item2));

    /// <summary>Runs a routine up to its first wait at once, and on until this component is disabled. A disabled component runs none.</summary>
    protected Routine Run(IEnumerable<Wait> steps) => Begin(IsRunning ? steps : [], whileEnabled);

    protected Routine RunUntilDestroyed(IEnumerable<Wait> steps) => Begin(isEnded ? [] : steps, untilDestroyed);

    /// <summary>A call after some seconds of scaled time, unless this component is disabled first.</summary>
    protected Routine After(float seconds, Action action) => Run(Delayed(seconds, action));

    protected Routine AfterEvenIfHidden(float seconds, Action action) => RunUntilDestroyed(Delayed(seconds, action));

    static IEnumerable<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    Routine Begin(IEnumerable<Wait> steps, Lifetime lifetime)
    {
        var routine = lifetime.Own(new Routine(Scene, steps.GetEnumerator()));
        Scene.Routines.Begin(routine);
        return routine;
    }

    Action<T> Guarded<T>(Action<T> handler) => value =>
    {
        // A subtree is taken down one component after another, and the first may still raise what the last listens to.
        if (IsAttached && Node.IsDestroyed)
            return;
        try
        {
            handler(value);
        }
        catch (Exception error)
        {
            Scene.Report(error);
        }
    };
}
