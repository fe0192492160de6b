namespace Mirrowan.Game.Tutorial;

/// <summary>Offers to skip the whole tutorial whenever the shade is up, and holds time while it asks.</summary>
sealed class SkipTutorialPanel(FueSystem fue, GameController game, InterfaceManager screens, SoundDesigner sounds) : Component
{
    const float MoveSeconds = 0.25f;

    bool isShadeUp;

    TutorialStage Stage => fue.Stage;

    protected override void OnEnable()
    {
        Stage.SkipButton.GreysWhenDisabled = false;
        Listen(Stage.Black.OnBlackFade, OnBlackFade);
        Listen(Stage.SkipButton.Tapped, ShowSkipPanel);
        Listen(Stage.SkipQuestion.YesButton.Tapped, SkipTutorial);
        Listen(Stage.SkipQuestion.NoButton.Tapped, ClosePanel);
    }

    // Coming back from the pause screen would let time run on behind the question.
    protected override void Update()
    {
        if (Stage.SkipQuestion.Active)
            Clock.TimeScale = 0;
        FollowScreen();
    }

    // A new screen under the shade has its own top bar, and another gap in it.
    void FollowScreen()
    {
        var place = SkipButtonPlaces.On(screens);
        if (Stage.SkipButton.Position == place)
            return;
        Stage.SkipButton.Position = place;
        if (Stage.SkipButton.IsLive && Stage.SkipButton.Interactable)
            Stage.SkipButton.FadeTo(1, MoveSeconds).From(0).Settles();
    }

    // A routine rather than the fade's completion makes it usable, since a hurried text kills every tween.
    void OnBlackFade(float alpha)
    {
        if (isShadeUp == alpha > 0)
            return;
        StopRoutines();
        (Stage.SkipButton.Active, Stage.SkipButton.Interactable) = (isShadeUp = alpha > 0, false);
        if (!isShadeUp)
            return;
        Stage.SkipButton.Position = SkipButtonPlaces.On(screens);
        Stage.SkipButton.FadeTo(1, alpha).From(0).Settles();
        After(alpha, () => Stage.SkipButton.Interactable = true);
    }

    void ShowSkipPanel()
    {
        sounds.PlaySound(SoundType.WindowOpen);
        (Stage.SkipQuestion.Active, Stage.SkipButton.Active, Clock.TimeScale) = (true, false, 0);
    }

    void ClosePanel()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        (Stage.SkipQuestion.Active, Stage.SkipButton.Active, Clock.TimeScale) = (false, isShadeUp, 1);
    }

    void SkipTutorial()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        fue.SkipTutorial();
        game.SetState(GameState.Menu);
        fue.Analytics.OnTutorialSkipped();
    }
}
