namespace Mirrowan.Game.Tutorial;

/// <summary>One set of the film: flat layers at different depths before a camera that pans and zooms.</summary>
abstract class Shot : Node
{
    readonly List<(Node Node, float Depth)> layers = [];
    Vector2 pan;

    protected Shot(Clip film, params (float From, float To)[] onScreen)
    {
        Film = film;
        During(this, onScreen);
    }

    protected Clip Film { get; }

    /// <summary>A layer that follows the camera by this share: 0 for the sky, 1 for the actors.</summary>
    protected Node Layer(float depth)
    {
        layers.Add((Add(new Node()), depth));
        return layers[^1].Node;
    }

    /// <summary>Zooms about the focus, and tilts by moving the set down.</summary>
    protected void Camera(Vector2 focus, Keyframe[] zoom, Keyframe[] tilt) => Film.Track(y => pan.Y = y, tilt).Track(scale =>
    {
        foreach (var (node, depth) in layers)
        {
            node.Scale = new(float.Lerp(1, scale, depth));
            node.Position = focus * (Vector2.One - node.Scale) + pan * depth;
        }
    }, zoom);

    protected void ShakeCamera(float at, float seconds, float strength) => Film.Track(x => pan.X = x, Swings(at, seconds, 9, strength));

    protected T During<T>(T node, params (float From, float To)[] spans) where T : Node
    {
        Film.Track(time =>
        {
            node.Visible = false;
            foreach (var (from, to) in spans)
                node.Visible |= time >= from && time < to;
        }, (0, 0), (Film.Duration, Film.Duration, Ease.Linear));
        return node;
    }

    /// <summary>Keys that swing about 0, ever less.</summary>
    protected static Keyframe[] Swings(float at, float seconds, int count, float reach) => [.. Enumerable.Range(0, count + 2).Select(i =>
        new Keyframe(at + seconds * i / (count + 1), i == 0 ? 0 : reach * (i % 2 * 2 - 1) * (count + 1 - i) / count, Ease.InOutSine))];

    /// <summary>Keys that leave the ground and land on it again, some times in a row.</summary>
    protected static Keyframe[] Hops(float at, float each, int count, float ground, float height) => [.. Enumerable.Range(0, 2 * count + 1)
        .Select(i => new Keyframe(at + each * i / 2, ground - i % 2 * height, i % 2 == 1 ? Ease.OutQuad : Ease.InQuad))];
}
