/*
 * Pictures the screens after a fight, in three games: a plain win, a boss win doubled by an ad,
 * and losses with both kinds of revival. Each waits for the win or lose menu before its first
 * picture, because the menu does not come at once.
 */
namespace Mirrowan.Tools;

static class ResultsTour
{
    public static void Run(ICamera camera)
    {
        PlainWin(camera);
        DoubledBossWin(camera);
        Losses(camera);
    }

    // A level's fight with a life lost, so that two stars land and one slot stays empty.
    static void PlainWin(ICamera camera)
    {
        using var game = camera.Start(Profile.AtLevel(2));
        game.StartCurrentLevel();
        // The life has to be lost before the fight is won, as the stars depend on it.
        game.Fight.Match.DeadZoneDamage();
        game.WinFight();
        game.WaitFor(MenuName.Win);
        camera.Film(game, "win", frames: 16, secondsApart: 0.08);
        camera.Shoot(game, "win");
    }

    static void DoubledBossWin(ICamera camera)
    {
        // The button that doubles the prize is offered for an ad, so this game needs the setup
        // with ads.
        using var game = camera.Start(Profile.Fighting(level: 5), PlaytestSetup.WithAds);
        game.WinFight();
        game.WaitFor(MenuName.Win);
        camera.Shoot(game, "win-with-ad", after: 1.1);
        game.Tap(game.Win.DoubleButton);
        camera.Shoot(game, "doubled", after: 4);
        game.Tap(game.Win.ContinueButton);
        camera.Film(game, "new-belt", frames: 12, secondsApart: 0.1);
        camera.Shoot(game, "new-belt");
    }

    static void Losses(ICamera camera)
    {
        using var game = camera.Start(Profile.Fighting(level: 7).With("Emeralds", 3), PlaytestSetup.WithAds);
        game.LoseFight();
        game.WaitFor(MenuName.Lose);
        camera.Film(game, "lose", frames: 6, secondsApart: 0.08);
        camera.Shoot(game, "ad-revive");
        game.Tap(game.Lose.AdButton);
        // The ad has revived the player, so the same fight can be lost again, and this time the
        // revival costs emeralds.
        game.LoseFight();
        game.WaitFor(MenuName.Lose);
        camera.Shoot(game, "emerald-revive", after: 1.6);
        game.Tap(game.Lose.SpendEmeraldsButton);
        camera.Shoot(game, "not-enough");
        // Nothing is tapped after the last shot; waiting alone brings the screen to this state.
        camera.Shoot(game, "lose", after: 4);
    }
}
