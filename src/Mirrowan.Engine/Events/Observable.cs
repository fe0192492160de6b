namespace Mirrowan.Engine;

/// <summary>A value that announces each change after storing it.</summary>
public sealed class Observable<T>(T initial)
{
    public Signal<T> Changed { get; } = new();

    public T Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value))
                return;
            field = value;
            Changed.Raise(value);
        }
    } = initial;
}
