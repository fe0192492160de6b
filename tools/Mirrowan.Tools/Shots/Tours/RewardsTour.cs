/*
 * Pictures the rewards of the side panel and the leaderboard in one game with ads, then the money
 * tree in a second game without them. `MoneyTree` and `FreeEgg` share the first game, and each
 * leaves by its back button so that the main menu can be tapped again. Their order matters: the
 * countdowns shot comes after both rewards are taken.
 */
namespace Mirrowan.Tools;

static class RewardsTour
{
    public static void Run(ICamera camera)
    {
        using var game = camera.Start(Profile.AtLevel(3).With("AllPlayerWins", 12), PlaytestSetup.WithAds);
        game.Tap(game.MainMenu.SidePanel.ShowOrHideButton);
        camera.Shoot(game, "offers");
        MoneyTree(camera, game);
        FreeEgg(camera, game);

        game.Tap(game.MainMenu.LeaderBoardButton);
        camera.Shoot(game, "leaderboard");
        // Drags upwards by 900, which scrolls the list down.
        game.Drag(new(540, 1400), new(540, 500));
        camera.Shoot(game, "leaderboard-scrolled", after: 2);

        using var withoutAds = camera.Start(Profile.AtLevel(3));
        withoutAds.TapInSidePanel(withoutAds.MainMenu.MoneyTreeButton);
        camera.Shoot(withoutAds, "tree-no-video");
    }

    static void MoneyTree(ICamera camera, Playtest game)
    {
        var panel = game.MoneyTree.TapPanel;
        game.TapInSidePanel(game.MainMenu.MoneyTreeButton);
        camera.Shoot(game, "tree-full");
        game.Tap(game.MoneyTree.AdButton);
        camera.Shoot(game, "ad-stand-in", after: 0.5);
        game.WatchAd();
        game.Wait(0.5);
        game.Tap(panel.TreeButton);
        camera.Shoot(game, "tree-shaken", after: 0.4);
        // Taps until the button is gone, so the number of shakes need not be known here. The first
        // tap stands apart because it has a picture of its own.
        while (panel.TreeButton.IsLive)
            game.Tap(panel.TreeButton);
        camera.Shoot(game, "tree-bag", after: 1.5);
        game.Tap(panel.ContinueButton);
        // Moves the wall clock on by 11 minutes and 52 seconds without playing that time, so the
        // tree's countdown is seen partway.
        game.WallClock.Advance(TimeSpan.FromSeconds(712));
        camera.Shoot(game, "tree-empty");
        game.Tap(game.MoneyTree.BackButton);
    }

    static void FreeEgg(ICamera camera, Playtest game)
    {
        game.TapInSidePanel(game.MainMenu.EggButton);
        camera.Shoot(game, "egg-for-an-ad");
        game.WatchAd(game.LootBox.Hen.AdButton);
        camera.Shoot(game, "egg-free");
        game.DrawEgg();
        game.KnockOnEgg();
        // The reveal has to be closed before the side panel can be pictured and opened again.
        game.Tap(game.LootBox.Reveal.ContinueButton);
        camera.Shoot(game, "countdowns");
        game.TapInSidePanel(game.MainMenu.EggButton);
        camera.Shoot(game, "egg-countdown");
        game.Tap(game.LootBox.BackButton);
    }
}
