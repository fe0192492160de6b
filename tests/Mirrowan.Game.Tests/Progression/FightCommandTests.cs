/*
 * Follows fights for a level, searched fights, random fights and resumed fights from their start
 * to the menu, and checks what each one records. Stars are stored with the win, while the map
 * moves on only once the menu is back. The Playtest helpers start and end the fights, and the
 * tests then compare stored stars, the map's level and the coins. Many profiles begin with few
 * stars, so that a win scored for the wrong level would show.
 */
namespace Mirrowan.Game.Tests;

public class FightCommandTests
{
    /// <summary>
    /// Each life lost takes one star from three, but a win never gives fewer than one: three lives
    /// lost of four still leave 1.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(3, 1, 2)]
    [InlineData(3, 2, 1)]
    [InlineData(4, 3, 1)]
    public void A_win_stores_its_stars_at_once_and_the_map_moves_on_at_the_menu(int lives, int livesLost, int stars)
    {
        // Kept in a variable so that the stars can be read from the stored profile itself while
        // the win screen is still to come.
        var profile = Profile.AtLevel(2).With("Health", lives);
        using var game = Playtest.Start(profile);
        game.StartCurrentLevel();
        for (var lost = 0; lost < livesLost; lost++)
            game.Fight.Match.DeadZoneDamage();

        game.WinFight();
        Assert.Equal((stars, 2), (profile.Number("level_2"), game.Map.Controller.CurrentLevel));
        Assert.Equal(stars, game.WinStars());

        game.ContinueToMenu();
        Assert.Equal((stars, 3), (game.Cell(2).Score, game.Map.Controller.CurrentLevel));
    }

    [Fact]
    public void A_loss_earns_nothing_and_a_win_after_a_revive_one_star()
    {
        // The emeralds pay for the revive in the second fight.
        using var game = Playtest.Start(Profile.AtLevel(2).With("Emeralds", 50));
        game.StartCurrentLevel();
        game.LoseFight();
        game.ContinueToMenu();
        Assert.Equal((0, 2), (game.Core.Stars.GetResultOfLevel(2), game.Map.Controller.CurrentLevel));

        game.StartCurrentLevel();
        game.LoseFight();
        game.WaitFor(MenuName.Lose);
        game.Tap(game.Lose.SpendEmeraldsButton);
        game.WinFight();
        // The revive alone brings the win down to one star, with no other life lost after it.
        Assert.Equal(1, game.WinStars());
        game.ContinueToMenu();
        Assert.Equal((1, 3), (game.Core.Stars.GetResultOfLevel(2), game.Map.Controller.CurrentLevel));
    }

    [Fact]
    public void Only_a_fight_for_a_level_shows_stars_on_the_win_screen()
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        game.StartCurrentLevel();
        game.WinFight();
        Assert.Equal(3, game.WinStars());
        game.ContinueToMenu();

