/*
 * Plays whole fights through a running game and checks what they leave behind: the score, the
 * stored profile, the sounds and the menu that comes up. Each test builds a Profile, starts a game
 * on it through Dojo or Playtest, then drives it with taps, swipes, keys and waiting. The profile
 * can be read while the game runs, so stored values are compared next to live objects. Several
 * tests close the game and start it again, because an unfinished fight has to come back while a
 * finished one must not.
 */
using Mirrowan.Game.Fight;

namespace Mirrowan.Game.Tests;

public class WholeFightTests
{
    /// <summary>
    /// A finished fight, won or lost, must leave none of these in the profile, so the tests
    /// intersect them with the stored keys and expect nothing.
    /// </summary>
    static readonly string[] Keys = ["EnemyNameKey", "CurrentPlayerHealth", "CurrentEnemyHealth"];

    /// <summary>
    /// Level 5 pays five emeralds when its boss was stored as Closed and none when it was already
    /// Beaten. Level 1 pays none.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(5, false, 5)]
    [InlineData(5, true, 0)]
    public void A_won_fight_pays_a_coin_a_hit_and_a_boss_pays_emeralds_once(int level, bool wasBeaten, int emeralds)
    {
        var profile = Profile.Fighting(level).With("boss_1_bossState", (int)(wasBeaten ? BossState.Beaten : BossState.Closed));
        using var game = Dojo.Enter(profile);
        var enemy = game.Fight.Spawner.EnemyData;
        Assert.Contains(game.Fight.Board.Background.Sprite, enemy.CoreBackgrounds);

        game.WinFight();
        game.Fight.Match.AddNewLife();
        game.Step();

        // The enemy's health can differ from run to run, so the score of one coin a hit is held to
        // the enemy's range and not to one number.
        Assert.InRange(game.Core.Game.SessionScore.Value, enemy.HealthMin, enemy.HealthMax);
        Assert.Equal(emeralds, game.Core.Game.SessionScoreEmeralds.Value);
        // This checks both ways: a boss must end as Beaten, and a win over an ordinary enemy must
        // leave the boss state alone.
        Assert.Equal(enemy.IsBoss, profile.Number("boss_1_bossState") == (int)BossState.Beaten);
        Assert.Equal(1, profile.Number($"level_{level}_wins"));
        Assert.Equal((1, 2), (profile.Number("AllPlayerWins"), profile.Number("AllPlayerFights")));
        Assert.Contains((AnalyticsKind.Complete, "Fights complete1"), game.Witness.Analytics);
        Assert.Empty(profile.Values.Keys.Intersect(Keys));
        game.WaitFor(MenuName.Win);
    }

    [Fact]
    public void Left_alone_a_resumed_fight_is_lost_stored_and_forgotten()
    {
        var profile = Profile.Fighting(1).With("CurrentPlayerHealth", 1);
        using var game = Dojo.Enter(profile);
        Assert.Equal(3, profile.Number("CurrentPlayerHealth"));

        // No input is sent, so the loss has to come from the fight running by itself.
        game.WaitFor(MenuName.Lose, 90);

        Assert.Equal((1, 1), (profile.Number("level_1_losses"), profile.Number("AllPlayerLosses")));
        Assert.Empty(profile.Values.Keys.Intersect(Keys));
    }

    [Fact]
    public void Pause_holds_the_fight_and_leaving_through_it_keeps_the_fight_for_the_next_start()
    {
        using var game = Dojo.Quiet(Profile.Fighting(2));
        game.Meet((0, FigureType.Rock));
        var figure = game.Fight.Spawner.Spawn(0, FigureType.Rock);
        game.Tap(game.Fight.Header.PauseButton);
        // Both are read after the pause tap, so a difference found later can only have arisen
        // while the fight was paused.
        var (y, stance) = (figure.View.Y, game.Stance);

        game.Swipe(SwipeZoneType.Left, SwipeDirection.Right);
        game.Wait(3);
        Assert.Equal((y, true), (figure.View.Y, game.Fight.Board.Visible));
        Assert.Equal(stance, game.Stance);
        game.Tap(game.Fight.PauseView.ContinueButton);
        game.Step();
        // Y grows as a figure falls, so one step after continuing is enough to show that the fight
        // moves again.
        Assert.True(figure.View.Y > y);

        game.Tap(game.Fight.Header.PauseButton);
        game.Tap(game.Fight.PauseView.MenuButton);
        game.Wait(5);
        Assert.Empty(game.Fight.Spawner.FiguresList);
        Assert.True(game.CanTap(game.MainMenu.PlayButton));
        Assert.False(game.IsAudible(SoundType.CoreLoop));

        // Nothing is tapped after the kill, so the fight that appears must come from what was
        // stored when the player left through the pause menu.
        game.Kill();
        game.WaitForFight();
        Assert.Equal("level_2", game.Fight.Spawner.EnemyData.NameKey);
    }

