namespace Mirrowan.Engine;

/// <summary>A tween of one value, from what it is when the tween's delay has passed.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> get;
    readonly Action<T> set;
    readonly Func<T, float, T> along;
    T? start;

    internal ValueTween(Node node, TweenedProperty property, float duration, Ease ease, Func<T> get, Action<T> set, Func<T, float, T> along)
        : base(node, property, duration, ease) => (this.get, this.set, this.along) = (get, set, along);

    /// <summary>Sets the value at once, also when the tween is delayed.</summary>
    public Tween From(T value)
    {
        start = value;
        set(value);
        return this;
    }

    private protected override void Show(float progress) => set(along(start ??= get(), progress));
}
