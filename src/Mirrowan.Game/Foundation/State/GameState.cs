/*
 * Names the states GameController enters; Menu is zero, hence the default value.
 */
namespace Mirrowan.Game.Foundation;

enum GameState
{
    Menu,
    StartGame,
    Pause,
    GameOver,
    Playing,
    SearchingOpponent,
}
