/*
 * Starts a game that shows its logo and films it, pictures it at rest and films it lifting.
 */
namespace Mirrowan.Tools;

static class LogoTour
{
    public static void Run(ICamera camera)
    {
        using var game = camera.Start(Profile.AtLevel(1), new() { WatchesLogo = true });
        camera.Film(game, "logo", frames: 6, secondsApart: 0.1);
        camera.Shoot(game, "logo", after: 0.4);
        camera.Film(game, "lifting", frames: 12, secondsApart: 0.08);
    }
}
