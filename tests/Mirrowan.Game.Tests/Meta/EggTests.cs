/*
 * Checks buying, knocking open and wearing skins from eggs, and above all when coins change hands.
 * An egg costs 500 and opens at the fifth knock. A new skin is paid for and owned at the draw,
 * while a duplicate is settled at the reveal, where 400 of the 500 come back. AtTheHen opens the
 * egg screen with the odds rigged to the one legendary skin, so storing skin_emperor_charge
 * decides whether a draw is new or a duplicate.
 */
namespace Mirrowan.Game.Tests;

public class EggTests
{
    static Profile WithCoins(int coins) => Profile.AtLevel(2).With("Coins", coins);

    /// <summary>There is one legendary skin, so the second egg of this game is a duplicate.</summary>
    static Playtest AtTheHen(Profile profile, PlaytestSetup? setup = null)
    {
        var game = Playtest.Start(profile, setup);
        game.RigEggs(SkinRareType.Legendary);
        game.TapInSidePanel(game.MainMenu.EggButton);
        return game;
    }

    [Fact]
    public void A_new_skin_is_paid_at_the_draw_and_a_duplicate_is_paid_and_refunded_at_the_reveal()
    {
        using var game = AtTheHen(WithCoins(1000));
        var skin = game.DrawEgg();
        Assert.Equal((500, true), (game.Coins, skin.IsPurchased));
        game.KnockOnEgg();
        Assert.All(["New skin!", "Emperor", "Legendary"], text => Assert.True(game.Shows(text), text));
        Assert.True(game.IsAudible(SoundType.OpenEggLegendary));
        Assert.False(game.CanTap(game.LootBox.Reveal.ContinueButton));
        game.Tap(game.LootBox.Reveal.ContinueButton);

        game.TapInSidePanel(game.MainMenu.EggButton);
        game.DrawEgg();
        // Four knocks do not open the egg, so the duplicate has cost nothing yet.
        game.KnockOnEgg(4);
        Assert.Equal(500, game.Coins);
        game.KnockOnEgg(1);
        Assert.True(game.Shows("+400"));

        game.Kill();
        // 500 coins less the price of 500, plus the refund of 400. Both the payment and the skin
        // must have been stored by the time the game is killed.
        Assert.Equal(400, game.Coins);
        Assert.True(game.Data.SkinsData.Skins.Single(other => other.SavePrefsKey == skin.SavePrefsKey).IsPurchased);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_hand_points_at_a_new_egg_in_the_first_run_as_later(bool isFirstRun)
    {
        // In the first run the tutorial leads to the egg, and later the player draws it alone.
        // Both may have a hand of their own, but one must show.
        using var game = isFirstRun ? Playtest.Start(Profile.Empty) : AtTheHen(WithCoins(500));
        if (isFirstRun)
            game.PlayTutorial(until: () => game.LootBox.Egg.IsLive);
        else
            game.DrawEgg();
        game.Wait(1);

        Assert.Equal(1, game.Scene.Root.Subtree().OfType<Image>().Count(image => image.Sprite?.Name == "ui/pointing-hand" && IsSeen(image)));

        // A node is hidden if it or anything above it is switched off, invisible or fully
        // transparent, so the check climbs to the root.
        static bool IsSeen(Node node) => node.IsLive && node.Visible && node.Alpha > 0 && (node.Parent is null || IsSeen(node.Parent));
    }

    [Fact]
    public void A_hatched_skin_is_worn_in_a_fight_also_after_a_restart()
    {
        using var game = Playtest.Start(WithCoins(500));
        var skin = game.OpenEgg();
        game.WearSkin(skin.SavePrefsKey);
        AssertFightsInIt();
        game.Restart();
        AssertFightsInIt();

        void AssertFightsInIt()
        {
            game.Fight.Spawner.SetOpponent(game.Data.MapConfig.AllEnemiesInGame[1]);
            game.Core.Game.StartFight();
            var shown = game.Fight.Board.Subtree().OfType<Image>().Where(image => image.IsLive).Select(image => image.Sprite).ToList();
            // Every paw of the skin must be on the board, so one that falls back to another skin's
            // sprite fails.
            Assert.All(skin.HandSprites.Values, paw => Assert.Contains(paw, shown));
        }
    }

    [Fact]
    public void One_coin_short_reads_as_out_of_reach_and_buys_nothing()
    {
        using var game = AtTheHen(WithCoins(499));
        var price = game.LootBox.Hen.PriceButton;
        Assert.True(price.IsOutOfReach && price.Label.Text == "<color=#D0306A>500</color>");
        game.Tap(price);

        Assert.Equal((499, false), (game.Coins, game.LootBox.Egg.Active));
        Assert.True(game.IsAudible(SoundType.NoMoney) && game.Shows("Not enough coins"));

        // Setting the balance alone must restore the price, without the screen being opened again.
        game.Data.UserData.Coins.Value = 500;
        Assert.True(!price.IsOutOfReach && price.Label.Text == "500");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void While_the_egg_is_knocked_the_balance_stays_in_sight_and_reads_as_paid_whether_the_skin_is_new_or_not(int ownsIt)
    {
        using var game = AtTheHen(WithCoins(1000).With("skin_emperor_charge", ownsIt));
        var coins = game.LootBox.Coins;
        game.DrawEgg();
        game.KnockOnEgg(4);
        game.Wait(1);
        var place = coins.CanvasBox;
        Assert.True(Playtest.IsDrawn(coins) && place is { Top: >= 0, Left: >= 0 } && place.Right <= Canvas.Width, $"{place}");
        // For a duplicate the balance is still 1000 here, but the counter already reads 500, so
        // that it does not give away what is in the egg.
        Assert.Equal(500, coins.Amount.Value);

        game.KnockOnEgg(1);
        game.Wait(2);
        // The counter ends on the true balance: 500 for a new skin, 1000 − 500 + 400 = 900 for a
        // duplicate.
        Assert.Equal(game.Coins, coins.Amount.Value);
    }

    [Theory]
    [InlineData(0, 1500)]
    [InlineData(1, 1900)]
    public void Hammering_the_screen_buys_one_egg(int ownsIt, int coinsLeft)
    {
        using var game = AtTheHen(WithCoins(2000).With("skin_emperor_charge", ownsIt));
        game.Wait(1);
        // 24 touches go to fixed places whatever lies there by then. They are enough to draw and
        // open one egg, and must not run on into a second.
        for (var i = 0; i < 12; i++)
        {
            game.TapAt(game.LootBox.Hen.PriceButton.CanvasPosition);
            game.TapAt(game.LootBox.Hen.Button.CanvasPosition);
        }

        Assert.Equal((coinsLeft, true), (game.Coins, game.LootBox.Reveal.IsLive));
    }

    [Fact]
    public void An_abandoned_duplicate_costs_nothing_is_not_claimed_and_leaves_no_knocks_for_the_next_egg()
    {
        var profile = WithCoins(500).With("skin_emperor_charge", 1);
        using var game = AtTheHen(profile);
        game.DrawEgg();
        game.KnockOnEgg(3);
        game.Tap(game.LootBox.BackButton);
        // Leaving after three knocks neither charges the duplicate nor marks the day's egg as
        // taken.
        Assert.Equal((500, 0), (game.Coins, profile.Number("PlayerTookFreeSkin")));

        game.TapInSidePanel(game.MainMenu.EggButton);
        game.DrawEgg();
        // Ends the animations early; the knocks must count without them.
        game.Scene.Tweens.KillAll();
        game.KnockOnEgg(4);
        // Had the three old knocks been kept, these four would have opened the egg.
        Assert.False(game.LootBox.Reveal.Active);
        game.KnockOnEgg(1);
        game.Scene.Tweens.KillAll();
        game.Tap(game.LootBox.Reveal.ContinueButton);
        Assert.Equal((400, 1), (game.Coins, profile.Number("PlayerTookFreeSkin")));
    }

    [Fact]
    public void The_label_shows_the_price_that_is_charged()
    {
        using var game = AtTheHen(WithCoins(500));
        var price = game.LootBox.Hen.PriceButton.Label;
        game.Core.Skins.TotalPrice.Value = 0;
        Assert.Equal("Free", price.Text);

        game.Tap(game.LootBox.BackButton);
        game.TapInSidePanel(game.MainMenu.EggButton);
        game.DrawEgg();
        // Coming back to the hen sets the price to 500 again. The draw takes all the coins, so the
        // next egg at once reads as out of reach.
        Assert.Equal(("<color=#D0306A>500</color>", 0), (price.Text, game.Coins));
    }

    [Fact]
    public void Rarities_come_by_their_weights()
    {
        using var game = Playtest.Start(WithCoins(0));
        var counts = Enumerable.Range(0, 10_000).CountBy(_ => game.Core.Skins.GetRandomRarity()!).ToDictionary();

        // The chances are percentages, so 10,000 draws should give about 100 for each point, with
        // 15 percent of leeway. A chance of 20 must come between 1,700 and 2,300 times.
        Assert.All(game.Data.RarityData.RareValues, rarity => Assert.InRange(counts[rarity], rarity.Chance * 85, rarity.Chance * 115));
    }

    [Fact]
    public void An_ad_buys_one_free_egg_even_if_the_game_is_closed_before_the_reveal()
    {
        using var game = AtTheHen(WithCoins(600), PlaytestSetup.WithAds);
        game.Wait(1);
        Assert.False(game.CanTap(game.LootBox.Hen.Button));
        game.WatchAd(game.LootBox.Hen.AdButton);
        // With the ad watched, the way back is closed until the free egg is drawn.
        Assert.False(game.LootBox.BackButton.Active);
        Assert.True(game.DrawEgg().IsPurchased);
        Assert.Equal(600, game.Coins);
        Assert.Single(game.Witness.Analytics, sent => sent.Name == "Free chicken");

        game.Kill();
        // The emperor is owned now, and a duplicate would refund 400. Another rarity makes the egg
        // cost its full 500, which shows that the free one was used up.
        game.RigEggs(SkinRareType.Common);
        game.OpenEgg();
        Assert.Equal(100, game.Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_nothing_to_draw_a_press_only_logs_and_the_player_can_leave(bool hasWeights)
    {
        using var game = AtTheHen(WithCoins(500), PlaytestSetup.WithAds);
        // Two ways to have nothing to draw: a rarity is chosen but has no skins, or no rarity can
        // be chosen.
        if (hasWeights)
            game.Data.SkinsData.Skins.RemoveAll(skin => skin.Rare == SkinRareType.Legendary);
        else
            game.RigEggs(SkinRareType.None);
        game.WatchAd(game.LootBox.Hen.AdButton);
        game.Tap(game.LootBox.Hen.Button);
        Assert.Contains(game.Witness.Lines, line => line.StartsWith("LootBoxContent.GetRandomSkin", StringComparison.Ordinal));

        game.Tap(game.LootBox.BackButton);
        game.RigEggs(SkinRareType.Common);
        game.OpenEgg();
        // The ad's free egg outlived the failed draw and pays for this one.
        Assert.Equal(500, game.Coins);
    }
}
