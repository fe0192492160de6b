/*
 * Numbers the screens explicitly, so adding one need not shift the values of the others.
 */
namespace Mirrowan.Game.Foundation;

enum MenuName
{
    MainMenu = 1,
    Game = 3,
    Settings = 4,
    Pause = 5,
    SearchEnemy = 6,
    PreFightMenu = 7,
    Win = 8,
    Lose = 9,
    Temple = 10,
    LootBox = 11,
    MoneyTree = 12,
    Credits = 13,
    LeaderBoard = 15,
    Album = 16,
}
