/*
 * Checks the two ways back into a lost fight, paying emeralds and watching an ad. LoseAfterHits
 * leads each test to the lose menu, where it taps a button and then compares lives, opponent's
 * health and purse. Emeralds bring back all 3 lives and an ad brings back one. The price rises by
 * 5 with each revival in a fight, and the ad is offered once per fight.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tests;

public class ReviveTests
{
    [Fact]
    public void Emeralds_restart_the_fight_at_a_rising_price_until_they_run_out()
    {
        // 15 emeralds pay for the first two rematches, 5 and 10, and leave nothing for the third
        // at 15.
        using var game = Playtest.Start(Profile.Fighting(level: 1).With("Emeralds", 15));
        var match = game.Fight.Match;
        foreach (var left in (int[])[10, 0])
        {
            LoseAfterHits(game, 2);
            game.Tap(game.Lose.SpendEmeraldsButton);
            // A second tap on the same spot while the screen is leaving must not pay again.
            game.TapAt(game.Lose.SpendEmeraldsButton.CanvasBox.Centre);
            Assert.Equal((GameState.Playing, left), (game.State, game.Emeralds));
            Assert.Equal((3, match.EnemyMaxHealth), (match.CurrentHealth, match.EnemyHealth));
        }

        LoseAfterHits(game, 0);
        Assert.True(game.Shows("Fight again for <color=#D0306A>15</color> emeralds?"));
        game.Tap(game.Lose.SpendEmeraldsButton);
        Assert.True(game.Shows("Not enough emeralds!") && game.IsAudible(SoundType.NoMoney));
        Assert.False(game.CanTap(game.Lose.ContinueButton));

        game.ContinueToMenu();
        // The hits landed before the defeats earn no coins, and the score is cleared.
        Assert.Equal((UserData.StartingCoins, 0, 0), (game.Coins, game.Emeralds, game.Core.Game.SessionScore.Value));
    }

    [Fact]
    public void The_rematch_price_reads_as_out_of_reach_for_as_long_as_the_emeralds_fall_short()
    {
        using var game = Playtest.Start(Profile.Fighting(level: 1).With("Emeralds", 4));
        LoseAfterHits(game, 0);
        var (wanting, payable) = ("Fight again for <color=#D0306A>5</color> emeralds?", "Fight again for 5 emeralds?");
        var rematch = game.Lose.SpendEmeraldsButton;
        Assert.True(game.Shows(wanting) && !game.Shows(payable) && rematch.IsOutOfReach);

        // The purse changes while the screen is open, so the price has to follow it both ways
        // without the menu being opened again.
        game.Data.UserData.Emeralds.Value = 5;
        Assert.True(game.Shows(payable) && !game.Shows(wanting) && !rematch.IsOutOfReach);
        game.Data.UserData.Emeralds.Value = 4;
        Assert.True(game.Shows(wanting) && rematch.IsOutOfReach);
        game.Tap(game.Lose.SpendEmeraldsButton);
        Assert.True(game.Shows("Not enough emeralds!") && game.IsAudible(SoundType.NoMoney));

        game.Data.UserData.Emeralds.Value = 5;
        game.Tap(game.Lose.SpendEmeraldsButton);
        Assert.Equal((GameState.Playing, 0), (game.State, game.Emeralds));

        // As the screen left, its price did not turn to want.
        Assert.DoesNotContain(game.Lose.Subtree().OfType<Label>(), label => label.Text == wanting);
    }

    [Fact]
    public void Once_the_rematch_has_run_out_more_emeralds_leave_the_way_to_the_menu_open()
    {
        using var game = Playtest.Start(Profile.Fighting(level: 1).With("Emeralds", 4), PlaytestSetup.ForDevelopers);
        var cheats = game.Game.Cheats!;
        LoseAfterHits(game, 0);
        // The way to the menu opens only when the rematch offer has run out, so this wait brings
        // the test to that point.
        game.WaitUntil(() => game.CanTap(game.Lose.ContinueButton));

        game.Press(Key.F1);
        game.Tap(cheats.MoneyButton);
        game.Tap(cheats.Money.EmeraldButtons.Increase);
        game.Tap(cheats.Money.ExitButton);
        Assert.Equal(14, game.Emeralds);
        // 4 + 10 emeralds would now cover the price of 5, but an offer that has run out does not
        // come back.
        Assert.False(game.Lose.SpendEmeraldsButton.IsLive);

        game.Tap(game.Lose.ContinueButton);
        Assert.Equal(GameState.Menu, game.State);
    }

    [Fact]
    public void An_ad_carries_the_fight_on_once_and_emeralds_may_then_carry_it_further()
    {
        using var game = Playtest.Start(Profile.Fighting(level: 1).With("Emeralds", 10), PlaytestSetup.WithAds);
        var match = game.Fight.Match;
        LoseAfterHits(game, 3);
        var (health, whole) = (match.EnemyHealth, match.EnemyMaxHealth);
        // While an ad can still revive the player, emeralds are not offered.
        Assert.False(game.Lose.SpendEmeraldsButton.IsLive);

        game.Tap(game.Lose.AdButton);
        game.WaitForFight();
        // The ad carries the same fight on: the opponent's health and the score stay as they were
        // at the defeat.
        Assert.Equal((1, health, whole - health), (match.CurrentHealth, match.EnemyHealth, game.Core.Game.SessionScore.Value));

        LoseAfterHits(game, 0);
        Assert.False(game.Lose.AdButton.IsLive);
        game.Tap(game.Lose.SpendEmeraldsButton);
        // This costs 10, not 5, because the revival by ad has already raised the price. The hits
        // landed so far still stand.
        Assert.Equal((3, health, 0), (match.CurrentHealth, match.EnemyHealth, game.Emeralds));

        game.WinFight();
        game.ContinueToMenu();
        Assert.Equal(UserData.StartingCoins + whole, game.Coins);

        game.StartCurrentLevel();
        Assert.Equal((3, match.EnemyMaxHealth), (match.CurrentHealth, match.EnemyHealth));
        LoseAfterHits(game, 0);
        // A new fight offers the ad again.
        Assert.True(game.Lose.AdButton.IsLive);
    }

    [Fact]
    public void An_ad_that_never_pays_revives_nobody()
    {
        using var game = Playtest.Start(Profile.Fighting(level: 1), PlaytestSetup.WithAds);
        LoseAfterHits(game, 1);
        game.Tap(game.Lose.AdButton);
        var provider = game.Core.Layers.Systems.Find<StandInAds>()!;
        provider.StopRoutines();
        game.Scene.Root.Subtree().OfType<StandInAdView>().Single().Active = false;
        game.Core.Ads.OnRewardError.Raise();

        Assert.False(game.Game.Results.LoseMenu.IsRevived);
        game.ContinueToMenu();
        // A reward that comes late, when the player is back in the menu, must not pull him into
        // the fight.
        game.Core.Ads.OnRewardReceived.Raise();
        Assert.Equal(GameState.Menu, game.State);
    }

    /// <summary>
    /// Expects a fight that is running or about to start. Hits are counted from the opponent's full
    /// health, so those from before a revival count too, and 0 asks for none.
    /// </summary>
    static void LoseAfterHits(Playtest game, int hits)
    {
        game.WaitForFight();
        game.PlayUntil(() => game.Fight.Match.EnemyMaxHealth - game.Fight.Match.EnemyHealth >= hits);
        game.LoseFight();
        game.WaitFor(MenuName.Lose);
    }
}
