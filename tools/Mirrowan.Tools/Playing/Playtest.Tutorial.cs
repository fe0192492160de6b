using Mirrowan.Game.Fight;
using Mirrowan.Game.Tutorial;

namespace Mirrowan.Tools;

/// <summary>How a newcomer goes through the tutorial.</summary>
/// <param name="Hurries">Taps the film away and every text to its end.</param>
/// <param name="Losses">How often the first fight is lost before it is won.</param>
sealed record Pupil(bool Hurries = false, int Losses = 0);

sealed partial class Playtest
{
    const double LongestTutorialSeconds = 600;
    const double SecondsUntilLost = 6;
    const double SecondsToLookAround = 1.2;

    public TutorialStage Tutorial => Game.Tutorial.Stage;
    public TutorialState TutorialStep => Game.Tutorial.System.State.Value;

    /// <summary>From wherever the first run stands, does what the screen asks until it is over or the condition holds.</summary>
    public void PlayTutorial(Pupil? pupil = null, Func<bool>? until = null)
    {
        var (hurries, losses) = pupil ?? new();
        var winner = new SimulatedPlayer(this, Skill.Instant);
        var loser = new SimulatedPlayer(this, Skill.Instant with { Aim = DamageType.PlayerLose });
        using var counting = Fight.Match.OnHealthDamaged.Subscribe(lives => losses -= lives == 0 ? 1 : 0);
        var (deadline, lastMove) = (Scene.Clock.RealTime + LongestTutorialSeconds, Scene.Clock.RealTime);
        while (!Core.Tutorial.TutorialCompleted && until?.Invoke() != true)
        {
            if (Scene.Clock.RealTime > deadline)
                throw new PlaytestException($"The tutorial is stuck in {TutorialStep}");
            if (TryTutorialMove(hurries, losses > 0 ? loser : winner, idleSeconds: Scene.Clock.RealTime - lastMove))
                lastMove = Scene.Clock.RealTime;
            else
                Step();
        }
    }

    /// <summary>Plays on until the skip button can be used, and skips the rest.</summary>
    public void SkipTutorial()
    {
        PlayTutorial(new(Hurries: true), until: () => CanTap(Tutorial.SkipButton));
        if (Core.Tutorial.TutorialCompleted)
            return;
        TapAt(Tutorial.SkipButton.CanvasBox.Centre);
        Tap(Tutorial.SkipQuestion.YesButton);
    }

    /// <summary>What the screen asks of a newcomer who has looked around a while, if it asks anything; else a frame passes.</summary>
    public void TutorialMove(SimulatedPlayer fighter)
    {
        if (!TryTutorialMove(hurries: false, fighter, idleSeconds: SecondsUntilLost + FrameSeconds))
            Step();
    }

    bool TryTutorialMove(bool hurries, SimulatedPlayer fighter, double idleSeconds)
    {
        if ((NextTutorialTap(hurries, idleSeconds) ?? (idleSeconds > SecondsUntilLost ? WayBack() : null)) is { } target)
            TapAt(target.CanvasBox.Centre);
        else if (Tutorial.Hand.IsSwiping)
            Drag(Tutorial.Hand.Position, Tutorial.Hand.Position with { X = Canvas.Centre.X });
        else if (State == GameState.Playing && Fight.Spawner.GameIsOn && TutorialStep != TutorialState.MatchPractice)
            fighter.Act();
        else
            return false;
        return true;
    }

    /// <summary>A way off a screen where nothing else is asked, as a player who has wandered off looks for one.</summary>
    public Button? WayBack() => Scene.Root.Subtree().OfType<Button>().FirstOrDefault(button =>
        (button.Name is "ui/icon-back" or "ui/icon-close" or "Continue" || button == Album.Description.ExitButton
            || button == Game.Avatars.View.CancelButton) && CanTap(button));

    PointerArea? NextTutorialTap(bool hurries, double idleSeconds)
    {
        PointerArea?[] waysOn =
        [
            QuitQuestion.NoButton, Tutorial.SkipIntroQuestion.NoButton, Tutorial.SkipQuestion.NoButton, Fight.PauseView.ContinueButton,
            Tutorial.Sensei.ContinueButton, Tutorial.Stance.ContinueButton, Win.ContinueButton, Lose.ContinueButton,
            Tutorial.Hand.Alpha > 0.95f && (hurries || idleSeconds > SecondsToLookAround) ? Tutorial.Hand.Target : null,
            hurries ? Tutorial.IntroTapBlocker : null,
            hurries && Tutorial.Sensei.HurryIcon.IsLive ? Tutorial.Sensei.SkipTextButton : null,
        ];
        return Array.Find(waysOn, way => way is not null && CanTap(way));
    }
}
