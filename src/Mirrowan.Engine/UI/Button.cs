namespace Mirrowan.Engine;

/// <summary>Lifts under the pointer, squashes when pressed and greys when it is not interactable. Its looks go on <see cref="Face"/>.</summary>
public class Button : PointerArea
{
    float lift;
    float squash;

    public Button()
    {
        Face = Add(new Node());
        Attach(new EveryFrame(React));
    }

    public Node Face { get; }
    public bool GreysWhenDisabled { get; set; } = true;

    void React()
    {
        var seconds = Scene.Clock.RealDelta;
        lift = Easing.Approach(lift, Interactable && IsHovered && !IsPressed ? 1 : 0, 18, seconds);
        squash = Easing.Approach(squash, Interactable && IsPressed ? 1 : 0, IsPressed ? 45 : 16, seconds);

        // A wide button grows by about as many units as a small one.
        var give = MathF.Min(1, 320 / MathF.Max(Size.X, 1));
        Face.Scale = new Vector2(1 + (0.06f * lift - 0.03f * squash) * give, 1 + (0.06f * lift - 0.12f * squash) * give);
        Face.Y = 8 * squash - 4 * lift;
        Face.IsGreyed = GreysWhenDisabled && !Interactable;
    }
}
