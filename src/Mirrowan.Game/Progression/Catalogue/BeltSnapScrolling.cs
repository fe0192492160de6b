using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

/// <summary>The carousel of all belts, which opens at the player's.</summary>
sealed class BeltSnapScrolling(SwipeScroll pager, Look look, RankSystem ranks, SoundDesigner sounds) : CardScroll(pager, sounds)
{
    protected override void CreateCards()
    {
        var cards = ranks.Data.RankData.Ranks.Select((belt, index) => new BeltItem(look, belt, index, ranks.Data));
        SwipeController.SetCards(cards, ranks.RankId);
    }
}
