/*
 * Moves a paw through nested nodes, so that its motions add up instead of overwriting each other:
 * the arm tilts and swells during a slide, the fist inside it springs, and the picture breathes.
 * SlideTo only notes start, goal and time; Slide then runs every frame until slid reaches 1.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>A player's paw. Its slide is no tween, so it moves in the very frame of the swipe and always ends on its column.</summary>
sealed class HandView : Node
{
    readonly Node arm;
    readonly Node fist;
    float fromX, toX, slideSeconds;
    float slid = 1;
    bool passesInFront;

    public HandView(Look look, Sprite greySprite, float x)
    {
        (GreySprite, Position, Size, fromX, toX) = (greySprite, new(x, Lanes.HandsY), Lanes.PawSize, x, x);

        // Everything turns and stretches about the wrist, which so stays behind the footer.
        arm = Add(new Node { Y = Size.Y / 2 });
        fist = arm.Add(new Node());
        Picture = fist.Add(new Image { Size = Size, Y = -Size.Y / 2 }).Breathing(0.02f);
        Cooldown = Add(new CooldownDial(look) { Y = 46 });
        Add(new Preload { Sprites = [(greySprite, Size)] });
        Attach(new EveryFrame(Slide));
    }

    public Image Picture { get; }
    public Sprite GreySprite { get; }
    public CooldownDial Cooldown { get; }

    /// <summary>
    /// Starts from where the paw is now, so a slide cut short by another does not jump.
    /// </summary>
    public void SlideTo(float x, float seconds, bool isInFront)
    {
        (fromX, toX, slideSeconds, slid, passesInFront) = (X, x, seconds, 0, isInFront);
        // Added again, it becomes the last child and is drawn over the paw it crosses.
        if (isInFront)
            Parent!.Add(this);
    }

    public void Pop() => Spring(new(0.8f, 0.7f), 0.28f, Ease.OutBack);

    public void Punch() => Spring(new(0.94f, 1.24f), 0.26f, Ease.OutQuad);

    public void Bounce() => Spring(new(1.14f, 0.76f), 0.6f, Ease.OutElastic);

    public void Crumple()
    {
        Spring(new(1.2f, 0.55f), 0.45f, Ease.OutBack);
        fist.RotateTo(0, 0.7f, Ease.OutElastic).From(16).Settles();
    }

    void Spring(Vector2 from, float seconds, Ease ease) => fist.ScaleTo(Vector2.One, seconds, ease).From(from).Settles();

    void Slide()
    {
        if (slid >= 1)
            return;
        slid = MathF.Min(1, slid + Scene.Clock.Delta / slideSeconds);
        // Rises from 0 to 1 at halfway and back; the end is set to exactly 0, so no trace of tilt
        // or scale stays.
        var arc = slid < 1 ? MathF.Sin(slid * MathF.PI) : 0;
        X = slid < 1 ? float.Lerp(fromX, toX, Ease.OutQuad.At(slid)) : toX;
        // Going right gives -13 degrees at halfway, with the scale at 1.08 in front or 0.88
        // behind.
        arm.Rotation = MathF.Sign(fromX - toX) * 13 * arc;
        arm.Scale = new(1 + (passesInFront ? 0.08f : -0.12f) * arc);
    }
}
