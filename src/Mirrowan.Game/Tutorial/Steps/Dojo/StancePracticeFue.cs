/*
 * Teaches the stance by opening one swipe zone at a time and judging the order of the paws after
 * each swap. Execute brings the paws in and shows the first swipe; OnHandSwipe then either moves
 * the lesson on to the left swipe or, once the order matches, completes it. The continue button
 * leads through SwitchState to the match practice.
 */
using Mirrowan.Game.Fight;

namespace Mirrowan.Game.Tutorial;

/// <summary>Two guided swipes, right and then left, put the paws into the fighting stance.</summary>
sealed class StancePracticeFue(FueSystem fue, Dojo dojo, GameController game, SoundDesigner sounds)
    : AFueState(TutorialState.StancePractice, fue)
{
    const float EnterSeconds = 0.5f;

    static readonly FigureType[] Stance = [FigureType.Rock, FigureType.Scissor, FigureType.Paper];

    /// <summary>
    /// Lets the lesson move on to the left swipe once; a later swap that does not complete the
    /// stance changes nothing here.
    /// </summary>
    bool swipedRight;

    public override void Execute()
    {
        Listen(dojo.Controller.OnHandsSwapped, OnHandSwipe);
        ReportStarted();
        Pass(12, "paws_appear");
        dojo.BringOutPaws(EnterSeconds);
        dojo.AllowSwipes(SwipeZoneType.Right);
        Stage.Stance.Active = true;
        Stage.Stance.ScaleTo(1, EnterSeconds, Ease.OutBack).From(0).Settles();
        // The wait matches the entrance, so play begins and the glove appears when the paws are in
        // place.
        After(EnterSeconds, () =>
        {
            game.SetState(GameState.Playing);
            PointFrom(2, to: 1);
            Pass(13, "ref_appear", "pointer_appear");
        });
    }

    // At the paw's fingers, so that the glove keeps above the arrows beneath the paws.
    void PointFrom(int column, int to) => Stage.Hand.Swipe(new(Lanes.X(column), Lanes.HandsY - 150), Lanes.X(to) - Lanes.X(column));

    void OnHandSwipe(Hand fromHand, Hand toHand)
    {
        // Compares the whole order from the first hand on. For example, Scissor, Paper, Rock
        // becomes Scissor, Rock, Paper when columns 2 and 1 swap, and Rock, Scissor, Paper when 0
        // and 1 do. Paper is in place after the first swap, which is why it is lit then.
        if (dojo.Battlefield.PlayerHands.Select(hand => hand.Type).SequenceEqual(Stance))
            CompleteStance();
        else if (!swipedRight)
            OnFirstSwipe(fromHand, toHand);
    }

    void OnFirstSwipe(Hand fromHand, Hand toHand)
    {
        Pass(15, "pointer_disappear", "paper_glow", "pointer_appear");
        swipedRight = true;
        Stage.Stance.Light(FigureType.Paper);
        PointFrom(0, to: 1);
        fromHand.AllowMove = toHand.AllowMove = false;
        dojo.AllowSwipes(SwipeZoneType.Left);
    }

    void CompleteStance()
    {
        Pass(18, "pointer_disappear", "ref_glow");
        Stage.Hand.Hide();
        Array.ForEach(Stance, Stage.Stance.Light);
        sounds.PlaySound(SoundType.MatchWin);
        // With no zones named, the list is empty: swipe detection goes off and each zone is
        // closed.
        dojo.AllowSwipes();
        (Stage.Stance.Task.Active, Stage.Stance.ContinueButton.Active) = (false, true);
        // Heard once, so a second tap during the shrinking cannot schedule a second change of
        // step.
        ListenOnce(Stage.Stance.ContinueButton.Tapped, SwitchState);
        foreach (var hand in dojo.Battlefield.PlayerHands)
            hand.AllowMove = true;
    }

    void SwitchState()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        Pass(20, "tap");
        Stage.Stance.ContinueButton.Active = false;
        Stage.Stance.ScaleTo(0, 1, Ease.InBack).Settles();
        After(1, () =>
        {
            ReportPassed();
            Stage.Stance.Active = false;
            Fue.ChangeState(TutorialState.MatchPractice);
        });
    }
}
