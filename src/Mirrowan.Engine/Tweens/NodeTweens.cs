namespace Mirrowan.Engine;

/// <summary>
/// Tweens that read as a sentence: <c>ribbon.ScaleTo(1, 0.4f, Ease.OutBack).From(0).Then(confetti.Play)</c>.
/// For a longer sequence, yield them one after another from a routine.
/// </summary>
public static class NodeTweens
{
    public static ValueTween<Vector2> MoveTo(this Node node, Vector2 to, float seconds, Ease ease = default) =>
        new(node, TweenedProperty.Position, seconds, ease, () => node.Position, v => node.Position = v, Toward(to));

    public static ValueTween<float> MoveXTo(this Node node, float to, float seconds, Ease ease = default) =>
        new(node, TweenedProperty.X, seconds, ease, () => node.X, v => node.X = v, Toward(to));

    public static ValueTween<float> MoveYTo(this Node node, float to, float seconds, Ease ease = default) =>
        new(node, TweenedProperty.Y, seconds, ease, () => node.Y, v => node.Y = v, Toward(to));

    public static ValueTween<float> ScaleTo(this Node node, float to, float seconds, Ease ease = default) =>
        new(node, TweenedProperty.Scale, seconds, ease, () => node.Scale.Y, v => node.Scale = new(v), Toward(to));

    public static ValueTween<Vector2> ScaleTo(this Node node, Vector2 to, float seconds, Ease ease = default) =>
        new(node, TweenedProperty.Scale, seconds, ease, () => node.Scale, v => node.Scale = v, Toward(to));

    public static ValueTween<float> RotateTo(this Node node, float degrees, float seconds, Ease ease = default) =>
        new(node, TweenedProperty.Rotation, seconds, ease, () => node.Rotation, v => node.Rotation = v, Toward(degrees));

    public static ValueTween<float> FadeTo(this Node node, float alpha, float seconds, Ease ease = default) =>
        new(node, TweenedProperty.Alpha, seconds, ease, () => node.Alpha, v => node.Alpha = v, Toward(alpha));

    public static ValueTween<Color> TintTo(this Node node, Color to, float seconds, Ease ease = default) =>
        new(node, TweenedProperty.Tint, seconds, ease, () => node.Tint, v => node.Tint = v, (from, t) => Color.Lerp(from, to, t));

    /// <summary>Through the points in order, on straight lines, at an even pace but for the easing.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector2> points, float seconds, Ease ease = default)
    {
        var line = new Polyline([node.Position, .. points]);
        return new Tween(node, TweenedProperty.Position, seconds, ease, t => node.Position = line.PointAt(t));
    }

    /// <summary>Shakes about <paramref name="rest"/>, ever less, and ends there.</summary>
    public static Tween Shake(this Node node, Vector2 rest, float strength, float seconds, int vibrato = 20) =>
        Shake(node, TweenedProperty.Position, seconds, vibrato, wobble => node.Position = rest + wobble * strength);

    /// <summary>Squashes and stretches about scale 1, ever less, and ends there.</summary>
    public static Tween ShakeScale(this Node node, float strength, float seconds, int vibrato = 10) =>
        Shake(node, TweenedProperty.Scale, seconds, vibrato, wobble => node.Scale = Vector2.One + wobble * strength);

    /// <summary>Sets the whole text and lets it appear letter by letter, already wrapped as it will end.</summary>
    public static Tween Type(this Label label, string text, float seconds)
    {
        (label.Text, label.Revealed) = (text, 0);
        return new Tween(label, TweenedProperty.Text, seconds, Ease.Linear, t => label.Revealed = t);
    }

    /// <summary>Any other change: <paramref name="show"/> is given the eased progress from 0 to 1.</summary>
    public static Tween Animate(this Node node, float seconds, Action<float> show, Ease ease = default) =>
        new(node, TweenedProperty.Other, seconds, ease, show);

    public static void KillTweens(this Node node) => node.Scene.Tweens.Kill(tween => tween.Node == node);

    static Tween Shake(Node node, TweenedProperty property, float seconds, int vibrato, Action<Vector2> show)
    {
        var (turn, swings) = (node.Scene.Decor.Range(0, MathF.Tau), MathF.Max(2, vibrato * seconds));
        return new Tween(node, property, seconds, Ease.Linear, t =>
        {
            var (sin, cos) = MathF.SinCos(turn + t * swings * 0.7f);
            show(new Vector2(cos, sin) * MathF.Sin(t * swings * MathF.PI) * (1 - t));
        }).Settles();
    }

    static Func<float, float, float> Toward(float to) => (from, t) => float.Lerp(from, to, t);

    static Func<Vector2, float, Vector2> Toward(Vector2 to) => (from, t) => Vector2.Lerp(from, to, t);
}
