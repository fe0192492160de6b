using Mirrowan.Game.Meta;

namespace Mirrowan.Game.Tutorial;

/// <summary>Leads to the album and keeps the player there until a skin has been put on.</summary>
sealed class SkinsIntroFue(FueSystem fue, SideDoor door, AlbumView album, SkinScroll skins, LootBoxContent egg)
    : AFueState(TutorialState.SkinsIntro, fue)
{
    public override void Execute()
    {
        ListenOnce(door.Entered, SkinsEnter);
        ReportStarted();
        SetFreeToRoam(false);
        Stage.ClearHighlights();
        Darken(BlackScreen.Tour, 100, "blackout", "temple_glow");
        door.Panel.Show();
        After(1, () => Stage.Ask(door.Button));
    }

    protected override void OnDisable()
    {
        SetFreeToRoam(true);
        album.HeadGivesWay(false);
        door.Panel.Hide();
    }

    void SetFreeToRoam(bool isFree)
    {
        album.ExitButton.Active = album.Skins.Pager.Interactable = isFree;
        album.Skins.Dots.Previous.Active = album.Skins.Dots.Next.Active = isFree;
        album.SkinsButton.Interactable = album.AchievementsButton.Interactable = isFree;
    }

    void SkinsEnter()
    {
        Pass(102, "tap", "temple_screen", "lock_animation");
        Scene.Tweens.KillEarlier();
        door.Panel.Hide();
        Stage.ClearHighlights();

        // After a first run that was cut off there may be more skins, and the new one on a later page.
        var card = album.CardOf(egg.LootedCatSkin!)!;
        album.Skins.Pager.SetSelectedCard(album.Skins.Pager.IndexOf(card));
        Stage.Highlight.Highlight(card);
        Darken(BlackScreen.Speech, 105, "blackout");
        Pass(106, "master_appear", "text_appear", "pointer_appear");
        BeginSpeech(OnContinueButton);
        SpeakAtTop();
    }

    void OnContinueButton()
    {
        if (!Dialogue.HasMore)
        {
            EndState();
        }
        else if (Dialogue.PhraseIndex == 1)
        {
            Dismiss(() => album.HeadGivesWay(false));
            Stage.Hand.PointAt(album.CardOf(egg.LootedCatSkin!)!);
            ListenOnce(skins.OnNewSkinSelect, SkinSelect);
        }
        else
        {
            // The shade still covers the tab; it is enabled only to show its colours.
            album.AchievementsButton.Interactable = true;
            Stage.Highlight.Highlight(album.AchievementsButton);
            Stage.Sensei.GlideTo(new(PanelY: 1200));
            After(SenseiView.GlideSeconds, () => album.HeadGivesWay(false));
            Dialogue.TypeNext();
            Pass(113, "text_change");
        }
    }

    void SkinSelect()
    {
        Pass(109, "tap");
        Stage.Hand.Hide();
        Stage.Highlight.Highlight(album.CardOf(Fue.Data.UserData.Skin.Value!)!);
        Darken(BlackScreen.Speech, 110, "blackout");
        Pass(111, "master_appear", "text_appear");
        SpeakAtTop();
    }

    // The album's title and tabs stand where his panel does at the top, and would peek out from under it.
    void SpeakAtTop()
    {
        album.HeadGivesWay(true);
        Dialogue.Appear(SenseiPlace.Top);
    }

    void EndState()
    {
        Pass(114, "tap");
        ReportPassed();
        Fue.Analytics.OnFullTutorialPass();
        Dismiss();
        Pass(115, "stuff_disappear");
        Fue.ChangeState(TutorialState.Emeralds);
    }
}
