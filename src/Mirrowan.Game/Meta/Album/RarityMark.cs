using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>A rarity in words over its number of stars, so that colour is not the only cue.</summary>
sealed class RarityMark : Node
{
    const float StarGap = 58;

    public RarityMark(Look look, SkinRareType rarity)
    {
        var stars = (int)rarity;
        Add(look.Text(TextKeys.Rarity(rarity), look.Plain(42), 0, stars > 0 ? -32 : 0, 390, 54));
        for (var i = 0; i < stars; i++)
            Add(look.Image("ui/star-won", (i - (stars - 1) / 2f) * StarGap, 30, 62));
    }
}
