/*
 * Turns taps into the selection kept by TricksSystem, and derives each card's status from that
 * selection and the player's belt. A tap on an available card does not redraw anything itself: the
 * changed selection comes back through the watch, which refreshes all cards.
 */
namespace Mirrowan.Game.Fight;

/// <summary>Lets the player pick the next fight's trick among those that the belt has opened.</summary>
sealed class TricksMenu(TricksView view, TricksSystem tricks, UserData user, SoundDesigner sounds) : Component
{
    protected override void OnEnable()
    {
        Watch(tricks.Selection, _ => Refresh());
        foreach (var card in view.Cards)
            Listen(card.Tapped, () => OnTrickSelect(card));
    }

    void Refresh()
    {
        foreach (var card in view.Cards)
        {
            // The belt is tested first, so a Yellow player sees a Green trick as closed whatever
            // is selected.
            card.Trick.TrickStatus = user.BeltRank < card.Trick.OpenRank ? TrickStatus.Closed
                : card.Trick == tricks.CurrentSelectedTrick ? TrickStatus.Equipped : TrickStatus.Open;
            card.ShowStatus();
        }

        view.ShowChoice(tricks.CurrentSelectedTrick);
    }

    void OnTrickSelect(TrickItem card)
    {
        if (card.Trick.TrickStatus == TrickStatus.Closed)
        {
            sounds.PlaySound(SoundType.NoMoney);
            view.ShowRefusal(card);
            // Drops the refresh still pending from an earlier refusal, which would cut this one's
            // message short.
            StopRoutines();
            After(1.6f, Refresh);
            return;
        }

        sounds.PlaySound(SoundType.ButtonClick);
        if (card.Trick.TrickStatus == TrickStatus.Open)
            card.Celebrate();
        tricks.SetCurrentTrick(card.Trick);
    }
}
