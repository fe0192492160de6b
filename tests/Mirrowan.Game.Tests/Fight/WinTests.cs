/*
 * Checks what a win or a loss pays and shows: coins, emeralds, cups, belts, lives and the credits.
 * Most tests start a fight from a prepared profile, finish it at once with WinFight or LoseFight,
 * and then walk through the menus as a player would. Expected coins are built from the enemy's
 * full health, read from the match after the win, since a win pays one coin for each point of it.
 * Closing the game, watching ads and tapping twice are mixed in to show that no prize is lost or
 * paid again.
 */
using Mirrowan.Game.Fight;

namespace Mirrowan.Game.Tests;

public class WinTests
{
    /// <summary>
    /// The second number is how long after the win the game is killed, so the cut falls at once in
    /// some cases and well into the win's screens in others.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 1, "BaseWhite")]
    [InlineData(5, 0, 5, 0, "Yellow")]
    [InlineData(5, 4, 5, 0, "Yellow")]
    [InlineData(35, 10, 5, 0, "BlackSecond")]
    public void A_win_is_paid_once_whenever_the_game_is_closed(int level, int secondsLater, int emeralds, int cups, string belt)
    {
        using var game = Playtest.Start(Profile.Fighting(level));
        game.WinFight();
        var won = game.Fight.Match.EnemyMaxHealth;

        game.Wait(secondsLater);
        game.Kill();
        game.Wait(5);

        // A lost payment would leave just StartingCoins, and a repeated one would give
        // StartingCoins plus twice the winnings.
        Assert.Equal((UserData.StartingCoins + won, emeralds, cups), (game.Coins, game.Emeralds, game.Data.UserData.Cups.Value));
        Assert.Equal((belt, GameState.Menu), (game.Data.UserData.BeltRank.ToString(), game.State));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Balances_and_counters_at_their_largest_stay_there_whatever_is_added(bool isWin)
    {
        string[] keys = ["Coins", "Emeralds", "Cups", "AllPlayerFights", "AllPlayerWins", "AllPlayerLosses", "level_2_fights",
            "level_2_wins", "level_2_losses"];
        var profile = Profile.Fighting(level: 2);
        // The values are set before the game starts, so an unguarded addition would wrap from
        // int.MaxValue to a negative number and show up below.
        Array.ForEach(keys, key => profile.With(key, int.MaxValue));
        using var game = Playtest.Start(profile, PlaytestSetup.ForDevelopers);
        if (isWin)
            game.WinFight();
        else
            game.LoseFight();
        game.ContinueToMenu();

        var money = game.Game.Cheats!.Money;
        game.Press(Key.F1);
        game.Tap(game.Game.Cheats.MoneyButton);
        game.Tap(money.CoinButtons.Increase);
        game.Tap(money.EmeraldButtons.Increase);
        game.Step();

        // Pairing each value with its key makes a failure name the balance that moved, and the
        // nullable number lets a missing key fail too.
        Assert.Equal(keys.Select(key => (key, (int?)int.MaxValue)), keys.Select(key => (key, profile.Number(key))));
        Assert.Empty(game.Scene.Root.Subtree().OfType<Numeral>().Where(numeral => numeral.IsLive && numeral.Overflows).Select(numeral => numeral.Text));
    }

    [Fact]
    public void A_common_win_shows_its_prizes_and_counts_down_the_wins_to_the_next_belt()
    {
        using var game = Playtest.Start(Profile.Fighting(level: 2).With("Cups", 1));
        game.WinFight();
        var won = game.Fight.Match.EnemyMaxHealth;
        game.WaitFor(MenuName.Win);
        game.Wait(1.5);

        Assert.True(game.Shows($"+{won}") && game.Shows("+1"));
        // A prize of nothing must not be shown as a zero, and the double button stays away in a
        // game started without ads.
        Assert.False(game.Shows("+0") || game.Win.DoubleButton.IsLive);
        game.Tap(game.Win.ContinueButton);

        Assert.Equal((GameState.Menu, UserData.StartingCoins + won), (game.State, game.Coins));
        // The yellow belt comes with level 5, so after level 2 the wins at levels 3, 4 and 5
        // remain.
        Assert.Equal(3, game.Data.UserData.WinNeededToNextRank.Value);
    }

    [Fact]
    public void A_common_win_pays_a_lucky_emerald_one_time_in_999()
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        var common = game.Data.MapConfig.AllEnemiesInGame.First(enemy => enemy.Boss is null && !enemy.IsFueEnemy);
        // The fixed seed gives the same draws on each run, so the count cannot fail by chance.
        var random = new Random(7);

        // Emeralds are summed, not lucky wins counted, so a lucky win that paid more than one
        // would also push the total out of range.
        var lucky = Enumerable.Range(0, 300_000).Sum(_ => FightLedger.EmeraldsFor(common, random));

        // About 300, and 3.5 deviations either side: one in 99, or one in 9999, lies far outside.
        Assert.InRange(lucky, 240, 360);
    }

