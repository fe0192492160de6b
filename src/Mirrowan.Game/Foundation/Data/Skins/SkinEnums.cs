/*
 * Names a skin's ownership states, rarities and pictures.
 */
namespace Mirrowan.Game.Foundation;

/// <summary>
/// SkinsSorted ranks by these numbers and the profile stores them, so their order matters.
/// </summary>
enum SkinChargeType
{
    Close,
    Purchased,
    Selected,
}

enum SkinRareType
{
    None,
    Common,
    Rare,
    Mystic,
    Legendary,
}

enum SkinSpriteType
{
    MainMenuSkin = 1,
    TempleSkin,
    PresearchFaceSkin,
    SearchFaceSkin,
    WinSkin,
    LoseSkin,
}
