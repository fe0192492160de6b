/*
 * Pictures the map at chosen levels, each in a fresh game, then dragged away from the player, and
 * finally during a walk over three stops.
 */
namespace Mirrowan.Tools;

static class MapTour
{
    public static void Run(ICamera camera)
    {
        foreach (var level in (int[])[1, 10, 12, 13, 15, 20, 22, 25, 30, 35, 36])
        {
            // Gives two earlier levels different results: at level 10, level 9 has 2 and level 7
            // has 1.
            using var game = camera.Start(Profile.AtLevel(level).With($"level_{level - 1}", 2).With($"level_{level - 3}", 1));
            camera.Shoot(game, $"level-{level:00}");
        }

        using var wanderer = camera.Start(Profile.AtLevel(7));
        wanderer.Wait(1);
        wanderer.DragMap(2000);
        camera.Shoot(wanderer, "boss-behind", after: 1);

        using var walker = camera.Start(Profile.AtLevel(3));
        walker.Wait(1);
        foreach (var stop in (string[])["next-cell", "boss", "next-land"])
        {
            // The result comes first, because `CatchUp` then moves the map on to match it. The
            // next pass reads the new current level.
            walker.Core.Stars.SetResult(walker.Map.Controller.CurrentLevel, 2);
            walker.Map.Controller.CatchUp();
            camera.Film(walker, "walk-to-" + stop, frames: 12, secondsApart: 0.19);
            camera.Shoot(walker, stop);
        }
    }
}
