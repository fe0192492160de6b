namespace Mirrowan.Game.Tutorial;

/// <summary>
/// Where the pointing glove rests, on the canvas: its fingertip on the control, off its words and plainly nearer to it than to any
/// other button, and its body outward, over no words, and over the canvas and clear of other buttons where there is room.
/// </summary>
sealed class GlovePlace(Image glove, Vector2 retreat)
{
    // How much further than its own control the next button lies from the fingertip, so that a finger feels which it means.
    const float Margin = 24;

    // Far enough in that it reads as a press on the control and not on its rim, which on a large picture lies further from what it shows.
    const float Inset = 22;
    const float InsetShare = 0.06f;

    // A button that lifts under the pointer lifts its words with it.
    const float WordsRoom = 8;

    const float Never = 1000;

    // Below it, pointing up, reads best; then beside it, then above it.
    static readonly Facing[] Facings =
    [
        new(Vector2.One, 0, new(0, 1)), new(new(-1, 1), 0, new(0, 1)), new(Vector2.One, -90, new(1, 0)), new(new(-1, 1), -90, new(1, 0)),
        new(Vector2.One, 90, new(-1, 0)), new(new(-1, 1), 90, new(-1, 0)), new(new(1, -1), 0, new(0, -1)), new(new(-1, -1), 0, new(0, -1)),
    ];

    // Along the side the glove comes from, from its middle out to its ends.
    static readonly float[] Along = [0.5f, 0.375f, 0.625f, 0.25f, 0.75f, 0.125f, 0.875f, 0, 1];

    // Just inside that side, or further in, past words along its rim.
    static readonly float[] Depths = [0, 1, 2];

    static readonly float[] Sizes = [1, 0.8f];

    readonly List<Rect> words = [];
    readonly List<Rect> others = [];
    readonly List<Rect> tappable = [];
    (int Scene, (Vector2, Vector2, float) Place) last;

    /// <summary>The fingertip's place and the glove's scale and turn.</summary>
    /// <param name="box">The control's box on the canvas, as it stands between beats.</param>
    /// <param name="scenery">The words and buttons on screen, of which it keeps clear of those that are drawn.</param>
    public (Vector2 At, Vector2 Scale, float Rotation) On(Button control, Rect box, IReadOnlyList<Node> scenery, Input input)
    {
        var near = Grown(box, glove.Size.Y + retreat.Y + Margin);
        words.Clear();
        others.Clear();
        tappable.Clear();
        var seen = new HashCode();
        seen.Add(control);
        seen.Add(box);
        foreach (var thing in scenery)
        {
            if (!IsDrawn(thing) || !thing.CanvasBox.Overlaps(near))
                continue;
            var kind = thing switch
            {
                Label => words,
                _ when Holds(control, thing) || Holds(thing, control) || !IsInView(thing, input) => null,
                Button { Interactable: true } => tappable,
                _ => others,
            };
            kind?.Add(thing is Label label ? Grown(label.TextBox, WordsRoom) : thing.CanvasBox);
            seen.Add(kind);
            seen.Add(thing.CanvasBox);
        }

        // Most frames nothing around it has moved, and it lies where it lay.
        if (seen.ToHashCode() == last.Scene)
            return last.Place;

        var side = MathF.Min(box.Size.X, box.Size.Y);
        var inset = MathF.Min(MathF.Max(Inset, InsetShare * side), side / 4);
        (Vector2, Vector2, float) best = (box.Centre, Vector2.One, 0);
        var fewest = float.MaxValue;
        for (var order = 0; order < Sizes.Length * Facings.Length; order++)
        {
            var (size, facing) = (Sizes[order / Facings.Length], Facings[order % Facings.Length]);
            var turn = Turn(facing, size);
            var (reach, lift) = (new Rect(-glove.Pivot * glove.Size, glove.Size + retreat).Transformed(turn), Vector2.Transform(retreat, turn));
            foreach (var depth in Depths)
            {
                var inner = Grown(box, -inset * (1 + depth));
                foreach (var along in Along)
                {
                    var fingertip = Vector2.Lerp(inner.TopLeft, inner.TopLeft + inner.Size, AcrossFrom(facing.Towards, along));
                    var cost = Cost(box, reach with { TopLeft = fingertip + reach.TopLeft }, fingertip, fingertip + lift)
                        + Math.Abs(2 * along - 1) + (size < 1 ? 0.4f : 0) + 0.01f * order;
                    if (cost >= fewest)
                        continue;

                    // Last, as it is the dearest to ask: a press there has to reach the control, and on what it draws rather than
                    // beside a rounded end, which its box takes in.
                    if ((input.NodeAt(fingertip) != control || !IsOnFace(box, fingertip)) && (cost += Never) >= fewest)
                        continue;
                    (best, fewest) = ((fingertip, facing.Scale * size, facing.Rotation), cost);
                }
            }
        }

        last = (seen.ToHashCode(), best);
        return best;
    }

