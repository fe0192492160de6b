/*
 * Plays the whole tutorial once and takes a picture whenever there is something new to look at,
 * then plays a second game up to the button that skips it. `Subject` decides what is worth a
 * picture, and `Run` compares it with the last one. `FilmHand` adds short films of the hand and
 * remembers their names in a set owned by `Run`.
 */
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
        var filmed = new HashSet<string>();
        // The condition always gives false, so it never ends the play; it serves to look at the
        // game as the tutorial goes on.
        game.PlayTutorial(new(Losses: 1), until: () =>
        {
            var now = (Step: game.TutorialStep, Subject: Subject(game));
            // A step with several subjects gets several pictures, but the same step and subject in
            // a row get one. Moments without a subject leave `last` as it was.
            if (now.Subject is not null && !now.Equals(last))
            {
                last = now;
                camera.Shoot(game, $"{camera.Count:00}-{now.Step}", after: 0.65);
                FilmHand(camera, game, filmed);
            }

            return false;
        });

        using var skipper = camera.Start(Profile.Empty);
        skipper.PlayTutorial(new(Hurries: true), until: () => skipper.CanTap(skipper.Tutorial.SkipButton));
        skipper.Tap(skipper.Tutorial.SkipButton);
        camera.Shoot(skipper, $"{camera.Count:00}-skip-tutorial");
    }

    // The first swipe it shows, and the first few taps: one beat of each.
    static void FilmHand(ICamera camera, Playtest game, HashSet<string> filmed)
    {
        var hand = game.Tutorial.Hand;
        var name = hand.IsSwiping ? "hand-swipe" : hand.Target is { } target ? $"hand-{target.Name.Replace('/', '-')}" : null;
        // The limit is checked before `Add`, so the set never holds more than four names; `Add`
        // gives false for a name already filmed.
        if (name is null || filmed.Count >= 4 || !filmed.Add(name))
            return;
        camera.Film(game, name, frames: 12, secondsApart: hand.IsSwiping ? 0.125 : 0.085);
    }

    /// <summary>
    /// The first arm that fits wins, so a phrase waiting to be continued hides the hand behind it.
    /// It gives the text and not the view, so each new phrase counts as a new subject. The last arm
    /// gives the fight itself, only while figures are out and the opponent's health is exactly 3.
    /// </summary>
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
