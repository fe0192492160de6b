namespace Mirrowan.Game.Foundation;

/// <summary>A value that tells its listeners of every setting, changed or not, before it stores it: they still read the old one.</summary>
sealed class EventValue<T>(T initial)
{
    /// <summary>Carries the new value, then the old.</summary>
    public Signal<T, T> OnChanged { get; } = new();

    public T Value
    {
        get;
        set
        {
            OnChanged.Raise(value, field);
            field = value;
        }
    } = initial;
}
