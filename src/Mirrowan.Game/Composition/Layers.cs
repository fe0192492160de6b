namespace Mirrowan.Game.Composition;

/// <summary>What lies over what, from the back to the front. It is also the order in which components wake and start.</summary>
sealed class Layers
{
    readonly Dictionary<MenuName, Node> screens = [];

    public Layers(Node root)
    {
        Systems = Layer(nameof(Systems));
        Backdrop = Layer(nameof(Backdrop));
        Map = Layer(nameof(Map));
        Screens(MenuName.MainMenu);
        Board = Layer(nameof(Board));
        Screens(MenuName.Game);
        FightChrome = Layer(nameof(FightChrome));
        Screens(MenuName.Win, MenuName.Lose, MenuName.Credits, MenuName.Temple, MenuName.Album, MenuName.LootBox, MenuName.MoneyTree);
        Screens(MenuName.LeaderBoard, MenuName.Settings, MenuName.SearchEnemy, MenuName.PreFightMenu);
        Tutorial = Layer(nameof(Tutorial));
        Screens(MenuName.Pause);
        Overlays = Layer(nameof(Overlays));
        Logo = Layer(nameof(Logo));
        Map.Active = false;

        Node Layer(string name) => root.Add(Node.FullCanvas(name));

        void Screens(params MenuName[] names) => Array.ForEach(names, name => screens[name] = Layer(name.ToString()));
    }

    public Node Systems { get; }

    /// <summary>The garden that shows behind any screen without a background of its own.</summary>
    public Node Backdrop { get; }

    /// <summary>Shown and hidden with the main menu.</summary>
    public Node Map { get; }
    public Node Board { get; }

    /// <summary>The fight's header and footer.</summary>
    public Node FightChrome { get; }
    public Node Tutorial { get; }

    /// <summary>Ads, the quit question, the cheat panel.</summary>
    public Node Overlays { get; }
    public Node Logo { get; }

    public Node Of(MenuName screen) => screens[screen];
}