        foreach (var startFight in (Action[])[game.FindOpponent, game.StartRandomFight])
        {
            startFight();
            game.WinFight();
            // Null means that the win screen has no stars at all, which is not the same as a score
            // of zero.
            Assert.Null(game.WinStars());
            game.ContinueToMenu();
        }
    }

    /// <summary>
    /// The fight always loses one life and so earns two stars. Level 1 keeps its better 3, level 2
    /// rises from 1 to 2, and level 3 is won for the first time, which moves the map to 4.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 3)]
    [InlineData(2, 2, 3)]
    [InlineData(3, 2, 4)]
    public void A_replay_keeps_the_better_stars_and_the_map_catches_up(int level, int stars, int levelAfter)
    {
        using var game = Playtest.Start(Profile.AtLevel(3).With("level_2", 1));
        game.TapCell(level);
        // The pre-fight screen must show the stars held before this fight, so they are counted
        // before it is accepted.
        var shown = game.PreFight.Storyline.Stars.Count(star => star.Sprite!.Name == "ui/star-won");
        Assert.Equal(game.Core.Stars.GetResultOfLevel(level), shown);
        game.AcceptFight();
        game.Fight.Match.DeadZoneDamage();
        game.WinAndReturn();

        Assert.Equal((stars, stars), (game.Core.Stars.GetResultOfLevel(level), game.Cell(level).Score));
        Assert.Equal(levelAfter, game.Map.Controller.CurrentLevel);
    }

    [Fact]
    public void With_every_level_won_the_main_button_replays_the_last()
    {
        using var game = Playtest.Start(Profile.AtLevel(36).With("level_35", 2));
        game.OpenSearch();
        game.Tap(game.Search.CurrentLevelButton);
        Assert.True(game.Shows("Level: 35"));

        game.Tap(game.PreFight.CloseButton);
        // Closing the screen without a fight must leave the two stars as they were.
        game.Wait(1);
        Assert.Equal(2, game.Core.Stars.GetResultOfLevel(35));
    }

    [Fact]
    public void Commands_that_were_cancelled_or_left_neither_start_nor_score_a_later_fight()
    {
        // Both levels start with one star, so a win wrongly scored for either would raise it and
        // be noticed.
        using var game = Playtest.Start(Profile.AtLevel(3).With("level_1", 1).With("level_2", 1));
        game.Tap(game.MainMenu.RandomFightButton);
        game.Tap(game.PreFight.CloseButton);
        game.TapCell(2);
        game.Tap(game.PreFight.CloseButton);
        game.StartCurrentLevel();
        game.Tap(game.Fight.Header.PauseButton);
        game.Tap(game.Fight.PauseView.MenuButton);
        var starts = 0;
        // Subscribed only after the abandoned fight has started, so the two fights below are the
        // only starts that may be counted.
        game.Core.Game.StartGamePlay.Subscribe(() => starts++);

        game.StartRandomFight();
        game.WinAndReturn();
        game.FindOpponent();
        game.WinAndReturn();

        Assert.Equal(2, starts);
        Assert.Equal([1, 1, 0], Enumerable.Range(1, 3).Select(game.Core.Stars.GetResultOfLevel));
    }

    [Fact]
    public void A_resume_takes_over_from_an_open_pre_fight_screen_and_records_nothing()
    {
        using var game = Playtest.Start(Profile.AtLevel(3).With("level_1", 1));
        game.OpenSearch();
        game.Tap(game.Search.CurrentLevelButton);
        game.Tap(game.PreFight.Storyline.PlayButton);
        // Raises the resume by hand for level 1 while level 3 is being started. The fight must be
        // against level 1, and its win must score neither level.
        game.Fight.Save.OnResume.Raise(game.Data.MapConfig.GetEnemyOfLevel(1)!);
        game.WinAndReturn();

        Assert.Equal("level_1", game.Fight.Spawner.EnemyData.NameKey);
        Assert.Equal([1, 3, 0], Enumerable.Range(1, 3).Select(game.Core.Stars.GetResultOfLevel));
        // Level 3 can still be won in the usual way, so the overtaken command has left nothing in
        // the way.
        game.WinCurrentLevel();
    }

    [Fact]
    public void A_level_resumed_after_a_crash_pays_but_gives_no_stars()
    {
        using var game = Playtest.Start(Profile.AtLevel(3));
        game.StartCurrentLevel();
        game.Wait(1);
        game.Kill();
        // The fight comes back by itself after the kill, with the same level's opponent.
        game.WaitForFight();
        Assert.Equal(3, game.Fight.Spawner.EnemyData.Level);

        var coins = game.Coins;
        game.WinFight();
        // Unlike a boss fight from the temple, a resumed level pays coins but shows no stars, and
        // the map stays at 3.
        Assert.Null(game.WinStars());
        game.ContinueToMenu();
        Assert.True(game.Coins > coins);
        Assert.Equal((0, 3), (game.Core.Stars.GetResultOfLevel(3), game.Map.Controller.CurrentLevel));
    }

    [Fact]
    public void A_fight_started_while_prizes_fly_counts_only_its_own()
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        game.WinCurrentLevel();
        var coins = game.Coins;
        game.Tap(game.MainMenu.RandomFightButton);
        // Starts the next fight while the last one's prizes are still on their way. Its score must
        // begin at 0, and the coins already counted must not change.
        game.Fight.Save.OnResume.Raise(game.Data.MapConfig.GetEnemyOfLevel(1)!);
        Assert.Equal((0, coins), (game.Core.Game.SessionScore.Value, game.Coins));

        game.WinFight();
        var earned = game.Core.Game.SessionScore.Value;
        game.ContinueToMenu();

        // The total grows by this fight's earnings alone, so the earlier prizes are not paid a
        // second time.
        Assert.Equal(coins + earned, game.Coins);
        game.OpenSearch();
    }
}
