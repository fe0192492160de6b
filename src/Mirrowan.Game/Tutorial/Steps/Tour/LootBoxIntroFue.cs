/*
 * Guides the player in two halves, joined by one speech. Outside, the sensei's first phrase ends
 * with a request to tap the door; entering it calls LootBoxMenuOpen, which sets the price to zero
 * and resumes the speech beside the hen. After the last phrase the hand leads through the egg to
 * the claim, and ReturnToMenu moves on to the skins. What the step changes in the shared menu is
 * put back in OnDisable.
 */
using Mirrowan.Game.Meta;

namespace Mirrowan.Game.Tutorial;

/// <summary>Leads to the hen, whose first egg is free, and lasts until its kitten is claimed.</summary>
sealed class LootBoxIntroFue(
    FueSystem fue, SideDoor door, LootBoxView view, LootBoxContent content, CustomizationSystem skins,
    ButtonPulseAnimationController pulses) : AFueState(TutorialState.LootBoxIntro, fue)
{
    public override void Execute()
    {
        ListenOnce(door.Entered, LootBoxMenuOpen);
        Listen(content.OnLootBoxOpen, _ => LootBoxOpen());
        Listen(content.OnNewSkinClaim, ReturnToMenu);
        ReportStarted();
        Pass(86, "meta_screen");
        SetWayOut(false);
        Stage.ClearHighlights();
        Darken(BlackScreen.Speech, 87, "blackout", "chicken_appear");
        door.Panel.Show();
        After(1, () => Stage.Highlight.Highlight(door.Button));
        Pass(89, "master_appear", "text_appear");
        BeginSpeech(OnContinueButton);
        Dialogue.Appear(new(PanelY: 1450));
    }

    protected override void OnDisable()
    {
        // Sets final values instead of toggling, so it also fits a step left before the hen's
        // screen was opened.
        SetWayOut(true);
        view.Egg.HasTapHint = true;
        pulses.StopPulseForButton(ButtonsName.Lootbox);
        door.Panel.Hide();
        skins.TotalPrice.Value = CustomizationSystem.EggPrice;
        view.Hen.TitleGivesWay(false);
    }

    void SetWayOut(bool isOpen) => view.BackButton.Visible = view.Hen.Timer.Visible = isOpen;

    void OnContinueButton()
    {
        // Tested before HasMore, because more phrases wait at this point but belong to the hen's
        // screen. The sensei steps away here until the door is entered.
        if (Dialogue.PhraseIndex == 1)
        {
            Dialogue.Disappear();
            Stage.Ask(door.Button);
            pulses.PlayPulseForButton(ButtonsName.Lootbox);
        }
        else if (Dialogue.HasMore)
        {
            // The second copy is used so that the hen, lit by the first, stays lit beside her
            // price.
            Stage.SecondHighlight.Highlight(view.Hen.PriceButton);
            Dialogue.TypeNext();
            Pass(96, "text_change");
        }
        else
        {
            Dismiss(() => view.Hen.TitleGivesWay(false));
            Pass(97, "stuf_disappear");
            view.Egg.HasTapHint = false;
            // The order is a priority: in each frame the hand takes the first of these in reach,
            // so it passes from hen to egg to continue button without further calls.
            Stage.Hand.PointAt(view.Hen.Button, view.Egg.Button, view.Reveal.ContinueButton);
        }
    }

    void LootBoxMenuOpen()
    {
        Pass(91, "tap", "lootbox_screen");
        Darken(BlackScreen.Speech, 93, "blackout");
        door.Panel.Hide();
        // Makes the egg free for the length of this step; OnDisable sets EggPrice again.
        skins.TotalPrice.Value = 0;
        Stage.ClearHighlights();
        Stage.Highlight.Highlight(view.Hen.Button);
        Pass(94, "master_appear", "text_appear");
        // The hen's title stands where his panel does, and would peek out from under it.
        view.Hen.TitleGivesWay(true);
        Dialogue.Appear(SenseiPlace.Top);
    }

    void LootBoxOpen()
    {
        Pass(98, "egg_animation");
        Scene.Tweens.KillEarlier();
    }

    void ReturnToMenu()
    {
        Pass(99, "meta_screen");
        ReportPassed();
        Fue.ChangeState(TutorialState.SkinsIntro);
    }
}
