/*
 * Pictures logging in from the settings: logged out, waiting, and logged in after a first attempt
 * is cancelled.
 */
namespace Mirrowan.Tools;

static class AvatarTour
{
    public static void Run(ICamera camera)
    {
        using var world = new AvatarWorld();
        using var game = camera.Start(Profile.AtLevel(2), world.Setup);
        var view = game.Game.Avatars.View;
        game.Tap(game.MainMenu.SettingsButton);
        camera.Shoot(game, "logged-out");
        game.Tap(view.LoginButton);
        camera.Shoot(game, "waiting");
        game.Tap(view.CancelButton);
        world.LogIn(game);
        // The reply takes time, so the last shot waits until there is at least one skin.
        AvatarWorld.AwaitReply(game, AvatarWorld.SkinsOf(game).Any);
        camera.Shoot(game, "logged-in");
    }
}
