/*
 * Pictures the list of tricks, then each trick at work in a fight of its own, so that no trick is
 * mixed with another's remains. The tricks come from the enum, so a new value is pictured without
 * a change here.
 */
namespace Mirrowan.Tools;

static class TricksTour
{
    public static void Run(ICamera camera)
    {
        List(camera);
        foreach (var prefab in Enum.GetValues<TrickPrefab>().Where(prefab => prefab != TrickPrefab.AddLife))
            Trick(camera, prefab);
    }

    static void List(ICamera camera)
    {
        using var game = camera.Start(Profile.AtLevel(11));
        game.OpenSearch();
        camera.Shoot(game, "list");
        game.SelectTrick(TrickPrefab.ThreeTimeFigure);
        camera.Shoot(game, "selected");
        game.SelectTrick(TrickPrefab.Laser);
        camera.Shoot(game, "closed");
    }

    static void Trick(ICamera camera, TrickPrefab prefab)
    {
        using var game = camera.Start(Profile.AtLevel(27));
        game.StartCurrentLevel(prefab);
        game.PlayUntil(() => game.Tricks.LiveTricks.Count > 0);
        camera.Shoot(game, prefab.ToString(), after: 0.45);
        // Waits for the first trick to end and another to begin, so the film starts at the
        // beginning of one and not 0.45 seconds into it.
        game.PlayUntil(() => game.Tricks.LiveTricks.Count == 0);
        game.PlayUntil(() => game.Tricks.LiveTricks.Count > 0);
        camera.Film(game, prefab.ToString(), frames: 12, secondsApart: 0.1);
    }
}
