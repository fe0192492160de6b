using Mirrowan.Game.Meta;
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Composition;

/// <summary>The whole game in its one scene. Whoever hosts it feeds the scene's input, advances it and draws it.</summary>
sealed class MirrowanGame : IDisposable
{
    readonly Host host;

    public MirrowanGame(Host host, GameConfig config)
    {
        this.host = host;
        Scene = new Scene(host.Log, host.Seed);
        Core = new CoreParts(Scene, host, config);
        var logoView = Core.Layers.Logo.Add(new StartLogoView(Core.Look));
        Logo = logoView.Attach(new StartLogo(logoView, Core.Sounds));
        Hub = new HubParts(Core);
        Fight = new FightParts(Core, Hub);
        Tricks = new TrickParts(Core, Fight);
        Results = new ResultParts(Core, Fight);
        Map = new MapParts(Core, Hub);
        Duel = new DuelParts(Core, Hub, Map, Fight, Tricks, Results);
        Rewards = new RewardParts(Core, Hub);
        Settings = new SettingsParts(Core);
        Avatars = new AvatarParts(Core, Settings);
        Album = new AlbumParts(Core, Hub, Fight, Tricks);
        Temple = new TempleParts(Core, Hub, Album, Duel);
        ForeseeScreens();
        Cheats = host.IsDeveloperMode ? new CheatParts(Core, Map, Fight) : null;
        Tutorial = new TutorialParts(this);
        SaveNotice = Core.Layers.Overlays.Add(new SaveNotice(Core.Look));
        Scene.Load();
    }

    public Scene Scene { get; }
    public CoreParts Core { get; }
    public StartLogo Logo { get; }
    public HubParts Hub { get; }
    public AlbumParts Album { get; }
    public TempleParts Temple { get; }
    public FightParts Fight { get; }
    public TrickParts Tricks { get; }
    public ResultParts Results { get; }
    public MapParts Map { get; }
    public DuelParts Duel { get; }
    public RewardParts Rewards { get; }
    public SettingsParts Settings { get; }
    public AvatarParts Avatars { get; }
    public CheatParts? Cheats { get; }
    public TutorialParts Tutorial { get; }
    public SaveNotice SaveNotice { get; }

    public void Advance(double seconds)
    {
        Scene.Advance(seconds);
        host.Preferences.Commit();
        SaveNotice.Follow(host.Preferences.CanSave);
    }

    /// <summary>Its first frame, behind the logo, where the time it takes is not seen: every part of the game starts, and warms up.</summary>
    public void Begin()
    {
        Advance(0);
        WarmUp();
    }

    /// <summary>The game went to the background, or came back.</summary>
    public void SetPaused(bool isPaused)
    {
        Scene.Guard(() => host.Lifecycle.Paused.Raise(isPaused));
        host.Preferences.Commit();
    }

    /// <summary>Quits properly.</summary>
    public void Dispose()
    {
        if (Scene.Root.IsDestroyed)
            return;
        Scene.Guard(host.Lifecycle.Quitting.Raise);
        host.Preferences.Commit();
        Scene.Root.Destroy();
    }

    // What the screens need drawn once before they first show, all asked for here: the code that builds and draws them is compiled
    // on first use, which would hold up their first frame.
    void WarmUp()
    {
        Temple.Catalogue.WarmUp();
        Renderer.WarmUp(Scene.Root);
    }

    // While a screen shows, those that may well follow it have their pictures made, so that none waits for them when it comes: the
    // most likely first.
    void ForeseeScreens()
    {
        Node[] menu = [Core.Layers.Map, Hub.View];
        Node[] fight = [Fight.Board, Fight.Chrome, Fight.View];
        Foresee(Hub.View, Duel.SearchView, Duel.PreFightView, Temple.View);
        Foresee(Duel.SearchView, [Duel.PreFightView, .. fight]);
        Foresee(Duel.PreFightView, fight);
        Fight.View.Finale.Foresee([Results.WinView, .. menu], [Results.LoseView, .. menu]);

        // The egg, while it is knocked on, leads only to its reveal, which needs all the room.
        Node[] backToMenu = [Results.WinView, Results.LoseView, Temple.View, Album.View, Rewards.LootBoxView.Hen,
            Rewards.LootBoxView.Reveal, Rewards.MoneyTreeView, Rewards.LeaderBoardView, Settings.View];
        Array.ForEach(backToMenu, screen => Foresee(screen, menu));
        Results.CreditsView.Afterwards = menu;

        static void Foresee(Node shown, params Node[] next) => shown.Add(new Upcoming { Screens = next });
    }
}
