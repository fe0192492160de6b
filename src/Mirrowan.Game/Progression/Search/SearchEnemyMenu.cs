using Mirrowan.Game.Fight;
using Mirrowan.Game.Services;

namespace Mirrowan.Game.Progression;

/// <summary>What Play opens: a trick to choose, the way to the current level, and a staged search for an old rival.</summary>
sealed class SearchEnemyMenu(
    SearchEnemyView view,
    SearchSwipe swipe,
    SearchOpponentSystem searchSystem,
    SearchTuning tuning,
    FightInvoker invoker,
    Arena arena,
    TricksSystem tricks,
    InterfaceManager screens,
    SoundDesigner sounds,
    AnalyticsInit analytics,
    TutorialFlags tutorial) : BaseMenu(MenuName.SearchEnemy)
{
    const float SecondsToBeCovered = 0.3f;

    /// <summary>A boss's fight from the temple, for his level's stars.</summary>
    public void StartFightImmediate(EnemyData enemy)
    {
        sounds.PlaySound(SoundType.OpponentFind);
        invoker.StartFightImmediate(enemy);
    }

    protected override void OnEnable()
    {
        view.ShowChoice();
        view.Stage.ShowWaiting();
        view.ShowLevel(invoker.CurrentLevel);

        // While the sensei's hand shows the way to the fight, a second hand swiping beside it would only confuse.
        view.Hint.Active = tutorial.TutorialCompleted;
        (view.Buttons.Active, view.Background.Active, swipe.Enabled) = (true, false, true);
        Listen(view.CurrentLevelButton.Tapped, OnCurrentLevelButton);
        Listen(view.FindOpponentButton.Tapped, ShowSearchRandomEnemy);
        Listen(swipe.Swiped, ShowSearchRandomEnemy);
        Listen(view.CloseButton.Tapped, OnCloseButton);
    }

    protected override void OnDisable() => sounds.StopSound(SoundType.OpponentSwipe);

    // This screen stays until the next has faded in over it, or the map would flash between the two.
    void OnCurrentLevelButton()
    {
        invoker.CurrentFight();
        After(SecondsToBeCovered, CloseMenuAfterAnim);
    }

    void OnCloseButton()
    {
        view.FadeOut();
        tricks.SetCurrentTrick(null);
        sounds.PlaySound(SoundType.ButtonClick);
        sounds.MuteMenuMusic(false);
        After(DuelView.ClosingSeconds, CloseMenuAfterAnim);
    }

    void CloseMenuAfterAnim() => screens.TurnOnOff(Name, false);

    void ShowSearchRandomEnemy()
    {
        sounds.StopMenuMusic();
        sounds.MuteMenuMusic(false);
        sounds.PlaySound(SoundType.OpponentSwipe);
        view.Buttons.Active = view.AbilitiesPanel.Active = view.CloseButton.Active = swipe.Enabled = false;
        view.Stage.ShowSearching();

        view.FaceToFace.EnemyFace.Sprite = arena.InitializeSearchedSession(searchSystem.FindOpponent());
        (view.Background.Sprite, view.Background.Active) = (arena.Background, true);
        view.Background.FadeTo(1, 0.5f).From(0).Settles();
        screens.TurnOnOff(MenuName.MainMenu, false);
        Run(Search());
    }

    IEnumerable<Wait> Search()
    {
        yield return Wait.Seconds(tuning.FakeSearchSeconds);
        sounds.StopSound(SoundType.OpponentSwipe);
        sounds.PlaySound(SoundType.OpponentFind);
        view.ShowFaceToFace();
        yield return Wait.Seconds(FaceToFace.Seconds);
        view.FaceToFace.Part();
        StartFightSessionEvent();
        yield return Wait.Seconds(FaceToFace.PartingSeconds);
        arena.StartCoreSession();
    }

    void StartFightSessionEvent()
    {
        if (!tutorial.PlayerFirstStart)
            analytics.OnFightStarted(Data.StatsData.TotalFights);
    }
}