    [Fact]
    public void An_ad_doubles_coins_and_cups_once_and_the_new_belt_still_shows()
    {
        using var game = Playtest.Start(Profile.Fighting(level: 5), PlaytestSetup.WithAds);
        game.WinFight();
        var won = game.Fight.Match.EnemyMaxHealth;
        game.WaitFor(MenuName.Win);
        // An ad that closes before the double button was tapped must pay nothing, which the next
        // check shows.
        game.Core.Ads.OnInterstitialClose.Raise();
        Assert.Equal(UserData.StartingCoins + won, game.Coins);
        Assert.False(game.Win.AdContinueButton.Interactable);

        game.Tap(game.Win.DoubleButton);
        game.WaitUntil(() => game.CanTap(game.Win.ContinueButton));
        // A second close after the doubling must not double again; the coins below allow for just
        // twice the winnings.
        game.Core.Ads.OnInterstitialClose.Raise();
        game.Tap(game.Win.ContinueButton);
        // This taps the same spot again, as a hasty player would, and the new belt must still be
        // on screen afterwards.
        game.TapAt(game.Win.ContinueButton.CanvasBox.Centre);

        Assert.True(game.Shows("Yellow belt") && game.Shows("Ball of Wool") && game.IsAudible(SoundType.BeltOpen));
        // The ad leaves the five emeralds as they are, but the cups end at 1, although level 5
        // without an ad pays none.
        Assert.Equal((UserData.StartingCoins + 2 * won, 5, 1), (game.Coins, game.Emeralds, game.Data.UserData.Cups.Value));
        Assert.Single(game.Witness.Analytics, sent => sent.Name == "RankYellow");
        game.Tap(game.Win.NewBelt.ContinueButton);
        Assert.True(game.MainMenu.TempleButton.Badge.IsLive);
    }

    [Fact]
    public void Belts_that_are_overdue_come_one_with_each_win_and_then_no_more()
    {
        using var game = Playtest.Start(Profile.AtLevel(11).With("BeltRank", (int)BeltRank.BaseWhite));

        // At level 11 with the first belt, two belts are owed. The first two wins bring one each,
        // and the third leaves Orange in place with no belt screen.
        foreach (var (belt, isNew) in ((BeltRank, bool)[])[(BeltRank.Yellow, true), (BeltRank.Orange, true), (BeltRank.Orange, false)])
        {
            game.StartCurrentLevel();
            game.WinFight();
            game.WaitFor(MenuName.Win);
            game.Tap(game.Win.ContinueButton);
            Assert.Equal((belt, isNew), (game.Data.UserData.BeltRank, game.Win.NewBelt.IsLive));
            game.ContinueToMenu();
        }
    }

    [Fact]
    public void The_black_belt_adds_a_life_for_good_even_after_an_ad_revive()
    {
        var profile = Profile.Fighting(level: 30);
        using var game = Playtest.Start(profile, PlaytestSetup.WithAds);
        game.LoseFight();
        game.WaitFor(MenuName.Lose);
        game.Tap(game.Lose.AdButton);
        (int, int) reported = default;
        // Subscribed after the revive and before the win, so the numbers reported are those of the
        // revived fight.
        game.Fight.Match.FightCompletedEvent.Subscribe((left, atStart) => reported = (left, atStart));

        game.WinFight();
        game.ContinueToMenu();

        Assert.Equal((1, 1), reported);
        // The revived fight ran on a single life, and that count must not replace the lasting
        // total, which the belt raises to 4.
        Assert.Equal((4, 4), (profile.Number("Health"), game.Fight.Match.NewHealth));
        Assert.False(profile.Values.ContainsKey(SaveCoreProgressSystem.PlayerHealthKey));
    }

    [Fact]
    public void The_credits_play_once_after_the_main_boss_and_end_by_themselves()
    {
        using var game = Playtest.Start(Profile.Fighting(level: 35));
        game.WinFight();
        // The win is paid before the credits open, so equal coins after them show that the credits
        // pay nothing more.
        var paid = game.Coins;
        game.WaitFor(MenuName.Credits);

        // The two waits pin the end of the credits between 34 and 34.3 after they open, with no
        // tap to close them.
        game.Wait(34);
        Assert.True(game.Shows("Thank you for playing!"));
        game.Wait(0.3);
        Assert.Equal((GameState.Menu, paid), (game.State, game.Coins));

        game.Core.Game.StartFight();
        game.WinFight();
        game.WaitFor(MenuName.Win);
        game.Tap(game.Win.ContinueButton);
        // Tapping continue now leads straight to the menu, which shows that the credits did not
        // come a second time.
        Assert.Equal(GameState.Menu, game.State);
    }
}
