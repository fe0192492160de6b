/*
 * Builds the whole defeat screen once, in the constructor, and afterwards only switches it between
 * an offer to revive and the default layout with the button that leads on. The view keeps no rules
 * of its own: its caller decides which offer is made and whether it can be paid, calls
 * ShowTimeLeft again and again to run the countdown, and fades BlackScreen to hide the change of
 * layout.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>The opponent gloats from a storm cloud that rains on the dazed kitten.</summary>
sealed class LoseView : ScreenView
{
    readonly Look look;
    readonly Node offer, defaultLayout;
    readonly Counter emeralds;
    readonly Label offerText, timerText;
    readonly Dial timer;
    /// <summary>
    /// No countdown rounds to -1, so the first call of ShowTimeLeft always writes its number.
    /// </summary>
    int secondsShown = -1;

    public LoseView(Look look, UserData user)
    {
        this.look = look;
        Add(Block.OverCanvas(Palette.Ink));
        Add(look.Backdrop("scenes/defeat")).FadesIn();
        Add(Rain());
        // The outer node slides in and the inner one bobs, so the two movements never write to the
        // same node. Opponent and cloud hang on the inner one and move together.
        var storm = Add(new Node { Position = new(690, 910) }).SlidesIn(700, -100, 2).Add(new Node()).Bobbing(12, 2.8f);
        Opponent = storm.Add(new Image { Size = new(580), Pivot = new(0.5f, 1), Y = -16 });
        storm.Add(look.Image("results/storm-cloud", width: 720));
        Add(new Node { Position = new(290, 1120) }).PopsIn(1)
            .Add(look.Cat(user, SkinSpriteType.LoseSkin, 0, 0, 660)).Breathing().Swaying(2.5f, 2.2f);
        Add(look.Ribbon(TextKeys.LoseMenuTitle, 250, 820)).SlidesIn(0, -400).Tint = Color.Rgb(0xC9C4F0);
        emeralds = Add(look.Emeralds(905, 70).Following(user.Emeralds)).SlidesIn(0, -180, 3);

        offer = Add(look.Panel(540, 1680, 980, 440)).SlidesIn(0, 500, 3);
        offerText = offer.Add(look.Label(look.Plain(52), 0, -100, 830, 112));
        // Shares its place with AdButton, since ShowOffer leaves just one of the two active.
        SpendEmeraldsButton = offer.Add(look.Button(TextKeys.LoseMenuRetry, 95, 62, ButtonColor.Green, 620, 180, "ui/emerald"));
        AdButton = offer.Add(look.Button(TextKeys.LoseMenuRevive, 95, 62, ButtonColor.Gold, 620, 180, "ui/icon-video"));
        var clock = offer.Add(new Block(Palette.Indigo) { Position = new(-325, 54), Size = new(156), CornerRadius = 78 });
        clock.Add(new Dial(Palette.Ink, 9) { Size = new(156) });
        timer = clock.Add(new Dial(Palette.Gold, 14) { Size = new(124) });
        timerText = clock.Add(look.Label(look.Sticker(70), 0, -2, 100, 100));

        defaultLayout = Add(FullCanvas("default layout"));
        defaultLayout.Add(look.Text(TextKeys.LoseMenuComfort, look.Sticker(54, Palette.Cream), 540, 1570, 940, 150)).FadesIn(3);
        ContinueButton = defaultLayout.Add(look.Button(TextKeys.Continue, 540, 1770, ButtonColor.Blue, 660, 200)).PopsIn(2);
        // Added last, so that it covers the offer and the default layout alike when it turns
        // opaque.
        BlackScreen = Add(Block.OverCanvas(Color.Black));
    }

    public Image Opponent { get; }
    public TextButton SpendEmeraldsButton { get; }
    public TextButton AdButton { get; }
    public TextButton ContinueButton { get; }
    public Block BlackScreen { get; }

    /// <summary>
    /// Called anew whenever the balance changes during the offer, so it must set everything that
    /// depends on canPay: the button's look and the price within the text.
    /// </summary>
    public void ShowEmeraldsOffer(int price, bool canPay)
    {
        SpendEmeraldsButton.IsOutOfReach = !canPay;
        ShowOffer(
            SpendEmeraldsButton,
            $"{look.Texts.Localize(TextKeys.LoseMenuSpendEmeralds1)} {TextButton.Price(price, canPay)} {look.Texts.Localize(TextKeys.LoseMenuSpendEmeralds2)}");
    }

    public void ShowAdOffer() => ShowOffer(AdButton, look.Texts.Localize(TextKeys.LoseMenuWatchAd));

    public void ShowDefaultLayout() => (offer.Active, defaultLayout.Active) = (false, true);

    public void ShowNotEnough()
    {
        (offerText.Text, offerText.Style) = (look.Texts.Localize(TextKeys.LoseMenuNotEnough), look.Plain(52, Palette.Want));
        // The warning replaces the offer's text and stays until the next ShowOffer, which puts
        // back both the words and the plain style.
        offerText.ShakeScale(0.12f, 0.4f);
        emeralds.ShakeScale(0.2f, 0.5f);
    }

    /// <summary>
    /// Expects a whole above zero, as the dial's share is left divided by it: 3 of 12 seconds fill
    /// a quarter.
    /// </summary>
    public void ShowTimeLeft(float left, float whole)
    {
        timer.Share = left / whole;
        var seconds = (int)MathF.Round(left);
        // Runs every frame, but the number changes and pops only when the rounded second does: 7.4
        // and 6.6 both show 7, and 6.4 starts a new pop with 6.
        if (seconds != secondsShown)
        {
            (secondsShown, timerText.Text) = (seconds, seconds.Digits());
            timerText.ScaleTo(1, 0.25f).From(1.3f).Settles();
        }

        // At zero the number goes away, while the emptied dial stays until the layout changes.
        timerText.Active = left > 0;
    }

    void ShowOffer(TextButton button, string text)
    {
        (offer.Active, defaultLayout.Active) = (true, false);
        (AdButton.Active, SpendEmeraldsButton.Active) = (button == AdButton, button == SpendEmeraldsButton);
        (offerText.Text, offerText.Style) = (text, look.Plain(52));
    }

    ParticleEmitter Rain() => new(new ParticleStyle(look.Sprite("intro/raindrop"))
    {
        Colors = [Palette.Sky],
        Rate = 30,
        Area = new(560, 0),
        Life = (0.45f, 0.6f),
        Size = (70, 110),
        Speed = (750, 900),
        Direction = (180, 184),
    })
    { Position = new(700, 950), PlaysOnShow = true };
}