    /// <summary>
    /// Words under the glove, or a fingertip near another button, rule a place out; the rest weigh by how much the glove covers, and
    /// by how near another button its fingertip comes as it lifts.
    /// </summary>
    float Cost(Rect control, Rect reach, Vector2 fingertip, Vector2 lifted)
    {
        var (cost, clearance) = (0f, 3 * Margin);
        foreach (var box in words)
            cost += box.Overlaps(reach) ? Never : 0;
        foreach (var box in tappable)
        {
            var distance = Distance(box, fingertip);
            cost += distance < Margin ? Never : Distance(box, lifted) < Distance(control, lifted) ? 2 : 0;
            clearance = MathF.Min(clearance, distance);
        }

        var area = reach.Size.X * reach.Size.Y;
        var (covered, onCanvas) = (0f, Overlap(reach, new Rect(Vector2.Zero, Canvas.Size)));
        foreach (var box in others)
            covered += Overlap(box, reach);
        foreach (var box in tappable)
            covered += Overlap(box, reach);

        // A glove over another button seems to point at that one, which reads worse than a glove cut by the window's edge.
        return cost + (onCanvas < area / 2 ? Never : 0) + (6 * (area - onCanvas) + 12 * covered + 2 * Overlap(control, reach)) / area
            + 1 - clearance / (3 * Margin);
    }

    /// <summary>From the glove as drawn to the glove as it lies, around its fingertip.</summary>
    static Matrix3x2 Turn(Facing facing, float size)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(facing.Rotation));
        var (sx, sy) = (facing.Scale.X * size, facing.Scale.Y * size);
        return new Matrix3x2(cos * sx, sin * sx, -sin * sy, cos * sy, 0, 0);
    }

    /// <summary>A point on the side of a box that faces that way, as a share of the box.</summary>
    static Vector2 AcrossFrom(Vector2 towards, float along) => towards.X == 0 ? new(along, (towards.Y + 1) / 2) : new((towards.X + 1) / 2, along);

    /// <summary>Within the box with its ends rounded, as a pill, a disc or a card draws it at the least.</summary>
    static bool IsOnFace(Rect box, Vector2 point) => MathF.Min(box.Size.X, box.Size.Y) / 2 is var round && Distance(Grown(box, -round), point) <= round;

    static Rect Grown(Rect box, float by) => Rect.Around(box.Centre, Vector2.Max(Vector2.Zero, box.Size + new Vector2(2 * by)));

    static float Overlap(Rect a, Rect b) =>
        MathF.Max(0, MathF.Min(a.Right, b.Right) - MathF.Max(a.Left, b.Left)) * MathF.Max(0, MathF.Min(a.Bottom, b.Bottom) - MathF.Max(a.Top, b.Top));

    static float Distance(Rect box, Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, box.TopLeft, box.TopLeft + box.Size));

    static bool Holds(Node outer, Node inner)
    {
        for (Node? above = inner; above is not null; above = above.Parent)
        {
            if (above == outer)
                return true;
        }

        return false;
    }

    /// <summary>On top where it is, or under no more than the shade.</summary>
    static bool IsInView(Node button, Input input) => input.NodeAt(button.CanvasBox.Centre) is var top && (top == button || top is BlackScreen);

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

    /// <param name="Towards">From the fingertip to the glove's body.</param>
    readonly record struct Facing(Vector2 Scale, float Rotation, Vector2 Towards);
}
