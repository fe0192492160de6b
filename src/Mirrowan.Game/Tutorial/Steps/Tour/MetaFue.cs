using Mirrowan.Game.Meta;

namespace Mirrowan.Game.Tutorial;

/// <summary>Into the temple, back to the menu and on to the first real fight. The driver ends it when the menu is next entered.</summary>
/// <param name="wayToFight">The buttons between the main menu and the next fight.</param>
sealed class MetaFue(
    FueSystem fue, MainMenu menu, MainMenuView menuView, TempleMenu temple, TempleView templeView,
    Func<IReadOnlyList<Button>> wayToFight, GameController game) : AFueState(TutorialState.MetaMain, fue)
{
    int tutorTextIndex = 73;

    public override void Execute()
    {
        ListenOnce(menu.OnTempleEnter, TempleEnter);
        game.SetState(GameState.Menu);
        ReportStarted();
        Pass(65, "meta_screen");
        Darken(BlackScreen.Speech, 66, "blackout", "temple_glow");
        Stage.Ask(menuView.TempleButton);
    }

    void TempleEnter()
    {
        Pass(68, "tap", "temple_screen");
        Scene.Tweens.KillEarlier();
        Stage.ClearHighlights();
        Stage.Highlight.Highlight(templeView.Cards, glows: false);
        templeView.Cards.Pager.SetSelectedCard(0);
        Darken(BlackScreen.Speech, 70, "blackout");
        Pass(71, "master_appear", "text_appear");
        BeginSpeech(OnContinueButton);
        Listen(Dialogue.PhraseEnded, () =>
        {
            if (Dialogue.PhraseIndex == 2)
                templeView.Cards.Pager.SetSelectedCard(1);
        });
        Dialogue.Appear(new(PanelY: 1640, SenseiX: 100, SenseiEndScale: 0.38f));
        ShowHallButtons(false);
    }

    protected override void OnDisable() => ShowHallButtons(true);

    // The hall's own buttons stand where the sensei's panel does, and would peek out from under it.
    void ShowHallButtons(bool isShown) => templeView.BeltsButton.Visible = templeView.AlbumButton.Visible = isShown;

    void OnContinueButton()
    {
        if (Dialogue.HasMore)
        {
            Dialogue.TypeNext();
            Pass(tutorTextIndex++, "text_change");
            return;
        }

        Scene.Tweens.KillEarlier();
        Pass(76, "tap");
        Stage.Black.FadeBlack(BlackScreen.Tour);
        Dialogue.Disappear(() =>
        {
            ShowHallButtons(true);
            Pass(77, "stuf_disappear", "back_button_glow");
        });
        Stage.Ask(templeView.BackButton);
        ListenOnce(temple.OnTempleClosed, TempleClose);
    }

    void TempleClose()
    {
        Pass(79, "tap", "meta_screen");
        ListenOnce(menu.OnSearchEnemyEnter, OnSearchEnemyPanel);
        Darken(BlackScreen.Tour, 81, "blackout", "playButton_glow");
        Stage.Ask(menuView.PlayButton);
        ListenOnce(menuView.PlayButton.Tapped, EndState);
    }

    // From here the player is free to wander; the hand shows the next button on the way whenever one is in reach.
    void EndState()
    {
        Fue.Flags.IsMetaIntroduce = true;
        Stage.Black.FadeBlack(0);
        Stage.ClearHighlights();
        Stage.Hand.PointAt(wayToFight());

        // After a first run that was cut off a boss may be waiting, whose card exists only while the temple is open.
        Listen(menu.OnTempleEnter, () => Stage.Hand.PointAt(wayToFight()));
    }

    void OnSearchEnemyPanel()
    {
        Pass(83, "enemy_screen", "pointer_appear");
        PassAtNext(game.StartGamePlay, 85, "fight");
        PassAtNext(game.StopGamePlay, 86, "fight_end");
    }

    /// <summary>Also if the step is over by then.</summary>
    void PassAtNext(Signal moment, int id, string step)
    {
        Subscription? waiting = null;
        waiting = ListenUntilDestroyed(moment, () =>
        {
            waiting!.Dispose();
            Pass(id, step);
        });
    }
}
