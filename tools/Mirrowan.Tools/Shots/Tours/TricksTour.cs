namespace Mirrowan.Tools;

static class TricksTour
{
    public static void Run(Camera camera)
    {
        foreach (var prefab in Enum.GetValues<TrickPrefab>().Where(prefab => prefab != TrickPrefab.AddLife))
        {
            using var game = camera.Start(Profile.Fighting(level: 27));
            var list = game.Core.Layers.Overlays.Add(game.Game.Tricks.NewList()); list.Position = new(540, 900);
            game.Data.UserData.BeltRank = (BeltRank)((int)prefab + 2); list.Active = false; list.Active = true;
            game.Wait(0.5); game.SelectTrick(prefab);
            camera.Shoot(game, $"{prefab}-selected", 0.6); list.Destroy();
            game.PlayUntil(() => game.Game.Tricks.System.LiveTricks.Count > 0);
            camera.Shoot(game, prefab.ToString(), after: 0.45);
            game.PlayUntil(() => game.Game.Tricks.System.LiveTricks.Count == 0);
            game.PlayUntil(() => game.Game.Tricks.System.LiveTricks.Count > 0);
            camera.Film(game, prefab.ToString(), frames: 12, secondsApart: 0.1);
        }
    }
}
