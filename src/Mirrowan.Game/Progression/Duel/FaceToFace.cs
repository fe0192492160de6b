/*
 * Plays the meeting of opponent and kitten as two clips on one animator, both built once in the
 * constructor. Meet dresses the fists, activates the node and runs the first clip; Part runs the
 * second, which carries on from the first one's end. The node starts inactive, and EnemyFace has
 * no picture until a caller gives it one.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

/// <summary>The opponent and the kitten slam in from either side, glare at each other, and part to uncover the arena.</summary>
sealed class FaceToFace : Node
{
    public const float Seconds = 2;
    public const float PartingSeconds = 0.25f;

    /// <summary>
    /// Seconds into the meeting at which the blow lands; flash, rays, versus, ring, sparks and
    /// shake are all timed from it.
    /// </summary>
    const float Impact = 0.42f;
    const float OffStage = 1400;

    readonly UserData user;
    readonly Image[] fists;
    readonly Animator animator;
    readonly Clip meeting;
    readonly Clip parting;

    public FaceToFace(Look look, UserData user)
    {
        (this.user, Active) = (user, false);
        // The dusk and the flash are added outside the stage, so that the shake does not move them
        // and bare the canvas edges.
        var dusk = Add(Block.OverCanvas(Palette.Shade));
        var stage = Add(new Node());
        var rays = stage.Add(look.Image("ui/rays", 540, 990)).Spinning(24);
        var foe = stage.Add(new Banner(look, "foe", 570));
        var hero = stage.Add(new Banner(look, "hero", 1420));
        EnemyFace = foe.Stage.Add(Banner.Bust(720)).Breathing();
        var cat = hero.Stage.Add(new Node());
        cat.Add(look.Cat(user, SkinSpriteType.PresearchFaceSkin, 0, -290, 680)).Breathing();
        fists = [Fist(cat, -1), Fist(cat, 1)];

        var sparks = stage.Add(look.StarBurst(540, 990, 22));
        var ring = stage.Add(look.Image("ui/ring", 540, 990, 700));
        var versus = stage.Add(new Node { Position = new(540, 990) });
        versus.Add(look.Image("ui/versus", width: 460)).Pulsing(0.035f, 0.5f);
        var flash = Add(Block.OverCanvas(Palette.Cream));

        animator = Attach(new Animator());
        // Key times are seconds from the start. The foe's banner comes in from x 1940 and stands
        // at 540 after 0.22 s; the hero's sets out from -860 at 0.08 s and arrives at 0.3 s. Both
        // figures then keep creeping towards each other until the clip ends.
        meeting = new Clip(Seconds)
            .Alpha(flash, (0, 0.9f), (0.25f, 0), (Impact - 0.01f, 0), (Impact, 0.45f), (Impact + 0.2f, 0))
            .Alpha(dusk, (0, 0.75f))
            .Alpha(rays, (Impact - 0.1f, 0), (Impact, 1))
            .X(foe, (0, 540 + OffStage), (0.22f, 540, Ease.OutCubic))
            .X(hero, (0.08f, 540 - OffStage), (0.3f, 540, Ease.OutCubic))
            .X(EnemyFace, (0, 520), (0.36f, 130, Ease.OutBack), (Seconds, 70, Ease.Linear))
            .X(cat, (0.08f, -500), (0.44f, -100, Ease.OutBack), (Seconds, -40, Ease.Linear))
            .Scale(versus, (0.26f, 3), (Impact, 0.85f, Ease.InQuad), (Impact + 0.25f, 1, Ease.OutBack))
            .Alpha(versus, (0.26f, 0), (0.34f, 1))
            .Scale(ring, (Impact, 0.4f), (Impact + 0.4f, 2, Ease.OutCubic))
            .Alpha(ring, (Impact - 0.01f, 0), (Impact, 1), (Impact + 0.4f, 0))
            .At(Impact, sparks.Play)
            .At(Impact, () => stage.Shake(Vector2.Zero, 26, 0.35f));
        // The first keys repeat the meeting's final values (banners at 540, versus at 1, rays at
        // 1, dusk at 0.75); change them together, or the picture jumps. Each banner leaves on the
        // side opposite to the one it came from.
        parting = new Clip(PartingSeconds)
            .X(foe, (0, 540), (PartingSeconds, 540 - OffStage, Ease.InQuad))
            .X(hero, (0, 540), (PartingSeconds, 540 + OffStage, Ease.InQuad))
            .Scale(versus, (0, 1), (PartingSeconds, 0, Ease.InBack))
            .Alpha(rays, (0, 1), (PartingSeconds, 0))
            .Alpha(dusk, (0, 0.75f), (PartingSeconds, 0));
    }

    public Image EnemyFace { get; }

    public void Meet()
    {
        // Set at each meeting rather than in the constructor, so that the paws match the skin worn
        // now; without a skin they have no picture.
        foreach (var fist in fists)
            fist.Sprite = user.Skin.Value?.ReturnHandSprite(FigureType.Rock);
        Active = true;
        animator.Play(meeting);
    }

    public void Part() => animator.Play(parting);

    // The wrist is cut off where it passes behind the rail.
    static Image Fist(Node cat, int side)
    {
        // A side of -1 puts the paw at x -320, and 1 puts it at 320, where the picture is mirrored
        // and tilted the other way.
        var window = cat.Add(new Node { Position = new(side * 320, 0), Size = new(400), Pivot = new(0.5f, 1), Clip = ClipShape.Box });
        return window.Add(new Image { Size = new(240, 360), Y = -90, Scale = new(-side, 1), Rotation = side * 8 }).Bobbing(14, 0.6f);
    }
}
