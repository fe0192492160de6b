/*
 * Shows the hen with either a price or an ad as the way to her next egg. ShowOffer sets the whole
 * state from its arguments, and Refuse plays the answer to a player who is short of coins. The
 * view only displays and exposes its buttons; LootBoxContent compares the coins with the price and
 * draws the egg.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>The hen on her nest, and what her next egg costs: coins, an ad or nothing.</summary>
sealed class HenView : Node
{
    /// <summary>
    /// EggView uses this width and Place for its flying hen, so she takes off from where she sat.
    /// </summary>
    public const float Width = 750;

    public static readonly Vector2 Place = new(540, 1010);

    readonly Look look;
    readonly Image hen;
    readonly Node title;
    readonly Node giftTitle;
    readonly Node noMoney;

    public HenView(Look look)
    {
        this.look = look;
        // ShowOffer disables this button while an ad is asked for, and the hen must not turn grey
        // then.
        Button = Add(new Button { Name = "hen", Position = Place, Size = new(640, 760), GreysWhenDisabled = false }).PopsIn();
        hen = Button.Face.Add(look.Image("hen/plain", width: Width)).Breathing(0.025f);
        title = Add(look.Ribbon(TextKeys.LootBoxMenuText, 340, 1000)).PopsIn(1);
        giftTitle = Add(look.Ribbon(TextKeys.LootBoxGift, 340, 1000)).PopsIn(1);
        PriceButton = Add(look.Button(null, 540, 1620, ButtonColor.Gold, 560, icon: "ui/coin")).PopsIn(2);
        AdButton = Add(new Node { Position = new(540, 1620) }).Pulsing(0.025f)
            .Add(look.Button(TextKeys.LootBoxFreeEgg, 0, 0, ButtonColor.Blue, 840, icon: "ui/icon-video")).PopsIn(2);
        Timer = Add(new CountdownView(look, TextKeys.LootBoxFreeEggIn) { Position = new(540, 1800) }).PopsIn(3);
        noMoney = Add(look.Plaque(540, 1460, 760, 110));
        noMoney.Add(look.Text(TextKeys.LootBoxNoMoney, look.Sticker(52), 0, -6, 640, 80));
        // The plaque stays active but invisible; only Refuse brings it up.
        noMoney.Alpha = 0;
    }

    public Button Button { get; }
    public TextButton PriceButton { get; }
    public TextButton AdButton { get; }
    public CountdownView Timer { get; }
    public bool IsFestive { get; private set; }

    /// <summary>Its title fades out of the way of something that stands there for a while, or back.</summary>
    public void TitleGivesWay(bool isAway)
    {
        // Either title may be the active one, so both give way.
        title.GiveWay(isAway);
        giftTitle.GiveWay(isAway);
    }

    /// <summary>
    /// A price of 0 shows the localized text in place of a number. With isForAnAd the ad button and
    /// gift title replace the price button and usual title, and the hen herself cannot be tapped. A
    /// lack of coins does not disable her: the tap is what leads to the refusal.
    /// </summary>
    public void ShowOffer(int price, bool canPay, bool isFestive, bool isForAnAd)
    {
        IsFestive = isFestive;
        hen.Sprite = look.Sprite(isFestive ? "hen/free" : "hen/plain");
        PriceButton.Label.Text = price > 0 ? TextButton.Price(price, canPay) : look.Texts.Localize(TextKeys.LootBoxContentPrice);
        PriceButton.IsOutOfReach = !canPay;
        giftTitle.Active = AdButton.Active = isForAnAd;
        title.Active = PriceButton.Active = Button.Interactable = !isForAnAd;
    }

    /// <summary>She shakes her head.</summary>
    public void Refuse()
    {
        // Three full swings whose width shrinks to nothing: about 6.4 at the first peak, and
        // exactly 0 at the end, so she is left upright.
        hen.Animate(0.6f, t => hen.Rotation = 7 * (1 - t) * MathF.Sin(3 * MathF.Tau * t), Ease.Linear).Settles();
        noMoney.ScaleTo(1, 0.25f, Ease.OutBack).From(0.5f).Settles();
        // The plaque stands for 1.4 seconds and fades over the next 0.3.
        noMoney.FadeTo(0, 0.3f).From(1).Delay(1.4f).Settles();
    }
}
