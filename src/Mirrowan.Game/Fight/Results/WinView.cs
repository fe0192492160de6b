/*
 * Builds the win screen once and then switches between its two faces: the result with its prizes,
 * and the new belt, which hides the result. ShowRewards comes first for each win, since it brings
 * the result back and resets the prizes; the stars and one of the two button layouts are then set
 * on top of it. ShowDoubled counts on from the amounts that ShowRewards left in the slots.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>
/// Only displays what it is given: amounts, payment and the decision when a button may be pressed
/// belong to its caller.
/// </summary>
sealed class WinView : ScreenView
{
    const float ButtonsY = 1790;

    readonly Look look;
    readonly ParticleEmitter confetti;
    readonly Node result;
    readonly Node crest;
    readonly Node adLayout;
    readonly Dial adWait;
    readonly RewardSlot cups, coins, emeralds;

    public WinView(Look look, UserData user)
    {
        this.look = look;
        Add(Block.OverCanvas(Palette.Ink));
        Add(look.Backdrop("scenes/victory")).FadesIn();
        Add(look.Image("ui/rays", 540, 790, 1600)).Spinning().PopsIn();
        confetti = Add(look.Confetti());

        result = Add(FullCanvas("result"));
        result.Add(look.Twinkles(540, 760, 860, 700));
        var leap = result.Add(new Node { Position = new(540, 812) }).SlidesIn(0, 420, 1).PopsIn(1);
        leap.Add(look.Cat(user, SkinSpriteType.WinSkin, 0, 0, 820)).Bobbing(18, 1.3f).Swaying(2.5f, 2.6f);
        // The outer node slides in, while crest is the inner one, so that ShowStars can set its
        // height without disturbing the entrance.
        crest = result.Add(new Node()).SlidesIn(0, -400).Add(new Node());
        crest.Add(look.Ribbon(TextKeys.WinMenuTitle, 370, 1040));
        Stars = crest.Add(new StarRow(look) { Position = new(540, 145) });

        var panel = result.Add(look.Panel(540, 1435, 900, 480)).PopsIn(3);
        // The slots get their places across the panel in ShowRewards, as these depend on whether
        // emeralds were won.
        cups = panel.Add(new RewardSlot(look, "ui/cup")).PopsIn(6);
        coins = panel.Add(new RewardSlot(look, "ui/coin")).PopsIn(8);
        emeralds = panel.Add(new RewardSlot(look, "ui/emerald")).PopsIn(10);

        ContinueButton = result.Add(look.Button(TextKeys.Continue, 540, ButtonsY, width: 660, height: 200)).PopsIn(5);
        // Takes the same place as ContinueButton; the two layout methods make sure only one of
        // them shows.
        adLayout = result.Add(new Node { Position = new(540, ButtonsY) }).PopsIn(5);
        DoubleButton = adLayout.Add(look.Button(null, -110, 0, ButtonColor.Gold, 680, 190, "ui/icon-video"));
        AdContinueButton = adLayout.Add(look.GoldButton("ui/icon-next", 350, -6, 176));
        adWait = AdContinueButton.Add(new Dial(Palette.Cream, 12) { Size = new(150), Y = -2 });
        // A child of the view and not of result, or hiding the result would hide the belt too.
        NewBelt = Add(new NewBeltView(look));
    }

    public TextButton ContinueButton { get; }
    public TextButton DoubleButton { get; }
    public IconButton AdContinueButton { get; }
    public NewBeltView NewBelt { get; }
    public StarRow Stars { get; }

    public void ShowRewards(int coinsWon, int emeraldsWon)
    {
        (result.Active, NewBelt.Active, emeralds.Active) = (true, false, emeraldsWon > 0);
        (cups.X, coins.X, emeralds.X) = emeraldsWon > 0 ? (-250, 0, 250) : (-160, 160, 0);
        confetti.Play();
        // Equal ends make the number stand still: one cup is shown from the start, and only the
        // coins count up.
        cups.CountUp(1, 1);
        coins.CountUp(0, coinsWon, delay: 0.45f);
        emeralds.CountUp(emeraldsWon, emeraldsWon);
    }

    /// <summary>Stars land when the fight was for a level's; otherwise the title takes their room.</summary>
    public void ShowStars(int? earned)
    {
        (Stars.Active, crest.Y) = (earned is not null, earned is null ? -130 : 0);
        // Zero stars still show the row with its slots empty; only null hides it and lifts the
        // title by 130.
        if (earned is { } stars)
            Stars.Show(stars);
    }

    /// <summary>
    /// Takes the new total, not what was added: 120 coins doubled are passed as 240, and the slot
    /// counts from 120 to 240. The cups go from 1 to 2.
    /// </summary>
    public void ShowDoubled(int coinsWon)
    {
        cups.Raise(2);
        coins.Raise(coinsWon);
    }

    public void ShowDefaultLayout() => (adLayout.Active, ContinueButton.Active) = (false, true);

    public void ShowAdLayout(int multiplier, float secondsToContinue)
    {
        (adLayout.Active, ContinueButton.Active, AdContinueButton.Interactable) = (true, false, false);
        DoubleButton.Label.Text = look.Texts.Localize(TextKeys.WinMenuDoubleReward, multiplier);
        // The dial only pictures the wait, emptying evenly from 1 to 0. It does not enable
        // AdContinueButton; the caller has to do that after the same number of seconds.
        adWait.Animate(secondsToContinue, t => adWait.Share = 1 - t, Ease.Linear).Settles();
    }

    public void ShowBelt(RankItem belt)
    {
        result.Active = false;
        NewBelt.Show(belt);
    }
}
