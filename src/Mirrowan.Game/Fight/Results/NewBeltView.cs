/*
 * Presents one earned belt, and its trick if it has one, in a view that is built once and filled
 * anew by each call of Show. Two kinds of motion run side by side: the title, plaque, card and
 * button bring their own entrances, while the belt, flash, glow, ring and stars follow the single
 * clip that Show plays.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>A new belt slams down in a flash of light; then come its name and the trick it brings.</summary>
sealed class NewBeltView : ScreenView
{
    const float BeltY = 720;
    /// <summary>
    /// The moment in the clip when the belt lands. The second flash, glow, ring and stars are all
    /// keyed to it, so changing it moves them together; it must stay between the fixed keys around
    /// it, 0.2 and 0.6.
    /// </summary>
    const float Impact = 0.32f;

    readonly Look look;
    readonly Image belt, trickIcon;
    readonly Label beltName, trickName, trickEffect;
    readonly Node trickCard;
    readonly Animator animator;
    readonly Clip reveal;

    public NewBeltView(Look look)
    {
        this.look = look;
        var stage = Add(new Node { Position = new(540, BeltY) });
        var glow = stage.Add(look.Image("ui/glow", width: 1150));
        var ring = stage.Add(look.Image("ui/ring", width: 900));
        var stars = stage.Add(look.StarBurst(stars: 28));
        belt = stage.Add(new Image { Size = new(780, 585) }).Bobbing(14, 2.4f);
        stage.Add(look.Twinkles(0, 0, 860, 560));
        Add(look.Ribbon(TextKeys.WinMenuNewBelt, 240, 1040)).SlidesIn(0, -400, 2);
        var plaque = Add(look.Plaque(540, 1100, 800, 150)).PopsIn(9);
        beltName = plaque.Add(look.Label(look.Sticker(72, Palette.Gold), 0, -8, 650, 100));

        trickCard = Add(new Node { Position = new(540, 1430) });
        var panel = trickCard.Add(look.Panel(0, 0, 980, 420)).PopsIn(14);
        panel.Add(look.Image("ui/reward-slot", -290, -6, 250)).Spinning(18);
        trickIcon = panel.Add(new Image { Position = new(-290, -6), Size = new(220) }).Swaying(6).PopsIn(18);
        panel.Add(look.Text(TextKeys.WinMenuNewTrick, look.Plain(42, Palette.Vermilion), 135, -112, 550, 54));
        trickName = panel.Add(look.Label(look.Plain(64), 135, -46, 550, 80));
        trickEffect = panel.Add(look.Label(look.Prose(42), 135, 62, 550, 120));
        ContinueButton = Add(look.Button(TextKeys.Continue, 540, 1790, width: 660, height: 200)).PopsIn(20);
        // Added last, so that the flash lies over everything else on the screen.
        var flash = Add(Block.OverCanvas(Palette.Cream));

        animator = Attach(new Animator());
        // The belt shrinks from 2.4 times its size to 0.85 at 0.32, then springs to 1 by 1.1. The
        // flash goes from full to nothing by 0.2, waits for the landing, jumps to 0.6 at 0.35 and
        // is gone by 0.7.
        reveal = new Clip(1.2f)
            .Alpha(flash, (0, 1), (0.2f, 0), (Impact, 0), (Impact + 0.03f, 0.6f), (0.7f, 0))
            .Scale(belt, (0, 2.4f), (Impact, 0.85f, Ease.InQuad), (1.1f, 1, Ease.OutElastic))
            .Rotation(belt, (0, -30), (Impact, 0, Ease.InQuad))
            .Alpha(belt, (0, 0), (0.2f, 1))
            .Scale(glow, (Impact, 0), (0.6f, 1, Ease.OutBack))
            .Scale(ring, (Impact, 0.4f), (0.9f, 1.7f, Ease.OutCubic))
            .Alpha(ring, (Impact, 0), (Impact + 0.02f, 1), (0.9f, 0))
            .At(Impact, stars.Play);
    }

    public TextButton ContinueButton { get; }

    public void Show(RankItem rank)
    {
        Active = true;
        (belt.Sprite, beltName.Text) = (rank.BeltSprite, look.Texts.Localize(rank.LocalizationKey));
        // A belt without a trick hides the whole card; the icon and texts inside then keep their
        // old values, unseen.
        trickCard.Active = rank.TrickData is not null;
        if (rank.TrickData is { } trick)
        {
            trickIcon.Sprite = rank.TrickSprite;
            (trickName.Text, trickEffect.Text) = (look.Texts.Localize(trick.NameKey), look.Texts.Localize(trick.EffectKey));
        }

        // The first keys set the belt, flash, glow and ring back to their starting looks, so the
        // same clip serves every belt.
        animator.Play(reveal);
    }
}
