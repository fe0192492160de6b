namespace Mirrowan.Engine;

/// <summary>
/// An event. Listeners run in the order they subscribed; one added while it is being raised waits for the next time, and one
/// removed is not called. Components use <see cref="Component.Listen(Signal, Action)"/>, which unsubscribes for them.
/// </summary>
public sealed class Signal<T>
{
    (Subscription Subscription, Action<T> Handler)[] listeners = [];

    public bool HasListeners => listeners.Length > 0;

    public Subscription Subscribe(Action<T> handler)
    {
        var subscription = new Subscription(ended => listeners = Array.FindAll(listeners, listener => listener.Subscription != ended));
        listeners = [.. listeners, (subscription, handler)];
        return subscription;
    }

    public void Raise(T value)
    {
        foreach (var (subscription, handler) in listeners)
        {
            if (subscription.IsActive)
                handler(value);
        }
    }
}

/// <summary>A <see cref="Signal{T}"/> that carries nothing.</summary>
public sealed class Signal
{
    internal Signal<ValueTuple> Inner { get; } = new();

    public Subscription Subscribe(Action handler) => Inner.Subscribe(_ => handler());

    public void Raise() => Inner.Raise(default);
}

/// <summary>A <see cref="Signal{T}"/> that carries two values.</summary>
public sealed class Signal<T1, T2>
{
    internal Signal<(T1, T2)> Inner { get; } = new();

    public Subscription Subscribe(Action<T1, T2> handler) => Inner.Subscribe(pair => handler(pair.Item1, pair.Item2));

    public void Raise(T1 first, T2 second) => Inner.Raise((first, second));
}
