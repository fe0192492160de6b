/*
 * Builds the fight: its views, the systems that run it, and the game and pause screens. Each
 * system is made after those it takes as arguments, so the statements can't be reordered freely:
 * Battlefield and Swipes feed HandController, OneFigure feeds Match, and Match feeds Spawner.
 * Links that run against that order, such as Match's outcomes going back to OneFigure, are made by
 * subscription at the end.
 */
using Mirrowan.Game.Fight;

namespace Mirrowan.Game.Composition;

sealed class FightParts
{
    public FightParts(CoreParts core, HubParts hub)
    {
        var (look, game, sounds, user) = (core.Look, core.Game, core.Sounds, core.Data.UserData);
        Tuning = core.Content.Fight;
        Board = core.Layers.Board.Add(new BoardView(look));
        Chrome = core.Layers.FightChrome.Add(new ChromeView(look, game.SessionScore));
        View = new GameView(look);
        PauseView = new PauseView(look, user);

        Battlefield = core.Add(new BattlefieldSystem(look, Board, sounds));
        Swipes = core.Add(new SwipeDetectionSystem(Tuning));
        // Zones reads through Board, and Footer on the next line through Chrome, so both views
        // must be assigned by now or these reads would fail on null.
        HandController = core.Add(new HandControllerSystem(game, Battlefield, Swipes, Zones, Tuning));
        OneFigure = core.Add(new OneFigureSystem(Tuning.OneFigure, game, Battlefield, HandController, Footer.HealthBar));
        Save = core.Add(new SaveCoreProgressSystem(core.Host.Preferences, core.Host.Lifecycle, game, core.Tutorial));
        var ledger = new FightLedger(core.Data, core.Tutorial, core.Analytics);
        Match = core.Add(new MatchSystem(
            game, sounds, core.Tutorial, Tuning, Battlefield, OneFigure, Save, ledger, Footer.HealthBar, Header.DamageBar));
        var pawSwap = core.Add(new BossPawSwap(Battlefield, Tuning));
        Spawner = core.Add(new SpawnerSystem(
            Match, Battlefield, pawSwap, OneFigure, sounds, core.Tutorial, Board, Header.Head, View.Countdown));
        core.Add(new FigureBoost(game, Spawner, Swipes, Zones, Tuning));
        Effects = new BoardEffects(look, Board.Effects);
        core.Add(new FightFeedback(Spawner, Board, Chrome, Effects, sounds));
        // The game exists before the board does, so it is given the board through a property and
        // not through its constructor.
        game.Board = core.Add(new FightBoard(Spawner, Board, Chrome, View, PauseView));

        core.AddScreen(View, new GameMenu(View, Header.Head, Footer.TrickBar, Spawner, core.Screens, sounds));
        PauseMenu = core.AddScreen(PauseView, new PauseMenu(PauseView, game, sounds));
        Header.Attach(new HeaderUIMenu(Header.PauseButton, game, core.Screens, sounds));

        // The health is read each time the menu shows, so Match gets the value of that moment and
        // not the one from construction.
        hub.Menu.Shown.Subscribe(() => Match.NewHealth = user.Health);
        user.Skin.Changed.Subscribe(skin => Battlefield.ChangeHandSkins(skin!.HandSprites));
        Match.OnMatchSuccess.Subscribe(OneFigure.OnMatchSuccess);
        Match.OnMatchFail.Subscribe(OneFigure.OnMatchFail);
    }

    public FightTuning Tuning { get; }
    public BoardView Board { get; }
    public BoardEffects Effects { get; }
    public ChromeView Chrome { get; }
    /// <summary>
    /// Header, Footer and Zones store nothing: each read goes to the view that owns them.
    /// </summary>
    public HeaderView Header => Chrome.Header;
    public FooterView Footer => Chrome.Footer;
    public IReadOnlyList<SwipeZone> Zones => Board.Zones;
    public GameView View { get; }
    public PauseView PauseView { get; }
    public BattlefieldSystem Battlefield { get; }
    public SwipeDetectionSystem Swipes { get; }
    public HandControllerSystem HandController { get; }
    public OneFigureSystem OneFigure { get; }
    public SaveCoreProgressSystem Save { get; }
    public MatchSystem Match { get; }
    public SpawnerSystem Spawner { get; }
    public PauseMenu PauseMenu { get; }
}
