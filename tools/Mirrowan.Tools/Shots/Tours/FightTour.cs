/*
 * Pictures fights at chosen moments, which are found by playing until a condition on the figures,
 * the health or the paws holds. `Matches` covers an ordinary fight from countdown to defeat,
 * `Boss` a boss fight up to the knock-out, and `LookAlikes` the paws of similar skins. Shots of an
 * exact moment use `after: 0`, so that the game does not move on before the picture is taken.
 */
using Mirrowan.Game.Fight;

namespace Mirrowan.Tools;

static class FightTour
{
    public static void Run(ICamera camera)
    {
        Matches(camera);
        Boss(camera);
        LookAlikes(camera);
    }

    // Skins whose fur is the opponent's: their paws must still be told from his at a glance.
    static void LookAlikes(ICamera camera)
    {
        foreach (var (skin, level) in new[] { ("ninja", 2), ("sailor", 7) })
        {
            using var game = camera.Start(Profile.Fighting(level).With($"skin_{skin}_charge", (int)SkinChargeType.Selected));
            game.WaitForFight();
            // The list pattern needs at least one figure, so play goes on while the list is empty
            // and stops once the first figure's tip is beyond 1000.
            game.PlayUntil(() => game.Fight.Spawner.FiguresList is [var next, ..] && next.TipY > 1000);
            camera.Shoot(game, $"{skin}-against-level-{level}", after: 0);
        }
    }

    static void Matches(ICamera camera)
    {
        using var game = Start(camera, level: 1);
        camera.Film(game, "start", frames: 12, secondsApart: 0.1);
        camera.Shoot(game, "countdown", after: 0.2);
        game.Swipe(SwipeZoneType.Center, SwipeDirection.Right);
        camera.Film(game, "swap", frames: 6, secondsApart: 0.03);
        foreach (var aim in (DamageType[])[DamageType.PlayerWin, DamageType.Same, DamageType.PlayerLose])
        {
            // Each round has a new player who aims for one outcome, so a win, a draw and a loss
            // are all filmed in the same fight.
            var player = new SimulatedPlayer(game, Skill.Instant with { Aim = aim });
            // Stops late in the figure's way, past 1340, so that the film starts just before the
            // outcome.
            game.PlayFight(player, until: () => game.Fight.Spawner.FiguresList is [var next, ..] && next.TipY > 1340);
            camera.Film(game, aim.ToString(), frames: 12, secondsApart: 0.05);
            camera.Shoot(game, aim.ToString(), after: 0);
        }

        game.Tap(game.Fight.Header.PauseButton);
        camera.Shoot(game, "pause");
        game.Tap(game.Fight.PauseView.ContinueButton);
        // Must be set before the focus is lost, since that is what brings up the pause the next
        // shot shows.
        game.Fight.PauseMenu.OffersMenu = false;
        game.LoseFocus();
        camera.Shoot(game, "pause-without-menu");
        game.RegainFocus();
        game.Tap(game.Fight.PauseView.ContinueButton);
        game.LoseFight();
        camera.Film(game, "defeat", frames: 12, secondsApart: 0.1);
        camera.Shoot(game, "defeat", after: 0);
    }

    static void Boss(ICamera camera)
    {
        using var game = Start(camera, level: 30);
        var hasCrossed = false;
        // Each swap overwrites the flag, so it tells whether the latest one had its first hand
        // beyond 200, not whether any ever had.
        game.Fight.Battlefield.OnEnemyHandsSwapped.Subscribe((first, _) => hasCrossed = first.View.Y > 200);
        game.PlayUntil(() => hasCrossed);
        camera.Film(game, "paw-swap", frames: 6, secondsApart: 0.08);
        camera.Shoot(game, "boss", after: 0);
        // Remembered before playing on, so that the next loss of health ends the wait, whatever
        // the boss had left by then.
        var health = game.Fight.Match.EnemyHealth;
        game.PlayUntil(() => game.Fight.Match.EnemyHealth < health);
        camera.Shoot(game, "hit", after: 0.1);
        // Cleared so that the next wait needs a new swap; the old value would end it at once.
        hasCrossed = false;
        game.PlayUntil(() => hasCrossed);
        camera.Shoot(game, "paws-crossing", after: 0.16);
        game.WinFight();
        camera.Film(game, "knock-out", frames: 12, secondsApart: 0.08);
        camera.Shoot(game, "knock-out", after: 0);
    }

    /// <summary>
    /// Saves the level's opponent in the profile, so the game starts in that fight. The caller owns
    /// the returned game and has to dispose of it.
    /// </summary>
    static Playtest Start(ICamera camera, int level)
    {
        var game = camera.Start(Profile.AtLevel(level).With(SaveCoreProgressSystem.EnemyNameKey, $"level_{level}"));
        game.WaitForFight();
        return game;
    }
}
