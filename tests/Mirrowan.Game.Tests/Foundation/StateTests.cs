/*
 * Checks the game's flow between states and screens: who is told of a change and when, and what
 * leaving, losing focus or quitting does to a fight. The tests drive a Playtest from the menu or
 * from a fight and read the state, the clock's time scale and the visible screens. A time scale of
 * 0 means that the fight is paused, and 1 that time runs again.
 */
namespace Mirrowan.Game.Tests;

public class StateTests
{
    [Fact]
    public void Each_state_is_announced_while_the_old_one_still_stands_and_even_when_it_is_the_same()
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        var (flow, told) = (game.Core.Game, new List<(GameState Entered, GameState Seen)>());
        (GameState State, Signal Signal)[] announcements =
        [
            (GameState.Menu, flow.MenuEnter), (GameState.SearchingOpponent, flow.SearchOpponent), (GameState.StartGame, flow.StartGamePlay),
            (GameState.Playing, flow.PlayingGamePlay), (GameState.Pause, flow.PauseGamePlay), (GameState.GameOver, flow.StopGamePlay),
        ];
        // Each listener notes the state it was told of and the one that game.State still shows at
        // that moment.
        foreach (var (state, signal) in announcements)
            signal.Subscribe(() => told.Add((state, game.State)));

        var states = Array.ConvertAll(announcements, announcement => announcement.State);
        Array.ForEach(states, flow.SetState);

        // The game starts in Menu, so the expected pairs are (Menu, Menu), (SearchingOpponent,
        // Menu), (StartGame, SearchingOpponent) and so on. The first pair covers setting the state
        // that already holds. Zip drops the surplus GameOver at the end of the shifted list.
        Assert.Equal(states.Zip(states.Prepend(GameState.Menu)), told);
    }

    [Fact]
    public void Leaving_in_the_countdown_ends_the_pause_and_no_row_or_fight_music_follows()
    {
        using var game = Playtest.Start(Profile.Fighting(level: 2));
        game.WaitForFight();
        Assert.False(game.HearsMenuMusic);

        game.Tap(game.Fight.Header.PauseButton);
        game.Tap(game.Fight.PauseView.MenuButton);
        // Long enough for a countdown that was not cancelled to bring on its row and music.
        game.Wait(4);

        Assert.Equal((1, false, false), (game.Scene.Clock.TimeScale, game.Fight.Spawner.GameIsOn, game.IsAudible(SoundType.CoreLoop)));
        Assert.False(game.Fight.Header.IsLive || game.Fight.Board.Visible);
    }

    [Fact]
    public void Going_away_pauses_a_running_fight_every_time_but_not_one_that_is_over()
    {
        using var game = Playtest.Start(Profile.Fighting(level: 2));
        game.WaitForFight();
        // The second round shows that continuing makes the fight ready to be paused again.
        for (var absence = 0; absence < 2; absence++)
        {
            game.LoseFocus();
            game.RegainFocus();
            Assert.Equal((GameState.Pause, 0), (game.State, game.Scene.Clock.TimeScale));
            game.Tap(game.Fight.PauseView.ContinueButton);
        }

        game.WinFight();
        game.LoseFocus();
        // A pause would stop the clock and could keep the win screen from coming, so its arrival
        // is the check.
        game.WaitFor(MenuName.Win);
    }

    [Fact]
    public void A_listener_that_fails_as_the_game_goes_away_or_quits_stops_neither()
    {
        // Not a using declaration, because the state is read after the game has been disposed of
        // by hand.
        var game = Playtest.Start(Profile.Fighting(level: 2));
        game.ExpectsErrors = true;
        game.Core.Host.Lifecycle.Paused.Subscribe(_ => throw new InvalidOperationException("away"));
        game.Core.Host.Lifecycle.Quitting.Subscribe(() => throw new InvalidOperationException("gone"));
        game.WaitForFight();

        game.LoseFocus();
        game.RegainFocus();
        game.Dispose();

        // Three errors: Paused reaches its listener on leaving and on coming back, and Quitting
        // adds one. The fight is paused and the scene destroyed all the same.
        Assert.Equal((GameState.Pause, true, 3), (game.State, game.Scene.Root.IsDestroyed, game.Witness.Errors.Count));
    }

    [Fact]
    public void An_overlay_stays_until_the_next_toggle_and_a_screen_toggled_again_is_told_but_not_reopened()
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        var (screens, openings, switchings) = (game.Core.Screens, 0, 0);
        // Subscribed after the start, so the menu's first opening is not counted.
        game.Game.Hub.Menu.Shown.Subscribe(() => openings++);
        game.Game.Hub.Menu.OnMapEnter.Subscribe(() => switchings++);

        screens.TurnOnOff(MenuName.SearchEnemy, true);
        Assert.Equal([MenuName.MainMenu, MenuName.SearchEnemy], Shown());
        screens.Toggle(MenuName.MainMenu);
        Assert.Equal([MenuName.MainMenu], Shown());
        // Toggling the menu that is already there closes the overlay and raises OnMapEnter once,
        // but not Shown.
        Assert.Equal((0, 1), (openings, switchings));

        screens.Toggle(MenuName.Settings);
        Assert.Equal([MenuName.Settings], Shown());
        Assert.False(game.Core.Layers.Map.Active);

        IEnumerable<MenuName> Shown() => Enum.GetValues<MenuName>().Where(game.IsShown);
    }
}
