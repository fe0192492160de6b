namespace Mirrowan.Tools;

static class IntroTour
{
    public static void Run(Camera camera)
    {
        using var game = camera.Start(Profile.AtLevel(2));
        game.Core.Layers.Tutorial.Add(new Mirrowan.Game.Tutorial.IntroFilm(game.Core.Look)).Active = true;
        camera.Film(game, "theft", frames: 18, secondsApart: 0.38);
        camera.Film(game, "resolve", frames: 18, secondsApart: 0.35);
    }
}
