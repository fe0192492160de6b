/*
 * Pictures the main menu, its side panel and the prizes after a won level, up to the waiting boss,
 * all in one game.
 */
namespace Mirrowan.Tools;

static class HubTour
{
    public static void Run(ICamera camera)
    {
        using var game = camera.Start(Profile.AtLevel(3).With("Coins", 2450).With("Emeralds", 36));
        camera.Shoot(game, "menu");
        game.Tap(game.MainMenu.SidePanel.ShowOrHideButton);
        camera.Shoot(game, "side-panel");
        game.Tap(game.MainMenu.SidePanel.ShowOrHideButton);

        game.WinCurrentLevel();
        camera.Film(game, "prizes", frames: 12, secondsApart: 0.2);
        // The film has run past the first win's prizes, so a second win provides the still.
        game.WinCurrentLevel();
        camera.Shoot(game, "prizes", after: 0.6);
        camera.Shoot(game, "boss-waiting", after: 4);
    }
}
