using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tutorial;

/// <summary>Shows where to tap or swipe. It only points at what a press would reach.</summary>
sealed class PointingHand : Node
{
    const float Beat = 1;
    const float SwipeBeat = 1.5f;
    const float Away = 56;

    static readonly Vector2 Retreat = new Vector2(0.5f, 1) * Away;

    readonly Node gesture;
    readonly Image hand;
    readonly Image ripple;
    readonly Animator animator;
    readonly Clip tap;
    readonly GlovePlace place;
    IReadOnlyList<Button> targets = [];
    List<Node> scenery = [];
    Rect lastBox, lastSteady;
    bool isSettled;

    public PointingHand(Look look)
    {
        Active = false;
        gesture = Add(new Node());
        ripple = gesture.Add(look.Image("ui/ring", width: 200));
        hand = gesture.Add(look.Image("ui/pointing-hand"));
        hand.Pivot = new Vector2(60, 20) / hand.Size;
        place = new GlovePlace(hand, Retreat);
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
            scenery = Target is null ? [] : [.. Scene.Root.Subtree().Where(node => node is Label or Button && !Subtree().Contains(node))];
        if (Target is null)
        {
            Alpha = 0;
            return;
        }

        // It waits for the control to come to rest. Once at rest, a control that then beats in place at its full size or more stays
        // so, and is pointed at as it stands between beats.
        var (box, steady) = (Target.CanvasBox, Unbeaten(Target));
        isSettled = Target == before && Moved(steady, lastSteady) < 2
            && (Moved(box, lastBox) < 2 || isSettled && Target.Scale is { X: > 1, Y: > 1 });
        (lastBox, lastSteady, Alpha) = (box, steady, isSettled ? Easing.Approach(Alpha, 1, 10, Scene.Clock.RealDelta) : 0);
        (Position, gesture.Scale, gesture.Rotation) = place.On(Target, steady, scenery, Scene.Input);
    }

    /// <summary>Its box but for a beat that has grown it past its own size.</summary>
    static Rect Unbeaten(Node control) => control is { CanvasBox: var box, Scale: { X: >= 1, Y: >= 1 } beat } ? Rect.Around(box.Centre, box.Size / beat) : control.CanvasBox;

    static float Moved(Rect now, Rect before) => Vector2.Distance(now.Centre, before.Centre) + Vector2.Distance(now.Size, before.Size);

    bool IsInReach(Button button) =>
        button is { IsLive: true, Interactable: true } && Scene.Input.NodeAt(button.CanvasBox.Centre) == button;
}
