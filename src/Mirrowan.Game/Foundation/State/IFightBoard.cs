namespace Mirrowan.Game.Foundation;

/// <summary>What the game's states need of the fight.</summary>
interface IFightBoard
{
    void StartGame();

    /// <summary>Shows or hides the fight's header and footer.</summary>
    void ShowChrome(bool isShown);

    /// <summary>Stops the spawner, takes the figures off the board and ends the hands' countdowns.</summary>
    void ClearCoreGame();

    void EnableHands();
}
