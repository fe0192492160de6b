/*
 * Checks when the free egg and the money tree are offered, and how their countdowns behave across
 * restarts, days and time zones. Start gives a game with ads, Offers reads both badges of the main
 * menu, and Pass moves the wall clock and lets the game notice. Tests that advance the clock
 * without a step restart the game instead, as if the time had passed while it was closed.
 */
namespace Mirrowan.Game.Tests;

/// <summary>A playtest starts at nine, and the rewards come back at six.</summary>
public class DailyRewardTests
{
    static Playtest Start() => Playtest.Start(Profile.AtLevel(2), PlaytestSetup.WithAds);

    static (bool Egg, bool Coins) Offers(Playtest game) =>
        (game.MainMenu.EggButton.Badge.Active, game.MainMenu.MoneyTreeButton.Badge.Active);

    static void Pass(Playtest game, TimeSpan time)
    {
        game.WallClock.Advance(time);
        // The countdowns are read after a frame has run with the new time.
        game.Step();
    }

    [Fact]
    public void The_tree_pays_once_a_day_across_menu_entries_and_restarts()
    {
        using var game = Start();
        var fullTree = game.MainMenu.MoneyTreeButton.Icon.Sprite;
        game.TapInSidePanel(game.MainMenu.MoneyTreeButton);
        game.WatchAd(game.MoneyTree.AdButton);
        game.Core.Game.SetState(GameState.Menu);
        // The ad pays 200 on top of the 450 a new player has. Entering the menu again must not
        // bring the offer back.
        Assert.Equal((650, (true, false)), (game.Coins, Offers(game)));
        Assert.NotSame(fullTree, game.MainMenu.MoneyTreeButton.Icon.Sprite);

        game.Kill();
        game.TapInSidePanel(game.MainMenu.MoneyTreeButton);
        // From 09:00 this leads to 00:52:51 on the next day, which leaves 05:07:09 until six.
        Pass(game, new TimeSpan(15, 52, 51));
        Assert.Equal(("05:07:09", false), (game.MoneyTree.Timer.TimeText.Text, game.MoneyTree.AdButton.IsLive));

        // Lands exactly on six, when the tree must already be ready.
        Pass(game, new TimeSpan(5, 7, 9));
        game.WatchAd(game.MoneyTree.AdButton);
        Assert.Equal(850, game.Coins);
    }

    [Fact]
    public void Shaking_the_tree_is_for_show_and_counts_anew_each_day()
    {
        using var game = Start();
        var panel = game.MoneyTree.TapPanel;
        game.TapInSidePanel(game.MainMenu.MoneyTreeButton);
        for (var day = 1; day <= 2; day++)
        {
            game.WatchAd(game.MoneyTree.AdButton);
            var taps = 0;
            // The limit of ten keeps a bag that never drops from hanging the test. Five taps are
            // expected on both days, so none carry over.
            for (; !panel.Bag.IsLive && taps < 10; taps++)
                game.Tap(panel.TreeButton);
            game.Tap(panel.ContinueButton);
            // The ad alone pays: 650 after the first day and 850 after the second, however often
            // the tree is shaken.
            Assert.Equal((5, 450 + 200 * day), (taps, game.Coins));
            Pass(game, TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void An_egg_starts_both_countdowns_and_they_run_out_while_the_game_is_closed()
    {
        using var game = Start();
        game.OpenEgg();
        // The tree's badge is still lit in this session and goes out with the restart below.
        Assert.Equal((false, true), Offers(game));

        game.Restart();
        Assert.Equal((false, false), Offers(game));
        // Nine plus 21 hours is six the next morning, the first moment at which both are due.
        game.WallClock.Advance(TimeSpan.FromHours(21));
        game.Restart();
        Assert.Equal((true, true), Offers(game));
    }

    /// <summary>
    /// It is 09:00 UTC on 4 January 2027. An egg taken at 06:00 that day returns at the next six,
    /// in 21 hours; one taken a second earlier is already back, so nothing is left to count. Five
    /// hours west it is 04:00, and six is 2 hours away. A time that lies in the future, cannot be
    /// read or is the earliest possible date counts as taken now.
    /// </summary>
    [Theory]
    [InlineData(0, "2027-01-04T06:00:00Z", 21)]
    [InlineData(0, "2027-01-04T05:59:59Z", null)]
    [InlineData(-5, "2027-01-04T05:59:59Z", 2)]
    [InlineData(0, "2031-01-01T00:00:00Z", 21)]
    [InlineData(-5, "0001-01-01T00:00:00Z", 2)]
    [InlineData(0, "yesterday", 21)]
    public void A_taken_egg_comes_back_at_the_next_local_six_whatever_is_stored(int zoneHours, string taken, int? hoursLeft)
    {
        using var game = Start();
        game.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("here", TimeSpan.FromHours(zoneHours), null, null));
        // Written straight to the preferences, so the restart has to make sense of whatever stands
        // there.
        game.Core.Host.Preferences.SetInt("PlayerTookFreeSkin", 1);
        game.Core.Host.Preferences.SetString("PlayerTookFreeSkinTime", taken);
        game.Restart();

        Assert.Equal(hoursLeft, game.Game.Rewards.EggTimer.TimeLeft.Value?.TotalHours);
    }

    [Fact]
    public void Without_ads_nothing_is_offered_or_counted_down_and_the_tree_says_why()
    {
        using var game = Playtest.Start(Profile.AtLevel(2).With("Coins", 500));
        Assert.Equal((false, false), Offers(game));
        game.OpenEgg();
        game.TapInSidePanel(game.MainMenu.MoneyTreeButton);

        Assert.False(game.MoneyTree.AdButton.IsLive || game.MoneyTree.Timer.IsLive);
        Assert.Contains(game.Labels, label => label.Text.Contains("no video is available", StringComparison.Ordinal));
    }
}
