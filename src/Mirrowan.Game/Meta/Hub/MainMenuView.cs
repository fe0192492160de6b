/*
 * Lays out the main menu over the world map and flies prizes to their counters. The constructor
 * adds nodes from back to front, so the order of its lines decides what covers what. MainMenu
 * listens to the buttons, while PrizeFlyIn sets the counters and starts the flights, using the
 * tweens returned here to act when a prize lands.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

sealed class MainMenuView : ScreenView
{
    const float FlightSeconds = 0.55f;

    // The top of the dock's picture, 310 tall.
    const float DockTop = 1610;

    static readonly Vector2 PrizeSource = new(540, 1000);

    readonly Look look;

    public MainMenuView(Look look, UserData user) : base(letsPointerThrough: true)
    {
        this.look = look;
        Petals = Add(look.Petals());
        var clouds = Add(look.Image("ui/cloud-bank", 540, 160));
        // The view lets the pointer through to the map, so this unseen node catches taps on the
        // clouds; the dock has one too.
        clouds.Add(new Node { Size = new(1080, 260), Y = -30, TakesPointer = true });
        Bamboo = [Add(look.Image("scenes/bamboo-1", 150, 960)), Add(look.Image("scenes/bamboo-1", 930, 960))];
        // Mirrors the right-hand bamboo, which shares its picture with the left.
        Bamboo[1].Scale = new(-1, 1);
        OverMap = Add(new Node());

        // Not tied to the balance, unlike the coop's counter: PrizeFlyIn sets the figure, so that
        // it can lag behind while prizes are in the air.
        Coins = Add(look.Coins(220, 92)).SlidesIn(0, -180);
        Emeralds = Add(look.Emeralds(590, 92)).SlidesIn(0, -180, 1);
        SettingsButton = Add(look.RoundButton("ui/icon-settings", 985, 95)).PopsIn(2);
        RandomFightButton = Add(look.GoldButton("ui/icon-dice", 125, 1570, 156)).PopsIn(4);

        SidePanel = Add(new SidePanelView(look));
        // The drawer stacks its buttons in the order they are added, at heights -196, -8 and 180.
        EggButton = SidePanel.AddButton(look, "hen/icon-plain");
        AlbumButton = SidePanel.AddButton(look, "ui/icon-album");
        MoneyTreeButton = SidePanel.AddButton(look, "ui/icon-money-tree-empty");

        // Images are placed by their centre, so half of the 310 height is added to the top: 1610 +
        // 155 = 1765.
        var dock = Add(look.Image("ui/menu-dock", 540, DockTop + 155));
        dock.Add(new Node { Size = new(1080, 200), Y = 55, TakesPointer = true });
        PlayButton = Add(look.Button(TextKeys.MainMenuPlay, 540, 1800, width: 580, height: 220)).PopsIn(1);
        TempleButton = Add(look.GoldButton("ui/icon-temple", 125, 1795)).PopsIn(2);
        LeaderBoardButton = Add(LeaderBoard(user)).PopsIn(3);
        // Added last, so that prizes fly in front of everything else.
        Prizes = Add(new Node());
    }

    /// <summary>The dock's board: its top edge runs level at the sides and rises in an arch behind the play button.</summary>
    public IReadOnlyList<Rect> Dock { get; } =
    [
        new(new(0, DockTop + 132), new(Canvas.Width, Canvas.Height - DockTop - 132)),
        new(new(218, DockTop + 30), new(644, 102)),
    ];

    public ParticleEmitter Petals { get; }
    public IReadOnlyList<Image> Bamboo { get; }

    /// <summary>In front of the clouds and behind the buttons and the dock.</summary>
    public Node OverMap { get; }
    public Counter Coins { get; }
    public Counter Emeralds { get; }
    public SidePanelView SidePanel { get; }
    public TextButton PlayButton { get; }
    public IconButton SettingsButton { get; }
    public IconButton RandomFightButton { get; }
    public IconButton TempleButton { get; }
    public IconButton LeaderBoardButton { get; }
    public IconButton EggButton { get; }
    public IconButton AlbumButton { get; }
    public IconButton MoneyTreeButton { get; }
    public Node Prizes { get; }

    public void ShowHen(bool hasFreeEgg)
    {
        EggButton.Icon.Sprite = look.Sprite(hasFreeEgg ? "hen/icon-free" : "hen/icon-plain");
        EggButton.Badge.Active = hasFreeEgg;
    }

    public void ShowTree(bool isFull) =>
        MoneyTreeButton.Icon.Sprite = look.Sprite(isFull ? "ui/icon-money-tree" : "ui/icon-money-tree-empty");

    public Tween FlyPrize(Counter counter) => Fly(counter.Icon.Sprite!, 100, counter.Icon, FlightSeconds);

    /// <summary>
    /// Slower than a coin: 1.6 times 0.55 is 0.88 seconds.
    /// </summary>
    public Tween FlyCup() => Fly(look.Sprite("ui/cup"), 170, TempleButton, 1.6f * FlightSeconds);

    // Tossed out sideways first, so that the prizes fan out before they gather at their counter.
    Tween Fly(Sprite sprite, float size, Node target, float seconds)
    {
        var prize = Prizes.Add(new Image(sprite) { Size = new(size), Position = PrizeSource, Scale = Vector2.Zero });
        var toss = PrizeSource + new Vector2(Scene.Decor.Range(-420, 420), Scene.Decor.Range(-80, 320));
        // Grows from nothing to full size in the first half of the flight.
        prize.ScaleTo(1, seconds / 2, Ease.OutBack);
        // Blending two moving points bends the path into a curve: it leaves PrizeSource, is pulled
        // towards the toss point and ends on the target. Halfway in time the ease gives t = 0.25,
        // so the prize is still near its source and speeds up towards the end.
        var flight = prize.Animate(seconds, t => prize.Position = Vector2.Lerp(Out(t), Home(t), t), Ease.InQuad);

        // Also when its tween was killed: no prize is left hanging in the air.
        prize.Attach(new EveryFrame(() =>
        {
            if (!flight.IsRunning)
                prize.Destroy();
        }));
        return flight;

        Vector2 Out(float t) => Vector2.Lerp(PrizeSource, toss, t);

        // The target's place is read anew at each step, so the prize still lands on a counter that
        // is sliding in.
        Vector2 Home(float t) => Vector2.Lerp(toss, target.CanvasPosition, t);
    }

    IconButton LeaderBoard(UserData user)
    {
        var button = look.GoldButton("ui/icon-leaderboard", 955, 1795);
        // Put at index 1, so that later children of the face stay in front of the portrait; the
        // oval crops the cat, which is larger than the window.
        var window = button.Face.Add(new Node { Size = new(146), Y = -4, Clip = ClipShape.Oval }, index: 1);
        window.Add(look.Cat(user, SkinSpriteType.MainMenuSkin, 0, 12, 200));
        (button.Icon.Size, button.Icon.Position) = (new(96), new(0, 68));
        return button;
    }
}
