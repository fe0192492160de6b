using Mirrowan.Game.Tutorial;

namespace Mirrowan.Tools;

static class TutorialTour
{
    /// <summary>A picture of every phrase, and of everything the hand points at.</summary>
    public static void Run(ICamera camera)
    {
        using var game = camera.Start(Profile.Empty);
        var stage = game.Tutorial;
        game.Tap(stage.IntroBlocker);
        camera.Shoot(game, "00-skip-intro");

        (TutorialState Step, object? Subject) last = default;
        game.PlayTutorial(new(Losses: 1), until: () =>
        {
            var now = (Step: game.TutorialStep, Subject: Subject(game));
            if (now.Subject is not null && !now.Equals(last))
            {
                last = now;
                camera.Shoot(game, $"{camera.Count:00}-{now.Step}", after: 0.65);
            }

            return false;
        });

        using var skipper = camera.Start(Profile.Empty);
        skipper.PlayTutorial(new(Hurries: true), until: () => skipper.CanTap(skipper.Tutorial.SkipButton));
        skipper.Tap(skipper.Tutorial.SkipButton);
        camera.Shoot(skipper, $"{camera.Count:00}-skip-tutorial");
    }

    static object? Subject(Playtest game) => game.Tutorial switch
    {
        { Sensei.ContinueButton.IsLive: true } stage => stage.Sensei.Text.Text,
        { Stance.ContinueButton.IsLive: true } stage => stage.Stance,
        { Hand.IsSwiping: true } stage => stage.Hand.Position,
        { Hand.Target: { } target } => target,
        { Locks.IsLive: true, Black.Level: 0, Dialogue.PhraseIndex: 1 } stage => stage.Locks,
        _ => game.Fight.Spawner.FiguresList.Count > 0 && game.Fight.Match.EnemyHealth == 3 ? game.Fight : null,
    };
}
