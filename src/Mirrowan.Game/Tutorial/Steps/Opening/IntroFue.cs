/*
 * Runs the film under two covers: the lower one ends it at a tap, and the upper one, up for the
 * first seconds, opens the skip question instead. The film's end, a tap on the lower cover and a
 * yes to the question each lead to the Faces step, while a no puts the guard up again.
 */
namespace Mirrowan.Game.Tutorial;

/// <summary>Plays the film until it ends or is tapped away.</summary>
sealed class IntroFue(FueSystem fue, SkipIntroPanel skipPanel, ParticleEmitter peach, SoundDesigner sounds)
    : AFueState(TutorialState.Intro, fue)
{
    const float GuardedSeconds = 2;

    public override void Execute()
    {
        sounds.StopMenuMusic();
        sounds.PlaySound(SoundType.IntroFue);
        Pass(1, "intro");
        DisablePeachEffect();
        Stage.Film.Active = Stage.IntroTapBlocker.Active = true;
        ActiveIntroBlocker();
        Listen(Stage.Film.Video.Ended, CheckVideoOver);
        Listen(Stage.IntroTapBlocker.Tapped, OnIntroTap);
        Listen(Stage.IntroBlocker.Tapped, skipPanel.Show);
        Listen(skipPanel.AnswerEvent, CheckAnswerSkipIntroPanel);
    }

    protected override void OnDisable()
    {
        // Clears the covers and the question here, so that the ways out of the step need not do it
        // themselves.
        Stage.IntroTapBlocker.Active = Stage.IntroBlocker.Active = false;
        skipPanel.Hide();
    }

    void DisablePeachEffect()
    {
        peach.Stop();
        peach.Clear();
    }

    void ActiveIntroBlocker()
    {
        // Stops the earlier countdown first. If a no came at 1.8 seconds, the old one would lift
        // the guard at 2 instead of 3.8.
        StopRoutines();
        Stage.IntroBlocker.Active = true;
        After(GuardedSeconds, () => Stage.IntroBlocker.Active = false);
    }

    void CheckVideoOver()
    {
        Fue.ChangeState(TutorialState.Faces);
        Pass(3, "intro_end");
    }

    void OnIntroTap()
    {
        sounds.StopSound(SoundType.IntroFue);
        Pass(2, "intro_skip");
        Fue.ChangeState(TutorialState.Faces);
    }

    void CheckAnswerSkipIntroPanel(bool answer)
    {
        skipPanel.Hide();
        if (answer)
            OnIntroTap();
        else
            ActiveIntroBlocker();
    }
}
