namespace Mirrowan.Tools;

static class HubTour
{
    public static void Run(Camera camera)
    {
        using var game = camera.Start(Profile.AtLevel(3).With("Coins", 2450).With("Emeralds", 36));
        camera.Shoot(game, "menu");
        game.Tap(game.MainMenu.SidePanel.ShowOrHideButton);
        camera.Shoot(game, "side-panel");
    }
}
