using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>The coop, on whose stage the hen, the egg and the reveal follow one another.</summary>
sealed class LootBoxView : ScreenView
{
    static readonly Vector2 CoinsPlace = new(880, 95);

    readonly Node purse;

    public LootBoxView(Look look, UserData user)
    {
        Add(look.Backdrop("scenes/coop"));
        Add(look.Petals());
        Hen = Add(new HenView(look));
        Egg = Add(new EggView(look));
        Reveal = Add(new RevealView(look));

        // The reveal is prepared when the egg is drawn, so its pictures can be made while the egg is knocked on.
        Egg.Add(new Upcoming { Screens = [Reveal] });

        purse = Add(new Node { Position = CoinsPlace });
        Coins = purse.Add(look.Coins(0, 0).Following(user.Coins)).SlidesIn(0, -180);
        BackButton = Add(look.BackButton()).PopsIn(2);
    }

    public HenView Hen { get; }
    public EggView Egg { get; }
    public RevealView Reveal { get; }
    public Counter Coins { get; }
    public IconButton BackButton { get; }

    public void ShowHen()
    {
        (purse.Position, Coins.Held) = (CoinsPlace, null);
        Show(Hen);
    }

    public void ShowNoMoney()
    {
        Hen.Refuse();
        purse.Shake(CoinsPlace, 22, 0.5f);
        Coins.TintTo(Color.White, 0.8f, Ease.InQuad).From(Palette.Want).Settles();
    }

    /// <param name="paid">The balance once the egg is paid for: a new skin is paid at once, a second copy only as it hatches.</param>
    public void ShowEgg(Egg egg, int paid)
    {
        // Shown as paid either way, so that the balance does not give away whether the skin is new.
        Coins.Held = paid;
        Egg.Prepare(egg, Hen.IsFestive);
        Reveal.Prepare(egg);
        Show(Egg);
    }

    public void ShowReveal()
    {
        Coins.Held = null;
        BackButton.Active = false;
        Show(Reveal);
    }

    void Show(Node stage) => (Hen.Active, Egg.Active, Reveal.Active) = (stage == Hen, stage == Egg, stage == Reveal);
}
