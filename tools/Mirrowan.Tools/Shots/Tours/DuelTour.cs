/*
 * Pictures the ways into a fight, each in its own game: `Storyline` goes through a replay and the
 * current level, `Search` through a boss and a found opponent, and `RandomFight` through the main
 * menu's button.
 */
namespace Mirrowan.Tools;

static class DuelTour
{
    public static void Run(ICamera camera)
    {
        Storyline(camera);
        Search(camera);
        RandomFight(camera);
    }

    static void Storyline(ICamera camera)
    {
        // The saved result for level 12 makes cell 12 one already played, which the replay shot
        // needs.
        using var game = camera.Start(Profile.AtLevel(13).With("level_12", 2));
        game.TapCell(12);
        camera.Shoot(game, "replay");
        game.Tap(game.PreFight.CloseButton);
        game.OpenSearch();
        camera.Film(game, "search-opens", 12);
        game.Tap(game.Search.Tricks.Cards[0]);
        camera.Shoot(game, "search");
        game.Tap(game.Search.CurrentLevelButton);
        camera.Shoot(game, "level");
        game.Tap(game.PreFight.Storyline.PlayButton);
        camera.Film(game, "face-to-face", 12, 0.06);
        camera.Shoot(game, "face-to-face", 0.6);
        // The film, the still and this wait follow one another on the same game clock, so changing
        // one of them shifts where the film of the fight begins.
        game.Wait(0.35);
        camera.Film(game, "into-the-fight", 12);
    }

    static void Search(ICamera camera)
    {
        using var game = camera.Start(Profile.AtLevel(35)
            .With("boss_7_bossState", (int)BossState.Beaten).With("skin_samurai_charge", (int)SkinChargeType.Selected));
        game.OpenSearch();
        game.Tap(game.Search.CurrentLevelButton);
        camera.Shoot(game, "boss");
        game.Tap(game.PreFight.CloseButton);
        // Closing the pre-fight screen leaves the search, so it is opened again before an opponent
        // can be looked for.
        game.OpenSearch();
        game.Tap(game.Search.FindOpponentButton);
        camera.Film(game, "search-begins", 12);
        camera.Shoot(game, "searching");
        // Waits for the face-to-face screen itself and not for a fixed time, so the shot does not
        // depend on how long the search takes.
        game.WaitUntil(() => game.Search.FaceToFace.IsLive);
        camera.Shoot(game, "found", 1.3);
    }

    static void RandomFight(ICamera camera)
    {
        using var game = camera.Start(Profile.AtLevel(1));
        game.Tap(game.MainMenu.RandomFightButton);
        camera.Shoot(game, "random");
        game.SwipeToSearch();
        camera.Shoot(game, "random-searching", 1.5);
    }
}
