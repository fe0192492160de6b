namespace Mirrowan.Game.Widgets;

/// <summary>How a screen's parts come in each time it is shown, a little apart by their <c>order</c>. It runs on real time.</summary>
static class Entrance
{
    const float Seconds = 0.28f;
    const float Stagger = 0.05f;

    public static T PopsIn<T>(this T node, int order = 0) where T : Node =>
        node.OnShow(order, () => node.ScaleTo(1, Seconds, Ease.OutBack).From(0));

    /// <summary>Comes from this far away to the place it has now.</summary>
    public static T SlidesIn<T>(this T node, float fromX, float fromY, int order = 0) where T : Node
    {
        var rest = node.Position;
        return node.OnShow(order, () => node.MoveTo(rest, Seconds, Ease.OutBack).From(rest + new Vector2(fromX, fromY)));
    }

    public static T FadesIn<T>(this T node, int order = 0) where T : Node => node.OnShow(order, () => node.FadeTo(1, Seconds).From(0));

    static T OnShow<T>(this T node, int order, Func<Tween> begin) where T : Node
    {
        node.Attach(new Entering(() => begin().Delay(order * Stagger).Unscaled().Settles()));
        return node;
    }

    sealed class Entering(Action begin) : Component
    {
        protected override void OnEnable() => begin();
    }
}
