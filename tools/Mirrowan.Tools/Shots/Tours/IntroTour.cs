/*
 * Films the intro from an empty profile, then the first lesson once a figure has appeared.
 */
namespace Mirrowan.Tools;

static class IntroTour
{
    public static void Run(ICamera camera)
    {
        using var game = camera.Start(Profile.Empty);
        camera.Film(game, "theft", frames: 18, secondsApart: 0.35);
        // Follows straight on from the last film, so the length of one decides where the next
        // begins.
        camera.Film(game, "resolve", frames: 18, secondsApart: 0.35);
        camera.Film(game, "yard", frames: 12, secondsApart: 0.25);
        game.PlayTutorial(until: () => game.Fight.Spawner.FiguresList.Count > 0);
        camera.Film(game, "lesson", frames: 12, secondsApart: 0.33);
    }
}
