using Mirrowan.Game.Progression;
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

sealed class TempleView : ScreenView
{
    public TempleView(Look look, UserData user)
    {
        Add(look.Backdrop("scenes/temple"));
        Add(look.Petals());

        Hall = Add(new Node());
        Hall.Add(look.Ribbon(TextKeys.TempleTitle, 320, 800)).SlidesIn(0, -300);
        // Its neighbours stand whole at half size, each with its own face where the card in front leaves it in sight.
        var row = new SwipeScroll(y: 975, height: 1130, pitch: 720, depth: 1) { ShowsSideCards = true, SideInset = 10 };
        Cards = Hall.Add(new PagerView(look, row));
        BackButton = Hall.Add(look.BackButton()).PopsIn();
        Hall.Add(look.Coins(530, 92)).Following(user.Coins).SlidesIn(0, -180);
        Hall.Add(look.Emeralds(890, 92)).Following(user.Emeralds).SlidesIn(0, -180, 1);
        BeltsButton = Hall.Add(look.Button(TextKeys.TempleBelts, 285, 1785, ButtonColor.Gold, 490, 164, "ui/icon-belt")).PopsIn(3);
        AlbumButton = Hall.Add(look.Button(TextKeys.AlbumTitle, 795, 1785, ButtonColor.Gold, 490, 164, "ui/icon-album")).PopsIn(4);
        // Over the pictures of the cards, clear of every name and request on them.
        SwipeHint = Hall.Add(new Node { Position = new(540, 840), Active = false }).FadesIn(6);
        foreach (var side in (int[])[-1, 1])
            SwipeHint.Add(look.Image("ui/icon-next", 440 * side, 30, 160)).Scale = new(side, 1);
        var hand = SwipeHint.Add(look.Image("ui/pointing-hand", 0, 0));
        hand.Waving(1.5f, wave => (hand.X, hand.Rotation) = (150 * wave, 12 * wave));

        BeltHall = Add(new Node { Active = false });
        BeltHall.Add(Block.OverCanvas(Palette.Shade with { A = 0.45f })).FadesIn();
        BeltHall.Add(look.Ribbon(TextKeys.TempleBelts, 320, 800)).SlidesIn(0, -300);
        Belts = BeltHall.Add(new PagerView(look, new SwipeScroll(y: 1030, height: 1060, pitch: 620, depth: BeltItem.Depth) { ShowsSideCards = true, SideInset = 10 }));
        CloseBeltsButton = BeltHall.Add(look.BackButton()).PopsIn();
    }

    /// <summary>All that stands before the backdrop while neither the belts nor the album are open.</summary>
    public Node Hall { get; }
    public PagerView Cards { get; }
    public IconButton BackButton { get; }
    public TextButton BeltsButton { get; }
    public TextButton AlbumButton { get; }
    public Node SwipeHint { get; }

    public Node BeltHall { get; }
    public PagerView Belts { get; }
    public IconButton CloseBeltsButton { get; }
}
