/*
 * Plays the hatching as one clip of 1.6 seconds over a darkened canvas. The constructor builds the
 * nodes and the clip once; Prepare then fits pictures, tints and particle amounts to an egg and
 * stores its grade, which the clip reads as it runs. LootBoxView calls Prepare when the egg is
 * drawn and makes this node active later, and that order matters: without it the clip would show
 * the last egg's cat and grade.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>The egg bursts and the cat leaps out. Each grade of rarity adds to the show of the one below.</summary>
sealed class RevealView : Node
{
    public static readonly Color Night = Color.Rgb(0x2B1F5C) with { A = 0.9f };

    static readonly Vector2 Centre = new(540, 900);

    readonly Node light;
    readonly Node counterBeams;
    readonly Node sunburst;
    readonly Image[] rings;
    readonly Image cat;
    readonly Image pieceLeft;
    readonly Image pieceRight;
    readonly ParticleEmitter burst;
    readonly ParticleEmitter twinkles;
    readonly ParticleEmitter confetti;
    readonly ParticleEmitter fountain;
    readonly Node newTitle;
    readonly Node duplicateTitle;
    readonly PrizeCard card;
    /// <summary>
    /// Read by the clip's callbacks while they run, so a new value changes the show without
    /// building the clip again.
    /// </summary>
    int grade;

    public RevealView(Look look)
    {
        Add(Block.OverCanvas(Night));
        // Holds what shakes with the burst; the titles, the card and the button are added outside
        // it and stay steady.
        var stage = Add(new Node());
        var halo = stage.Add(new Node { Position = Centre });
        sunburst = halo.Add(look.Image("ui/rays", width: 2100)).Spinning(-9);
        light = halo.Add(new Node());
        counterBeams = light.Add(look.Image("eggs/beams", width: 1900)).Spinning(-13);
        light.Add(look.Image("eggs/beams")).Spinning(20);
        light.Add(look.Image("ui/glow", width: 1300));
        rings = [.. Enumerable.Range(0, 4).Select(_ => stage.Add(look.Image("ui/ring", Centre.X, Centre.Y, 800)))];
        confetti = stage.Add(look.Confetti());
        fountain = stage.Add(look.StarFountain(540, 1250));
        burst = stage.Add(look.StarBurst(Centre.X, Centre.Y));
        var nest = stage.Add(look.Image("eggs/nest", EggView.NestPlace.X, EggView.NestPlace.Y));
        // The clip moves and scales this parent while the cat breathes inside it, so neither
        // motion overwrites the other.
        var leap = stage.Add(new Node { X = 540 });
        cat = leap.Add(new Image { Size = new(860) }).Breathing();
        (pieceLeft, pieceRight) = (stage.Add(look.Image("eggs/common/left")), stage.Add(look.Image("eggs/common/right")));
        twinkles = stage.Add(look.Twinkles(540, 880, 960, 860));
        newTitle = Add(look.Ribbon(TextKeys.LootBoxContentNewSkin, 320, 1000)).PopsIn(7);
        duplicateTitle = Add(look.Ribbon(TextKeys.LootBoxContentDuplicate, 320, 1000)).PopsIn(7);
        card = Add(new PrizeCard(look) { Position = new(540, 1490) }).PopsIn(9);
        ContinueButton = Add(look.Button(TextKeys.Continue, 540, 1790)).PopsIn(17);
        // Locked during the show without looking disabled.
        ContinueButton.GreysWhenDisabled = false;
        // Added last, so that the flash covers the card and the button too.
        var flash = Add(Block.OverCanvas(Color.White));

        // Grade sets the strength: the flash starts at 0.45 alpha for grade 1 and 0.9 for grade 4,
        // and the halo settles at 0.93 or 1.17. The shake is zero at grade 1 and up to 21 at grade
        // 4, dying out by 0.7 seconds.
        var opening = new Clip(1.6f)
            .Track(t => flash.Alpha = t * (0.3f + 0.15f * grade), (0, 1), (0.28f, 0, Ease.OutQuad))
            .Track(t => stage.X = 7 * (grade - 1) * (1 - t) * MathF.Sin(t * 45), (0, 0), (0.7f, 1, Ease.Linear))
            .Track(t => halo.Scale = new(t * (0.85f + 0.08f * grade)), (0, 0.5f), (0.6f, 1, Ease.OutBack))
            .Scale(leap, (0.08f, 0.35f), (0.55f, 1, Ease.OutBack))
            .Y(leap, (0.08f, 1120), (0.45f, 780, Ease.OutCubic), (0.95f, 890, Ease.OutBounce))
            .Alpha(nest, (0.1f, 1), (0.4f, 0))
            .At(0, Celebrate);
        FlingAside(opening, pieceLeft, -1);
        FlingAside(opening, pieceRight, 1);
        // Rings start 0.2 seconds apart. The fourth starts at 0.6 and ends at 1.4, within the
        // clip, and each has faded out 0.1 before it stops growing.
        foreach (var (i, ring) in rings.Index())
            opening.Scale(ring, (0.2f * i, 0), (0.2f * i + 0.8f, 2.6f, Ease.OutCubic)).Alpha(ring, (0.2f * i, 1), (0.2f * i + 0.7f, 0));
        Attach(new ShowClip(opening));
    }

    public TextButton ContinueButton { get; }

    /// <summary>Called at the draw, so that the pictures are ready by the last knock.</summary>
    public void Prepare(Egg egg)
    {
        // Set first, as the switches and amounts below depend on it. Confetti begins at grade 2;
        // the counter beams show at grade 3 alone, and from 4 the sunburst and fountain show
        // instead.
        grade = egg.Grade;
        cat.Sprite = egg.Skin.SkinSprite(SkinSpriteType.MainMenuSkin);
        (pieceLeft.Sprite, pieceRight.Sprite, light.Tint) = (egg.Rarity.EggPieceLeft, egg.Rarity.EggPieceRight, egg.Light);

        // Where the burst starts them, rather than where the last one flung them, off the canvas, so that they are seen coming.
        pieceLeft.Position = pieceRight.Position = EggView.Place;
        (confetti.Active, counterBeams.Active, sunburst.Active, fountain.Active) = (grade >= 2, grade == 3, grade >= 4, grade >= 4);
        foreach (var (i, ring) in rings.Index())
            (ring.Active, ring.Tint) = (i < grade, egg.Light);
        // Grade 1 bursts 12 stars at up to 2300 speed, grade 4 bursts 48 at up to 3200.
        burst.Style = burst.Style with { Burst = 12 * grade, Speed = (1300, 2000 + 300 * grade), Life = (0.6f, 0.8f + 0.2f * grade) };
        twinkles.Style = twinkles.Style with { Rate = 3 * grade };
        confetti.Style = confetti.Style with { Rate = 6 * (grade - 1) };
        (newTitle.Active, duplicateTitle.Active) = (!egg.IsDuplicate, egg.IsDuplicate);
        card.Show(egg);
        ContinueButton.Interactable = false;
    }

    /// <summary>
    /// The side, -1 for left and 1 for right, mirrors the throw and the spin. Each piece hops up
    /// 150 before it falls, fading over the last 0.3 seconds.
    /// </summary>
    static void FlingAside(Clip clip, Node piece, int side) => clip
        .X(piece, (0, EggView.Place.X), (0.9f, EggView.Place.X + side * 820, Ease.OutQuad))
        .Y(piece, (0, EggView.Place.Y), (0.25f, EggView.Place.Y - 150, Ease.OutQuad), (0.9f, 1600, Ease.InQuad))
        .Rotation(piece, (0, 0), (0.9f, side * 110, Ease.OutQuad))
        .Alpha(piece, (0.6f, 1), (0.9f, 0));

    void Celebrate()
    {
        burst.Play();
        if (confetti.Active)
            confetti.Play();
    }
}
