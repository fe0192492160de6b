using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

sealed record Egg(PlayerCatSkins Skin, RareValues Rarity, bool IsDuplicate)
{
    /// <summary>From 1 for a common egg to 4 for a legendary one: how much fuss it deserves.</summary>
    public int Grade => (int)Rarity.RareType;

    public Color Light => Rarity.RareType switch
    {
        SkinRareType.Rare => Color.Rgb(0x5CCBF5),
        SkinRareType.Mystic => Color.Rgb(0xE08BFF),
        SkinRareType.Legendary => Palette.Gold,
        _ => Color.Rgb(0x7FF0BE),
    };
}
