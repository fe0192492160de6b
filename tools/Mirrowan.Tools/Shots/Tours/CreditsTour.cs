/*
 * Wins the fight at level 35 and follows the credits to their end on one running game, so each
 * delay counts from the shot before it.
 */
namespace Mirrowan.Tools;

static class CreditsTour
{
    public static void Run(ICamera camera)
    {
        using var game = camera.Start(Profile.Fighting(level: 35));
        game.WinFight();
        game.WaitFor(MenuName.Credits);
        camera.Shoot(game, "summit", after: 3.5);
        // Counts down to 1: three lands would give land-3, land-2, land-1.
        for (var land = game.Data.MapConfig.LocationConfigs.Count; land > 0; land--)
            camera.Shoot(game, $"land-{land}", after: 3);
        camera.Film(game, "homecoming", frames: 12, secondsApart: 0.25);
        camera.Shoot(game, "home", after: 1.5);
        camera.Shoot(game, "thanks", after: 4);
    }
}
