/*
 * Pictures the settings with the music on and off, then goes back and presses Escape for the
 * question about quitting.
 */
namespace Mirrowan.Tools;

static class SettingsTour
{
    public static void Run(ICamera camera)
    {
        using var game = camera.Start(Profile.AtLevel(3));
        game.Tap(game.MainMenu.SettingsButton);
        camera.Shoot(game, "on");
        game.Tap(game.Settings.MusicSwitch);
        camera.Shoot(game, "music-off");
        game.Tap(game.Settings.BackButton);
        game.Press(Key.Escape);
        camera.Shoot(game, "quit");
    }
}
