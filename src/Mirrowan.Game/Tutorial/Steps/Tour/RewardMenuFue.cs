using Mirrowan.Game.Meta;

namespace Mirrowan.Game.Tutorial;

/// <summary>The first belt, over the darkened menu.</summary>
sealed class RewardMenuFue(FueSystem fue, MainMenuView menu, SoundDesigner sounds) : AFueState(TutorialState.RewardMenuIntro, fue)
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
        ShowPlayButton(false);
    }

    protected override void OnDisable() => ShowPlayButton(true);

    // The menu's play button stands where the sensei's panel does, and its word would peek out from under it.
    void ShowPlayButton(bool isShown) => menu.PlayButton.Visible = isShown;

    void OnContinueButton()
    {
        Pass(64, "tap");
        Dialogue.HideAtOnce();
        Stage.Belt.Active = false;
        Fue.ChangeState(TutorialState.MetaMain);
        ReportPassed();
    }
}
