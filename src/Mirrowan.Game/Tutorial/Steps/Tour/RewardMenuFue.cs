namespace Mirrowan.Game.Tutorial;

/// <summary>The first belt, over the darkened menu.</summary>
sealed class RewardMenuFue(FueSystem fue, SoundDesigner sounds) : AFueState(TutorialState.RewardMenuIntro, fue)
{
    public override void Execute()
    {
        Fue.Analytics.OnTutorialPassed(nameof(TutorialState.Core));
        ReportStarted();
        Pass(59, "reward_screen");
        (Stage.Belt.Active, Stage.Belt.Congratulation.Scale) = (true, Vector2.Zero);
        sounds.PlaySound(SoundType.BeltOpen);
        Darken(BlackScreen.Speech, 60, "blackout");
        Pass(61, "belt_glow", "master_appear", "text_appear");
        BeginSpeech(OnContinueButton);
        Listen(Dialogue.Appearing, () => Stage.Belt.Congratulation.ScaleTo(1, 1, Ease.OutElastic).Settles());
        Dialogue.Appear(new(PanelY: 1560));
    }

    void OnContinueButton()
    {
        Pass(64, "tap");
        Dialogue.HideAtOnce();
        Stage.Belt.Active = false;
        Fue.ChangeState(TutorialState.MetaMain);
        ReportPassed();
    }
}
