/*
 * Runs the game as a sequence of states: SetState stores through an EventValue, whose signal calls
 * Enter, and Enter applies the new state to the clock, the screens, the sounds and the fight
 * board. No state is entered until OnStart has attached that listener. Other systems follow
 * through the signals, which are raised at different points within their cases, so the order of
 * lines there decides what a listener finds. Steps on the board are skipped while Board is null.
 */
namespace Mirrowan.Game.Foundation;

/// <summary>The game's state machine, and the winnings of the fight being played. Any state may follow any other.</summary>
sealed class GameController(InterfaceManager screens, SoundDesigner sounds) : BaseMonoSystem
{
    public EventValue<GameState> State { get; } = new(GameState.Menu);
    public IFightBoard? Board { get; set; }

    public Observable<int> SessionScore { get; } = new(0);
    public Observable<int> SessionScoreEmeralds { get; } = new(0);

    /// <summary>From a win until the main menu has shown its prizes.</summary>
    public bool PlayerLastGameIsWin { get; set; }

    public Signal StartGamePlay { get; } = new();
    public Signal PlayingGamePlay { get; } = new();
    public Signal SearchOpponent { get; } = new();
    public Signal PauseGamePlay { get; } = new();
    public Signal StopGamePlay { get; } = new();
    public Signal MenuEnter { get; } = new();
    public Signal GameStateInitialized { get; } = new();

    public void SetState(GameState state) => State.Value = state;

    /// <summary>Starts a fight against the spawner's opponent and shows it.</summary>
    public void StartFight()
    {
        // Both states are entered within this one call: StartGame readies the board before Playing
        // brings up the game screen.
        SetState(GameState.StartGame);
        SetState(GameState.Playing);
    }

    protected override void OnStart()
    {
        screens.Toggle(MenuName.MainMenu);
        ListenUntilDestroyed(State.OnChanged, (state, _) => Enter(state));
        // The state is Menu already, but EventValue raises on every setting, so this still enters
        // the menu. The listener has to be attached first.
        SetState(GameState.Menu);
        GameStateInitialized.Raise();
    }

    void Enter(GameState state)
    {
        switch (state)
        {
            case GameState.Menu:
                Clock.TimeScale = 1;
                screens.Toggle(MenuName.MainMenu);
                SetRandomMetaMusic();
                Board?.ShowChrome(false);
                // Raised before ClearCoreGame, so a fight left straight from play is still on the
                // board when listeners run.
                MenuEnter.Raise();
                ClearCoreGame();
                Board?.EnableHands();
                break;
            case GameState.StartGame:
                StartGamePlay.Raise();
                sounds.StopMenuMusic();
                sounds.PlaySound(SoundType.CoreOpen);
                Clock.TimeScale = 1;
                Board?.StartGame();
                Board?.ShowChrome(true);
                break;
            case GameState.Playing:
                PlayingGamePlay.Raise();
                Clock.TimeScale = 1;
                screens.Toggle(MenuName.Game);
                break;
            case GameState.Pause:
                // Holds until Menu, StartGame or Playing sets it back to 1; GameOver and
                // SearchingOpponent leave the scale as it is.
                Clock.TimeScale = 0;
                PauseGamePlay.Raise();
                break;
            case GameState.GameOver:
                StopGamePlay.Raise();
                ClearCoreGame();
                break;
            case GameState.SearchingOpponent:
                SearchOpponent.Raise();
                break;
        }
    }

    void ClearCoreGame()
    {
        sounds.StopSound(SoundType.CoreLoop);
        sounds.StopSound(SoundType.FigTimer);
        Board?.ClearCoreGame();
    }

    void SetRandomMetaMusic()
    {
        sounds.StopMenuMusic();
        sounds.PlaySound(Scene.Decor.Next(2) == 1 ? SoundType.MetaLoopTwo : SoundType.MetaLoop);
    }
}
