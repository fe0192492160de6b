/*
 * Runs the temple screen: enabling it connects the buttons, shows the swipe hint if it is due and
 * turns to the current card. The hall and the belts take turns, one hidden while the other shows.
 * Disabling it puts the view back to the hall.
 */
namespace Mirrowan.Game.Meta;

/// <summary>The hall of belts and bosses. It opens at the card of the player's progress.</summary>
sealed class TempleMenu(TempleView view, InterfaceManager screens, SoundDesigner sounds, PreferenceStore store, TutorialFlags tutorial)
    : BaseMenu(MenuName.Temple)
{
    public const string HintShownKey = "HasPlayerAlreadyBeenToTempleKey";

    const float HintSeconds = 3;

    public Signal OnTempleClosed { get; } = new();

    public void OnMainMenuButton()
    {
        sounds.PlaySound(SoundType.CloseTemple);
        OnTempleClosed.Raise();
        screens.Toggle(MenuName.MainMenu);
    }

    protected override void OnEnable()
    {
        Listen(view.BackButton.Tapped, OnMainMenuButton);
        Listen(view.BeltsButton.Tapped, () => SwitchBelts(true, SoundType.WindowOpen));
        Listen(view.CloseBeltsButton.Tapped, () => SwitchBelts(false, SoundType.ButtonClick));
        ShowSwipeHintIfNeeded();
        OpenCurrentBossPage();
    }

    /// <summary>
    /// The next opening thus starts from the hall, even if the belts were open or the hint was
    /// still showing.
    /// </summary>
    protected override void OnDisable() => (view.Hall.Active, view.BeltHall.Active, view.SwipeHint.Active) = (true, false, false);

    void SwitchBelts(bool isOpen, SoundType sound)
    {
        sounds.PlaySound(sound);
        (view.Hall.Active, view.BeltHall.Active) = (!isOpen, isOpen);
    }

    void OpenCurrentBossPage()
    {
        var (bosses, rank) = (Data.MapConfig.GetNumberOfDefeatedBoss(), (int)Data.UserData.BeltRank);
        Log.Debug("Количество побежденный боссов: {Bosses}", bosses);
        Log.Debug("Текущий ранк: {Rank}", rank);
        Log.Debug("Текущий ID страницы: {Page}", bosses + rank);
        // Belt and boss cards alternate from 0, so each boss beaten and each step of rank moves
        // one card on: 2 bosses and a rank value of 3 give card 5, the third boss.
        view.Cards.Pager.SetSelectedCard(bosses + rank);
    }

    void ShowSwipeHintIfNeeded()
    {
        // Before the tutorial is completed the key is not written either, so a later opening can
        // still show the hint. Once it is due, the key is stored before the hint runs, and cutting
        // it short does not bring it back.
        if (store.HasKey(HintShownKey) || !tutorial.TutorialCompleted)
            return;
        store.SetInt(HintShownKey, 1);
        Run(ShowSwipeHint());
    }

    IEnumerable<Wait> ShowSwipeHint()
    {
        view.SwipeHint.Active = true;
        yield return Wait.Seconds(HintSeconds);
        yield return view.SwipeHint.FadeTo(0, 0.3f);
        view.SwipeHint.Active = false;
    }
}
