namespace Mirrowan.Tools;

static class ResultsTour
{
    public static void Run(ICamera camera)
    {
        PlainWin(camera);
        DoubledBossWin(camera);
        Losses(camera);
    }

    static void PlainWin(ICamera camera)
    {
        using var game = camera.Start(Profile.Fighting(level: 1));
        game.WinFight();
        game.WaitFor(MenuName.Win);
        camera.Film(game, "win", frames: 12, secondsApart: 0.08);
        camera.Shoot(game, "win");
    }

    static void DoubledBossWin(ICamera camera)
    {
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
        game.LoseFight();
        game.WaitFor(MenuName.Lose);
        camera.Shoot(game, "emerald-revive", after: 1.6);
        game.Tap(game.Lose.SpendEmeraldsButton);
        camera.Shoot(game, "not-enough");
        camera.Shoot(game, "lose", after: 4);
    }
}
