/*
 * Opens the cheat menu with F1 in a developers' game and pictures what each of its listed buttons
 * does.
 */
namespace Mirrowan.Tools;

static class CheatTour
{
    public static void Run(ICamera camera)
    {
        using var game = camera.Start(Profile.AtLevel(8), PlaytestSetup.ForDevelopers);
        var cheats = game.Game.Cheats!;
        game.Press(Key.F1);
        camera.Shoot(game, "menu");
        foreach (var (name, button) in new[] { ("money", cheats.MoneyButton), ("timers", cheats.TimersButton), ("map", cheats.MapButton) })
        {
            game.Tap(button);
            camera.Shoot(game, name);
            // Pressed after each shot, ahead of the next button's tap.
            game.Press(Key.F1);
        }
    }
}
