/*
 * Lays out the cards and owns the caption below them. TricksMenu must write the card statuses
 * before it calls ShowChoice, because the prompt depends on them. The text of ShowRefusal stays
 * until the next ShowChoice replaces it.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>A row of cards, one for each trick that is charged in a fight, over a plate that names the chosen one.</summary>
sealed class TricksView : Node
{
    const float CardStep = 198;

    readonly Look look;
    readonly Label caption;

    public TricksView(Look look, RankData belts)
    {
        (this.look, Size) = (look, new(1000, 300));
        caption = Add(look.Plaque(0, 110, 780, 88)).PopsIn(4).Add(look.Label(look.Sticker(44), 0, -6, 680, 60));
        // A belt without a trick yields null here, which equals no mechanic, so it drops out.
        var listed = belts.Ranks.FindAll(belt => belt.TrickData?.ExecutionBy == ExecutionMechanics.ByGamePlay);
        // Centres the row on zero: of four cards, the first sits at -1.5 * 198 = -297 and the last
        // at 297.
        Cards =
        [
            .. listed.Select((belt, index) =>
                Add(new TrickItem(look, belt) { Position = new((index - (listed.Count - 1) / 2f) * CardStep, -42) }).PopsIn(index + 1)),
        ];
    }

    public IReadOnlyList<TrickItem> Cards { get; }

    public void ShowChoice(TrickData? trick)
    {
        // The prompt is used only when no trick is chosen.
        var prompt = Cards.All(card => card.Trick.TrickStatus == TrickStatus.Closed) ? TextKeys.TricksMenuAllClosed : TextKeys.TricksMenuChoose;
        Say(look.Texts.Localize(trick?.NameKey ?? prompt), trick is null ? Color.White : Palette.Gold);
    }

    public void ShowRefusal(TrickItem card)
    {
        card.Refuse();
        Say(look.Texts.Localize(TextKeys.TricksMenuNeeds, look.Texts.Localize(card.Belt.LocalizationKey)), Palette.Blossom);
    }

    void Say(string text, Color color)
    {
        // Refreshes often repeat the same text; leaving early keeps the caption from popping
        // again.
        if (text == caption.Text)
            return;
        (caption.Text, caption.Style) = (text, look.Sticker(44, color));
        caption.ScaleTo(1, 0.2f, Ease.OutBack).From(0.7f).Settles();
    }
}
