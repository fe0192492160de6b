using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tutorial;

/// <summary>Shows where to tap or swipe. It only points at what a press would reach.</summary>
sealed class PointingHand : Node
{
    const float Beat = 1;
    const float SwipeBeat = 1.5f;
    const float Gap = 8;
    const float Away = 56;

    // Where along that side its fingertip may stop.
    static readonly float[] Along = [0.5f, 0.8f, 0.2f];

    // Where the glove may lie, by the side of what it points at: best below, pointing up.
    static readonly Facing[] Facings =
    [
        new(new(1, 1), 0, new(0, 1)), new(new(-1, 1), 0, new(0, 1)), new(Vector2.One, -90, new(1, 0)), new(Vector2.One, 90, new(-1, 0)),
        new(new(1, -1), 0, new(0, -1)), new(new(-1, -1), 0, new(0, -1)),
    ];
    static readonly Vector2 Retreat = new Vector2(0.5f, 1) * Away;

    readonly Node gesture;
    readonly Image hand;
    readonly Image ripple;
    readonly Animator animator;
    readonly Clip tap;
    IReadOnlyList<Button> targets = [];
    List<Label> words = [];
    Rect lastBox;

    public PointingHand(Look look)
    {
        Active = false;
        gesture = Add(new Node());
        ripple = gesture.Add(look.Image("ui/ring", width: 200));
        hand = gesture.Add(look.Image("ui/pointing-hand"));
        hand.Pivot = new Vector2(60, 20) / hand.Size;
        animator = Attach(new Animator());
        tap = new Clip(Beat) { Loops = true }
            .Track(away => (hand.Position, hand.Alpha, ripple.X) = (Retreat / Away * away, 1, 0),
                (0, Away), (0.3f, 0, Ease.InQuad), (0.45f, 0), (Beat, Away))
            .Scale(hand, (0.2f, 1), (0.34f, 0.88f), (0.55f, 1))
            .Scale(ripple, (0.3f, 0.2f), (0.9f, 1.2f, Ease.OutCubic))
            .Alpha(ripple, (0.28f, 0), (0.32f, 1), (0.9f, 0));
        Attach(new EveryFrame(Follow));
    }

    /// <summary>What it is pointing at just now.</summary>
    public Button? Target { get; private set; }
    public bool IsSwiping => Active && animator.Playing != tap;

    /// <summary>Points at the first of these that is within reach, whichever that is from moment to moment.</summary>
    public void PointAt(params IReadOnlyList<Button> candidates) => Show(tap, candidates);

    /// <summary>Drags from that point, reaching down to it from above.</summary>
    public void Swipe(Vector2 from, float distance)
    {
        Show(new Clip(SwipeBeat) { Loops = true }
            .Track(x => hand.Position = ripple.Position = new(x, 0), (0.35f, 0), (1, distance))
            .Alpha(hand, (0, 0), (0.15f, 1), (1.2f, 1), (SwipeBeat, 0))
            .Scale(hand, (0, 1.15f), (0.3f, 0.9f), (1.05f, 0.9f), (1.3f, 1.1f))
            .Scale(ripple, (0.2f, 0.2f), (0.4f, 0.7f, Ease.OutBack))
            .Alpha(ripple, (0.2f, 0), (0.3f, 1), (1, 1), (1.2f, 0)), []);
        (Position, gesture.Scale, gesture.Rotation, Alpha) = (from, new(1, -1), 0, 1);
    }

    public void Hide() => (Active, Target) = (false, null);

    void Show(Clip motion, IReadOnlyList<Button> candidates)
    {
        (targets, Active, Alpha) = (candidates, true, 0);
        animator.Play(motion);
    }

    void Follow()
    {
        if (IsSwiping)
            return;
        var before = Target;
        Target = null;
        for (var i = 0; i < targets.Count && Target is null; i++)
            Target = IsInReach(targets[i]) ? targets[i] : null;
        if (Target != before)
            words = Target is null ? [] : [.. Scene.Root.Subtree().OfType<Label>().Where(label => !Subtree().Contains(label))];
        if (Target is null)
        {
            Alpha = 0;
            return;
        }

        // It waits for the control to come to rest, and keeps clear of its breathing.
        var (box, own) = (Target.CanvasBox, Target.Subtree().OfType<Label>());
        var isSettled = Target == before && Vector2.Distance(box.Centre, lastBox.Centre) + Vector2.Distance(box.Size, lastBox.Size) < 2;
        (lastBox, Alpha) = (box, isSettled ? Easing.Approach(Alpha, 1, 10, Scene.Clock.RealDelta) : 0);
        box = Rect.Around(box.Centre, box.Size * 1.06f);

        // Its fingertip stops short of the control: the glove hides neither the control nor any words, and stays on the canvas.
        (Vector2 At, Facing Facing)? fallback = null, chosen = null;
        foreach (var (facing, along) in Facings.SelectMany(facing => Along, (facing, along) => (facing, along)))
        {
            var reach = Reach(facing);
            var (x, y) = (box.Left + along * box.Size.X, box.Top + along * box.Size.Y);
            var fingertip = facing.Towards switch
            {
                { Y: > 0 } => new Vector2(x, box.Bottom - reach.Top + Gap),
                { Y: < 0 } => new Vector2(x, box.Top - reach.Bottom - Gap),
                { X: > 0 } => new Vector2(box.Right - reach.Left + Gap, y),
                _ => new Vector2(box.Left - reach.Right - Gap, y),
            };
            reach = reach with { TopLeft = fingertip + reach.TopLeft };
            if (!IsOnCanvas(reach) || own.Any(label => label.CanvasBox.Overlaps(reach)))
                continue;
            fallback ??= (fingertip, facing);
            if (!words.Any(label => IsShown(label) && label.CanvasBox.Overlaps(reach)))
            {
                chosen = (fingertip, facing);
                break;
            }
        }

        if ((chosen ?? fallback) is var (at, (scale, rotation, _)))
            (Position, gesture.Scale, gesture.Rotation) = (at, scale, rotation);
    }

    /// <summary>All the glove covers while it taps, around its fingertip.</summary>
    Rect Reach(Facing facing)
    {
        var (fingertip, size) = (hand.Pivot * hand.Size, hand.Size + Retreat);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(facing.Rotation));
        var turn = new Matrix3x2(cos * facing.Scale.X, sin * facing.Scale.X, -sin * facing.Scale.Y, cos * facing.Scale.Y, 0, 0);
        return new Rect(-fingertip, size).Transformed(turn);
    }

    static bool IsOnCanvas(Rect box) => box is { Left: >= 0, Top: >= 0, Right: <= Canvas.Width, Bottom: <= Canvas.Height };

    static bool IsShown(Label label)
    {
        if (label.Text.Length == 0 || !label.IsLive)
            return false;
        for (Node? above = label; above is not null; above = above.Parent)
        {
            if (!above.Visible || above.Alpha < 0.01f)
                return false;
        }

        return true;
    }

    bool IsInReach(Button button) =>
        button is { IsLive: true, Interactable: true } && Scene.Input.NodeAt(button.CanvasBox.Centre) == button;

    /// <param name="Towards">From what it points at to the glove.</param>
    readonly record struct Facing(Vector2 Scale, float Rotation, Vector2 Towards);
}
