/*
 * Pictures the temple in three games. `Temple` shows its hint, cards in different states, the
 * belts and the album at level 15. `EveryCard` opens each boss's story at level 36 and then looks
 * at the temple as a novice sees it.
 */
using Mirrowan.Game.Meta;

namespace Mirrowan.Tools;

static class TempleTour
{
    public static void Run(ICamera camera)
    {
        Temple(camera);
        EveryCard(camera);
    }

    static void Temple(ICamera camera)
    {
        using var game = camera.Start(Profile.AtLevel(15).With("Coins", 2450).With("Emeralds", 36));
        game.Tap(game.MainMenu.TempleButton);
        camera.Film(game, "opening", 12);
        camera.Shoot(game, "hint");
        camera.Shoot(game, "boss-ready", after: 3);
        // Belts and bosses take turns among the cards: even indexes are belts and odd ones are
        // bosses.
        foreach (var (card, name) in new[] { (4, "belt-worn"), (3, "boss-beaten"), (6, "belt-closed"), (7, "boss-closed") })
        {
            game.TurnTo(game.Temple.Cards, card);
            camera.Shoot(game, name);
        }

        game.Tap(game.Temple.BeltsButton);
        camera.Shoot(game, "carousel");
        game.Tap(game.Temple.CloseBeltsButton);
        game.Tap(game.Temple.AlbumButton);
        camera.Shoot(game, "album");
    }

    static void EveryCard(ICamera camera)
    {
        // Saving the hint as shown keeps it from getting in the way of the first picture.
        using var game = camera.Start(Profile.AtLevel(36).With(TempleMenu.HintShownKey, 1));
        game.Tap(game.MainMenu.TempleButton);
        camera.Shoot(game, "last-belt");
        for (var boss = game.Data.MapConfig.Bosses.Count; boss > 0; boss--)
        {
            // Bosses count from 1 and cards from 0, with a belt before each boss: boss 1 is card
            // 1, boss 2 is card 3, boss 4 is card 7.
            game.TurnTo(game.Temple.Cards, 2 * boss - 1);
            game.Tap(game.BossCard(boss).StoryButton);
            camera.Shoot(game, $"story-{boss}");
        }

        using var novice = camera.Start(Profile.AtLevel(2));
        novice.Tap(novice.MainMenu.TempleButton);
        camera.Shoot(novice, "hint-awaited");
        camera.Shoot(novice, "boss-awaited", after: 4);
    }
}
