/*
 * Swaps the film for the yard behind closed clouds, then lets the sensei speak phrase by phrase.
 * Each continue tap types another phrase until none is left, and the last one dismisses him and
 * leads to the stance practice.
 */
namespace Mirrowan.Game.Tutorial;

/// <summary>The clouds part on the yard, and the sensei greets his pupil.</summary>
sealed class SenseiIntroFue(FueSystem fue, Dojo dojo, SoundDesigner sounds) : AFueState(TutorialState.SenseiIntro, fue)
{
    /// <summary>
    /// Counts up with each further phrase; from 8 there is room for two before the fixed 10 of the
    /// last tap.
    /// </summary>
    int tutorTextIndex = 8;

    public override void Execute()
    {
        sounds.PlaySound(SoundType.CloseTemple);
        sounds.PlaySound(SoundType.MetaLoop);
        ReportStarted();
        Pass(4, "core_open");
        // Removed before the clouds part, while they still hide it.
        Stage.Film.Destroy();
        Stage.FindPanel.Part();
        dojo.Open();
        Darken(BlackScreen.Speech, 5, "blackout");
        BeginSpeech(OnContinueButton);
        ListenOnce(Dialogue.Appeared, () => Pass(6, "master_appear", "text_appear"));
        Dialogue.Appear(new(PanelY: 1400, SenseiX: 540, SenseiEndScale: 1.3f));
    }

    void OnContinueButton()
    {
        if (Dialogue.HasMore)
        {
            Pass(tutorTextIndex++, "text_change");
            Dialogue.TypeNext();
            return;
        }

        ReportPassed();
        Pass(10, "tap");
        Dismiss(() =>
        {
            Pass(11, "stuff_disappear");
            Fue.ChangeState(TutorialState.StancePractice);
        });
    }
}
