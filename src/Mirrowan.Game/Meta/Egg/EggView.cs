/*
 * Shows the laid egg between the hen's departure and the reveal. Prepare must come first for each
 * egg: it sets the colours and clears what the last egg left. Knock then takes the running count
 * from LootBoxContent and answers at once with cracks, sparks and a pip, while BuildTension, run
 * every frame, lets the light and the rocking catch up with that count.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>The hen takes off and leaves an egg. Each knock makes the yard darker, the light stronger and the egg livelier.</summary>
sealed class EggView : Node
{
    public static readonly Vector2 Place = new(540, 1030);
    public static readonly Vector2 NestPlace = new(540, 1310);

    readonly Look look;
    readonly Block dusk;
    readonly Node light;
    readonly Image beams;
    readonly Node jolted;
    readonly Image shell;
    readonly Image cracks;
    readonly Image hen;
    readonly Image hand;
    readonly ParticleEmitter sparks;
    readonly Image[] pips;
    int knocks;
    /// <summary>
    /// Runs from 0 to 1 and trails the knocks, so that the light swells and does not jump.
    /// </summary>
    float tension;

    public EggView(Look look)
    {
        this.look = look;
        dusk = Add(Block.OverCanvas(RevealView.Night));
        light = Add(new Node { Position = Place });
        beams = light.Add(look.Image("eggs/beams")).Spinning(20);
        light.Add(look.Image("ui/glow", width: 1300));
        Add(look.Image("eggs/nest", NestPlace.X, NestPlace.Y));

        // It rocks and grows from its foot, which the nest's rim hides.
        Button = Add(new Button { Name = "egg", Position = Place, Size = new(600, 720) });
        // The node lies 300 below the egg's centre and the shell 300 above the node, which puts
        // the turning point at the foot. This outer node grows in TakeOff; the inner one takes the
        // jolts and the rocking.
        var laid = Button.Face.Add(new Node { Y = 300 });
        jolted = laid.Add(new Node());
        shell = jolted.Add(look.Image("eggs/common/whole", 0, -300));
        cracks = shell.Add(look.Image("eggs/crack-1"));
        // Added after the egg, so that it covers the foot.
        Add(look.Image("eggs/nest-rim", NestPlace.X, NestPlace.Y));
        sparks = Add(look.StarBurst(Place.X, Place.Y - 80));
        hand = Add(look.TapHint(800, 1230)).PopsIn(16);

        var tally = Add(look.Plaque(540, 1620, 720, 150)).PopsIn(6);
        // Subtracting 2 centres five pips: they lie at -232, -116, 0, 116 and 232. Another number
        // of taps would need another offset.
        pips = [.. Enumerable.Range(0, LootBoxContent.NeededEggTaps).Select(i => tally.Add(look.Image("ui/egg", (i - 2) * 116, -10, 96)))];

        Add(look.Ribbon(TextKeys.LootBoxContentKnock, 340, 1000)).PopsIn(14);
        hen = Add(look.Image("hen/plain-flying", width: HenView.Width));
        Add(look.Feathers(540, 1150));
        Attach(new ShowClip(TakeOff(laid)));
        Attach(new EveryFrame(BuildTension));
    }

    public Button Button { get; }

    /// <summary>Whether it shows its own hand until the first knock; not while another hand points at the egg.</summary>
    public bool HasTapHint { get; set; } = true;

    public void Prepare(Egg egg, bool isHenFestive)
    {
        hen.Sprite = look.Sprite(isHenFestive ? "hen/free-flying" : "hen/plain-flying");
        (shell.Sprite, cracks.Tint, light.Tint) = (egg.Rarity.EggSprite, egg.Rarity.CracksColor, egg.Light);
        sparks.Style = sparks.Style with { Colors = [egg.Light, Color.White] };
        (tension, dusk.Alpha, light.Alpha) = (0, 0, 0);
        // Hides the cracks and darkens all the pips again; the hand returns if HasTapHint allows
        // it, so that must be set before.
        ShowKnocks(0);
    }

    /// <summary>
    /// The count starts at 1, since it picks both the crack picture and the pip before it.
    /// LootBoxContent passes 1 to 4; the fifth tap opens the egg instead.
    /// </summary>
    public void Knock(int count)
    {
        ShowKnocks(count);
        cracks.Sprite = look.Sprite("eggs/crack-" + count.Digits());
        jolted.ShakeScale(0.1f + 0.03f * count, 0.35f, 14);
        pips[count - 1].ScaleTo(1, 0.3f, Ease.OutBack).From(1.7f).Settles();
        // The bursts grow with the knocks: 5, 8, 11 and 14 sparks.
        sparks.Style = sparks.Style with { Burst = 2 + 3 * count };
        sparks.Play();
    }

    void ShowKnocks(int count)
    {
        (knocks, cracks.Visible, hand.Visible) = (count, count > 0, count == 0 && HasTapHint);
        for (var i = 0; i < pips.Length; i++)
            pips[i].Tint = i < count ? Color.White : Palette.Ink with { A = 0.6f };
    }

    /// <summary>
    /// The hen crouches in her nest's place, rises and leaves at the upper right, while the egg
    /// grows from nothing beneath her.
    /// </summary>
    Clip TakeOff(Node laid) => new Clip(1)
        .X(hen, (0.1f, HenView.Place.X), (0.95f, 1300, Ease.InQuad))
        .Y(hen, (0, HenView.Place.Y), (0.3f, 560, Ease.OutQuad), (0.42f, 590), (0.95f, -520, Ease.InQuad))
        .Rotation(hen, (0, 0), (0.14f, -10), (0.28f, 9), (0.42f, -6), (0.56f, 16), (0.7f, 4), (0.9f, 22))
        .Alpha(hen, (0.9f, 1), (1, 0))
        .Scale(laid, (0.1f, 0), (0.55f, 1, Ease.OutBack));

    void BuildTension()
    {
        // The last knock shown here is the fourth, so dividing by 4 makes it full tension; one
        // knock aims at 0.25. The square roots below favour early knocks: at 0.25 the light is
        // already at 0.5.
        tension = Easing.Approach(tension, knocks / (LootBoxContent.NeededEggTaps - 1f), 7, Scene.Clock.RealDelta);
        (dusk.Alpha, light.Alpha, beams.Alpha) = (0.95f * MathF.Sqrt(tension), MathF.Sqrt(tension), tension);
        light.Scale = new(0.7f + 0.5f * tension);

        // Something inside stirs in fits.
        var time = Scene.Clock.RealTime;
        // Without tension the sine must pass 0.6 before anything stirs, so the fits are short and
        // peak at 0.4. At full tension it need only pass -0.8, and they peak at 1.8.
        var fit = Math.Max(0, Math.Sin(time * 4) + 1.4 * tension - 0.6);
        jolted.Rotation = (float)(fit * Math.Sin(time * 32)) * (1.5f + tension);
    }
}
