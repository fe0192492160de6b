/*
 * Plays short sessions to check the settings switches, the language button, the quit question, the
 * leaderboard and the cheats. Each test that needs a game starts a Playtest of its own from a made
 * profile, acts through taps, keys and swipes, then reads what is shown, heard or stored. The
 * order of steps matters, because a later step builds on the screen the earlier one left open. The
 * last test calls a static formatter and needs no game.
 */
using Mirrowan.Game.Fight;
using Mirrowan.Game.Meta;

namespace Mirrowan.Game.Tests;

public class SmallScreenTests
{
    [Fact]
    public void A_switch_mutes_its_own_group_at_once_and_is_remembered()
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        game.Tap(game.MainMenu.SettingsButton);
        game.Tap(game.Settings.MusicSwitch);
        // Checked as a pair, so that a switch which silenced both groups would fail as well.
        Assert.Equal((false, true), (game.HearsMenuMusic, game.IsAudible(SoundType.ButtonClick)));

        // After the kill the switches can only be right if their positions were stored, which is
        // why the settings are opened again before reading them.
        game.Kill();
        game.Tap(game.MainMenu.SettingsButton);
        Assert.Equal((false, false, true), (game.HearsMenuMusic, game.Settings.MusicSwitch.IsOn, game.Settings.SoundSwitch.IsOn));
        // Music goes back on and sound goes off for the first time, so the expected pair is the
        // mirror of the one above.
        game.Tap(game.Settings.MusicSwitch);
        game.Tap(game.Settings.SoundSwitch);
        Assert.Equal((true, false), (game.HearsMenuMusic, game.IsAudible(SoundType.ButtonClick)));
    }

    [Fact]
    public void The_language_button_goes_round_and_the_screen_follows_at_once()
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        game.Tap(game.MainMenu.SettingsButton);
        // Seven names make the round. The eighth tap must give "Русский" again, which proves the
        // wrap and leaves the game in Russian for the check below.
        foreach (var name in (string[])["Русский", "Español", "Français", "Italiano", "Deutsch", "Português", "English", "Русский"])
        {
            game.Tap(game.Settings.LanguageButton);
            Assert.Equal(name, game.Settings.LanguageButton.Label.Text);
        }

        // The settings screen was never closed, so its title and version line must have changed
        // while open.
        Assert.True(game.Shows("Настройки") && game.Shows("Версия игры: 1.0.0"));
    }

    [Fact]
    public void The_quit_question_stays_while_escape_is_held_and_only_yes_quits()
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        // Only the key down is fed, so Escape counts as held until the key up below. A tap on No
        // in between must leave the question standing.
        game.Scene.Input.Feed(new InputEvent(InputKind.KeyDown, Key: Key.Escape));
        game.Tap(game.QuitQuestion.NoButton);
        Assert.True(game.QuitQuestion.Active);
        game.Scene.Input.Feed(new InputEvent(InputKind.KeyUp, Key: Key.Escape));
        game.Tap(game.QuitQuestion.NoButton);
        Assert.Equal((false, false), (game.QuitQuestion.Active, game.Core.Host.Lifecycle.IsQuitRequested));

        game.Press(Key.Escape);
        game.Tap(game.QuitQuestion.YesButton);
        Assert.True(game.Core.Host.Lifecycle.IsQuitRequested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fight_stands_still_behind_the_quit_question_and_no_gives_it_back(bool losesFocus)
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        game.Fight.Spawner.SetOpponent(game.Data.MapConfig.AllEnemiesInGame[1]);
        game.Core.Game.StartFight();
        game.Wait(4);
        // The stance is read after this tap, so the swipe made behind the question has a known
        // value it must not change.
        game.TapAt(Canvas.Centre);
        var stance = game.Stance;

        game.Press(Key.Escape);
        game.Swipe(SwipeZoneType.Center, SwipeDirection.Left);
        // A long wait, in which a fight that still ran would have time to move on. It must still
        // be in play, with the stance untouched.
        game.Wait(60);
        Assert.Equal(GameState.Playing, game.State);
        Assert.Equal(stance, game.Stance);
        if (losesFocus)
        {
            game.LoseFocus();
            game.RegainFocus();
        }

        game.Tap(game.QuitQuestion.NoButton);
        game.Step();
        // After No the clock runs at once, unless the focus was lost meanwhile. Then it stands at
        // zero until Continue is tapped in the pause view, and without that tap the fight could
        // not be won.
        Assert.Equal(losesFocus, game.Scene.Clock.Delta == 0);
        if (losesFocus)
            game.Tap(game.Fight.PauseView.ContinueButton);
        game.WinFight();
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(7, 3)]
    [InlineData(8, 1)]
    public void The_leaderboard_sorts_by_wins_then_by_name_and_lists_each_row_once(int wins, int place)
    {
        using var game = Playtest.Start(Profile.AtLevel(2).With("AllPlayerWins", wins));
        game.Data.LeaderBoardData.Players.Clear();
        // One rival bears the player's own name. With 7 wins the order is ant, Yak, You, You,
        // Zebra and the player's place is 3, ahead of his namesake. Lower-case "ant" comes first,
        // so case does not count in the order.
        game.Data.LeaderBoardData.Players.AddRange([new("Zebra", 7), new("You", 7), new("ant", 7), new("Yak", 7)]);
        game.Tap(game.MainMenu.LeaderBoardButton);
        game.Tap(game.LeaderBoard.BackButton);
        // The second visit would show doubled rows if the list were filled without being emptied.
        game.Tap(game.MainMenu.LeaderBoardButton);

        List<string> expected = ["ant", "Yak", "You", "Zebra"];
        expected.Insert(place - 1, "You");
        Assert.Equal(expected, game.LeaderBoard.List.Content.Children.Cast<RowItem>().Select(row => row.NameText.Text));
        Assert.Equal($"{place}. ", game.LeaderBoard.ProgressNumberText.Text);
    }

    [Fact]
    public void Cheats_open_for_developers_only()
    {
        using var player = Playtest.Start(Profile.AtLevel(2));
        player.Press(Key.F1);
        Assert.False(player.Shows("Cheats"));

        using var game = Playtest.Start(Profile.AtLevel(2), PlaytestSetup.ForDevelopers);
        var cheats = game.Game.Cheats!;
        game.Press(Key.F1);
        game.Tap(cheats.MoneyButton);
        game.Tap(cheats.Money.CoinButtons.Increase);
        game.Tap(cheats.Money.EmeraldButtons.Decrease);
        // The step down on emeralds must end at 0, never below it.
        Assert.Equal((950, 0), (game.Coins, game.Emeralds));

        game.Press(Key.F1);
        game.Tap(cheats.MapButton);
        for (var i = 0; i < 60; i++)
            game.Tap(cheats.Map.ForwardButton);
        game.Wait(3);
        // Asks only that the map has left its starting level, not where sixty taps bring it.
        Assert.True(game.Game.Map.Controller.CurrentLevel > 2);
    }

    /// <summary>
    /// Minutes do not carry into hours: 90 is 1 minute 30, while 3600 stays 60 minutes and reads
    /// "00:60:00".
    /// </summary>
    [Theory]
    [InlineData(9, "00:00:09")]
    [InlineData(90, "00:01:30")]
    [InlineData(600, "00:10:00")]
    [InlineData(3600, "00:60:00")]
    public void Timer_presets_read_in_minutes_and_seconds_only(int seconds, string text) =>
        Assert.Equal(text, CheatTimersPanel.ParseSecondsToTimeText(seconds));
}
