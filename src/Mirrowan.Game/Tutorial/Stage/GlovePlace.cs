namespace Mirrowan.Game.Tutorial;

/// <summary>
/// Where the pointing glove lies beside a control, on the canvas: never over the control or its words, and over other words and
/// buttons only where there is no room elsewhere.
/// </summary>
sealed class GlovePlace(Image glove, Vector2 retreat)
{
    const float Gap = 8;

    // Below it, pointing up, reads best; then beside it, then above it.
    static readonly Facing[] Facings =
    [
        new(new(1, 1), 0, new(0, 1)), new(new(-1, 1), 0, new(0, 1)), new(Vector2.One, -90, new(1, 0)), new(Vector2.One, 90, new(-1, 0)),
        new(new(1, -1), 0, new(0, -1)), new(new(-1, -1), 0, new(0, -1)),
    ];

    // Along that side: its middle, further out, or as near either end as the canvas lets the glove come.
    static readonly float[] Along = [0.5f, 0.8f, 0.2f, float.PositiveInfinity, float.NegativeInfinity];

    static readonly float[] Sizes = [1, 0.8f];

    readonly List<Rect> own = [];
    readonly List<Rect> words = [];
    readonly List<Rect> others = [];

    /// <summary>The fingertip's place and the glove's scale and turn; none if it fits nowhere on the canvas.</summary>
    /// <param name="scenery">The words and buttons on screen, of which it keeps clear of those that are drawn.</param>
    public (Vector2 At, Vector2 Scale, float Rotation)? Beside(Button control, IReadOnlyList<Node> scenery, Input input)
    {
        // A little more than its box, for a button that breathes.
        var box = Rect.Around(control.CanvasBox.Centre, control.CanvasBox.Size * 1.06f);
        own.Clear();
        words.Clear();
        others.Clear();
        foreach (var thing in scenery)
        {
            if (!IsDrawn(thing))
                continue;
            if (thing is Label label)
                (Holds(control, label) ? own : words).Add(label.TextBox);
            else if (!Holds(control, thing) && !Holds(thing, control))
                others.Add(thing.CanvasBox);
        }

        (Vector2, Vector2, float)? best = null;
        var fewest = int.MaxValue;
        foreach (var size in Sizes)
        {
            foreach (var facing in Facings)
            {
                foreach (var along in Along)
                {
                    var (fingertip, reach) = Place(box, facing, along, size);
                    if (!IsOnCanvas(reach) || reach.Overlaps(box) || Overlapping(own, reach) > 0)
                        continue;
                    var cost = 4 * Overlapping(words, reach) + 2 * Overlapping(others, reach) + (size < 1 ? 1 : 0);

                    // A fingertip on another button would point at that one.
                    if (cost >= fewest || (input.NodeAt(fingertip) is Button other && other != control && (cost += 3) >= fewest))
                        continue;
                    (best, fewest) = ((fingertip, facing.Scale * size, facing.Rotation), cost);
                    if (cost == 0)
                        return best;
                }
            }
        }

        return best;
    }

    (Vector2 Fingertip, Rect Reach) Place(Rect box, Facing facing, float along, float size)
    {
        var reach = Reach(facing, size);
        var (x, y) = along switch
        {
            > 1 => (Within(Canvas.Width - reach.Right, box.Left, box.Right), Within(Canvas.Height - reach.Bottom, box.Top, box.Bottom)),
            < 0 => (Within(-reach.Left, box.Left, box.Right), Within(-reach.Top, box.Top, box.Bottom)),
            _ => (box.Left + along * box.Size.X, box.Top + along * box.Size.Y),
        };
        var fingertip = facing.Towards switch
        {
            { Y: > 0 } => new Vector2(x, box.Bottom - reach.Top + Gap),
            { Y: < 0 } => new Vector2(x, box.Top - reach.Bottom - Gap),
            { X: > 0 } => new Vector2(box.Right - reach.Left + Gap, y),
            _ => new Vector2(box.Left - reach.Right - Gap, y),
        };
        return (fingertip, reach with { TopLeft = fingertip + reach.TopLeft });
    }

    /// <summary>All the glove covers while it taps, around its fingertip.</summary>
    Rect Reach(Facing facing, float size)
    {
        var (fingertip, extent) = (glove.Pivot * glove.Size, glove.Size + retreat);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(facing.Rotation));
        var (sx, sy) = (facing.Scale.X * size, facing.Scale.Y * size);
        return new Rect(-fingertip, extent).Transformed(new Matrix3x2(cos * sx, sin * sx, -sin * sy, cos * sy, 0, 0));
    }

    // Short of the very end, so that it still points at the control.
    static float Within(float wanted, float from, float to) => Math.Clamp(wanted, float.Lerp(from, to, 0.05f), float.Lerp(from, to, 0.95f));

    static int Overlapping(List<Rect> boxes, Rect reach)
    {
        var count = 0;
        foreach (var box in boxes)
            count += box.Overlaps(reach) ? 1 : 0;
        return count;
    }

    static bool Holds(Node outer, Node inner)
    {
        for (Node? above = inner; above is not null; above = above.Parent)
        {
            if (above == outer)
                return true;
        }

        return false;
    }

    static bool IsOnCanvas(Rect box) => box is { Left: >= 0, Top: >= 0, Right: <= Canvas.Width, Bottom: <= Canvas.Height };

    static bool IsDrawn(Node node)
    {
        if (!node.IsLive || node is Label { Text.Length: 0 })
            return false;
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (!above.Visible || above.Alpha < 0.01f)
                return false;
        }

        return true;
    }

    /// <param name="Towards">From what it points at to the glove.</param>
    readonly record struct Facing(Vector2 Scale, float Rotation, Vector2 Towards);
}
