namespace Mirrowan.Game.Widgets;

/// <summary>
/// Small endless motions, so that nothing stands dead. Each owns one property of its node and is no tween, so killing tweens leaves it
/// running; to tween the same property, put the node inside another.
/// </summary>
static class Idle
{
    /// <summary>Rises and sinks from its feet.</summary>
    public static T Breathing<T>(this T node, float depth = 0.016f) where T : Node
    {
        node.Y += node.Size.Y * (1 - node.Pivot.Y);
        node.Pivot = node.Pivot with { Y = 1 };
        return node.Waving(2.6f, wave => node.Scale = new(1 - depth * wave / 2, 1 + depth * wave));
    }

    public static T Pulsing<T>(this T node, float depth = 0.08f, float period = 1) where T : Node =>
        node.Waving(period, wave => node.Scale = new(1 + depth * wave));

    public static T Swaying<T>(this T node, float degrees = 3, float period = 3.2f) where T : Node =>
        node.Waving(period, wave => node.Rotation = degrees * wave);

    public static T Bobbing<T>(this T node, float height = 12, float period = 2) where T : Node
    {
        var rest = node.Y;
        return node.Waving(period, wave => node.Y = rest + height * wave);
    }

    public static T Spinning<T>(this T node, float degreesPerSecond = 12) where T : Node
    {
        node.Attach(new EveryFrame(() => node.Rotation = (node.Rotation + degreesPerSecond * node.Scene.Clock.RealDelta) % 360));
        return node;
    }

    /// <summary>Hands a sine wave from -1 to 1 to <paramref name="show"/> every frame, out of step with its neighbours.</summary>
    public static T Waving<T>(this T node, float period, Action<float> show) where T : Node
    {
        float? phase = null;
        node.Attach(new EveryFrame(() =>
        {
            phase ??= node.Scene.Decor.NextSingle();
            show((float)Math.Sin((node.Scene.Clock.RealTime / period + phase.Value) * Math.Tau));
        }));
        return node;
    }
}