    [Fact]
    public void A_fight_quit_through_the_question_after_a_no_is_resumed_at_the_next_start()
    {
        var profile = Profile.AtLevel(3);
        using var game = Playtest.Start(profile);
        game.StartCurrentLevel();
        game.Wait(4);
        game.Press(Key.Escape);
        // Answering no and then asking again shows that the question can return and that the
        // refusal did not cost the stored fight.
        game.Tap(game.QuitQuestion.NoButton);
        game.Press(Key.Escape);
        game.Tap(game.QuitQuestion.YesButton);

        game.Restart();
        Assert.Equal("level_3", profile.Values["EnemyNameKey"]);
        game.WaitForFight();
        Assert.Equal("level_3", game.Fight.Spawner.EnemyData.NameKey);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_in_the_countdown_holds_it_where_it_stood_until_continue(bool goesAway)
    {
        using var game = Playtest.Start(Profile.Fighting(level: 2));
        game.WaitForFight();
        // The countdown shows 3, 2 and 1 for a second each. At 1.5 it stands at 2, one more second
        // after the pause brings it to 1 at 2.5, and another 0.6 passes 3 and starts the fight.
        game.Wait(1.5);
        if (goesAway)
            game.LoseFocus();
        else
            game.Tap(game.Fight.Header.PauseButton);

        game.Wait(5);
        // Regaining focus must not continue the countdown by itself; only the tap on
        // ContinueButton below does.
        if (goesAway)
            game.RegainFocus();
        var spawner = game.Fight.Spawner;
        Assert.Equal(("2", false, false), (game.Fight.View.Countdown.Number.Text, spawner.GameIsOn, game.IsAudible(SoundType.CoreLoop)));
        game.Tap(game.Fight.PauseView.ContinueButton);
        game.Step();
        Assert.Equal("2", game.Fight.View.Countdown.Number.Text);
        game.Wait(1);
        Assert.Equal(("1", false, 0), (game.Fight.View.Countdown.Number.Text, spawner.GameIsOn, spawner.FiguresList.Count));
        game.Wait(0.6);
        Assert.Equal((true, true), (spawner.GameIsOn, game.IsAudible(SoundType.CoreLoop)));
    }

    /// <summary>
    /// Each case has one obstacle to resuming: the first run flag, an enemy name that matches
    /// nobody, or a fight already going on.
    /// </summary>
    [Theory]
    [InlineData("level_3", 1, false)]
    [InlineData("nobody", 0, false)]
    [InlineData("level_3", 0, true)]
    public void Nothing_is_resumed_in_the_first_run_for_a_stranger_or_over_another_fight(string key, int isFirstRun, bool isFighting)
    {
        var profile = Profile.AtLevel(3).With("EnemyNameKey", key).With(TutorialFlags.FirstStartKey, isFirstRun);
        using var game = Playtest.Start(profile, new() { WatchesLogo = true });
        game.Fight.Save.OnResume.Subscribe(enemy => Assert.Fail($"Resumed {enemy.NameKey}"));
        if (isFighting)
            game.Core.Game.StartFight();

        game.Wait(4);

        // With no fight the stored key stays untouched, even for an unknown enemy. A started fight
        // overwrites it with its own enemy.
        Assert.Equal(isFighting ? "level_1" : key, profile.Values["EnemyNameKey"]);
    }

    [Fact]
    public void A_frame_in_which_nothing_spawns_or_scores_allocates_nothing()
    {
        using var game = Dojo.Quiet(Profile.Fighting(5));
        game.Meet((0, FigureType.Paper), (1, FigureType.Scissor));
        game.Fight.Spawner.Spawn(2, FigureType.Rock);
        // This step takes place before counting starts, so what spawning and scoring allocate is
        // left out of the measurement.
        game.Step();

        // A figure falls, a dial runs down, and the effects of a win and a loss play out.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(0.9);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
