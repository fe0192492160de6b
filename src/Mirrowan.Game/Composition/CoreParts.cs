/*
 * Builds the shared services in the order they depend on each other and exposes them to the
 * feature parts. Add attaches a component to the systems layer and also lists it if it is a
 * system; AddScreen places a view, attaches its menu and registers it. The constructor uses Add
 * itself, so moving a line there changes the order in which components are attached, and may read
 * a property that is still null.
 */
using Mirrowan.Game.Meta;
using Mirrowan.Game.Progression;
using Mirrowan.Game.Services;
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Composition;

/// <summary>What every feature is built on: the data, the state, the screens, the sound and the player's standing.</summary>
sealed class CoreParts
{
    /// <summary>
    /// Filled by Add in the order of its calls, which is why the order in the constructor matters.
    /// </summary>
    readonly List<BaseMonoSystem> systems = [];

    public CoreParts(Scene scene, Host host, GameConfig config)
    {
        (Host, Config) = (host, config);
        Content = new GameContent(host.Assets.Content);
        Layers = new Layers(scene.Root);
        Data = Content.Data;
        Language = new LocalizationInitializer(host.Assets, host.Preferences, host.SystemLanguage);
        Look = new Look(host.Assets, Language.Texts);
        // One instance is shared by the profile and the stars, so both work on the same flags.
        Tutorial = new TutorialFlags(host.Preferences);

        // Gets the list itself while the systems below are still to be added to it.
        Add(new SystemInitializer(Data, systems));
        Screens = Add(new InterfaceManager());
        Sounds = Add(new SoundDesigner(Content.Sounds, host.Assets, host.Mixer, host.Preferences));
        Analytics = Add(new AnalyticsInit(host.Analytics, host.Preferences, Build));
        Profile = Add(new SavePlayerDataSystem(host.Preferences, host.Lifecycle, Tutorial));
        Skins = Add(new CustomizationSystem());
        Stars = Add(new BattleResultsRepository(Data.MapConfig, host.Preferences, Tutorial));
        Ranks = Add(new RankSystem(Analytics));
        Game = Add(new GameController(Screens, Sounds));
        Add(new CheckPowerButton(host.Lifecycle, Game, Screens));
        Ads = new AdManager(Build.IsOffAds ? null : Add(new StandInAds(Layers.Overlays.Add(new StandInAdView(Look)))));
        Reminders = Content.Reminders;
        var pushes = new PushSystem(new LocalNotification(host.Notifications), Language.Texts);
        Add(new InactivePushSystem(Reminders, pushes, host.Lifecycle, host.WallClock));

        // Possible only here, once both the profile and the sounds exist.
        Profile.FirstStart.Subscribe(Sounds.SetInitialSettings);
    }

    public Host Host { get; }
    public GameConfig Config { get; }
    /// <summary>
    /// Reads through Config, so Config has to be assigned before the constructor first uses Build
    /// for the analytics.
    /// </summary>
    public BuildConfig Build => Config.BuildConfig;
    public GameContent Content { get; }
    public Layers Layers { get; }
    public AppData Data { get; }
    public LocalizationInitializer Language { get; }
    public Look Look { get; }
    public TutorialFlags Tutorial { get; }
    public InterfaceManager Screens { get; }
    public SoundDesigner Sounds { get; }
    public AnalyticsInit Analytics { get; }
    public SavePlayerDataSystem Profile { get; }
    public CustomizationSystem Skins { get; }
    public BattleResultsRepository Stars { get; }
    public RankSystem Ranks { get; }
    public GameController Game { get; }
    public AdManager Ads { get; }
    public IReadOnlyList<InactivePushItem> Reminders { get; }

    /// <summary>Adds a component that runs for the whole game. Systems get the data, wake and start in the order they are added.</summary>
    public T Add<T>(T component) where T : Component
    {
        // Tests the object's own type, not T, so a system passed as a plain Component is listed
        // too. Other components are attached but not listed.
        if (component is BaseMonoSystem system)
            systems.Add(system);
        return Layers.Systems.Attach(component);
    }

    public T AddScreen<T>(ScreenView view, T menu) where T : BaseMenu
    {
        // The menu's Name picks the layer, so it must be settled before this call. The menu is
        // attached to the view, not to the systems layer, and so is not listed among the systems.
        Screens.Register(Layers.Of(menu.Name).Add(view).Attach(menu));
        return menu;
    }
}
