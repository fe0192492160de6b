namespace Mirrowan.Game.Meta;

/// <summary>A page of the album: a few cards, a step apart, about its centre.</summary>
sealed class ObjectPage : Node
{
    public ObjectPage(IReadOnlyList<Node> cards, Vector2 step)
    {
        Size = cards[0].Size + step * (cards.Count - 1);
        foreach (var (index, card) in cards.Index())
            Add(card).Position = step * (index - (cards.Count - 1) / 2f);
    }
}
