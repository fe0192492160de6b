namespace Mirrowan.Engine;

/// <summary>One listener's place on a signal; disposing it takes the listener off.</summary>
public sealed class Subscription : IDisposable
{
    Action<Subscription>? remove;

    internal Subscription(Action<Subscription> remove) => this.remove = remove;

    public bool IsActive => remove is not null;

    public void Dispose()
    {
        remove?.Invoke(this);
        remove = null;
    }
}
