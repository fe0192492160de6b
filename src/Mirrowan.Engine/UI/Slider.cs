namespace Mirrowan.Engine;

/// <summary>A bar that fills its box from the left. The value is exact at once; the fill glides after it.</summary>
public sealed class Slider : Node
{
    readonly NineSlice fill;
    float shown;

    public Slider(NineSlice fill)
    {
        this.fill = Add(fill);
        (fill.Anchor, fill.Pivot, fill.Visible) = (new Vector2(0, 0.5f), new Vector2(0, 0.5f), false);
        Attach(new EveryFrame(() => Show(Easing.Approach(shown, Share, 12, Scene.Clock.RealDelta))));
    }

    public float MaxValue { get; set; } = 1;
    public float Value { get => MathF.Min(field, MaxValue); set => field = Math.Clamp(value, 0, MaxValue); }

    float Share => MaxValue > 0 ? Value / MaxValue : 0;

    /// <summary>Sets the value without the glide.</summary>
    public void JumpTo(float value)
    {
        Value = value;
        Show(Share);
    }

    void Show(float share)
    {
        shown = share;
        fill.Visible = share > 0.002f;
        fill.Size = Size with { X = float.Lerp(Size.Y, Size.X, share) };
    }
}
