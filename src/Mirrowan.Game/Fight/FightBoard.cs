namespace Mirrowan.Game.Fight;

/// <summary>Starts and clears the fight for the game's states, and keeps it out of sight while none of its screens is shown.</summary>
sealed class FightBoard(SpawnerSystem spawner, BoardView board, ChromeView chrome, params Node[] screens) : Component, IFightBoard
{
    public void StartGame() => spawner.StartGame();

    public void ShowChrome(bool isShown) => chrome.Header.Active = chrome.Footer.Active = isShown;

    public void ClearCoreGame()
    {
        spawner.StopGame();
        spawner.ClearGame();
        foreach (var hand in spawner.Battlefield.PlayerHands)
            hand.Rest();
    }

    public void EnableHands()
    {
        foreach (var hand in spawner.Battlefield.PlayerHands)
            hand.ToggleActiveState(true);
    }

    protected override void OnEnable() => Listen(Scene.FrameEnded, FollowScreens);

    void FollowScreens()
    {
        // The board only turns invisible: a belt's trick needs the hands on the win screen too.
        board.Visible = chrome.Visible = Array.Exists(screens, static screen => screen.Active);

        // Wrists and cords end behind the footer and the header, so they come in with them.
        board.Paws.Y = chrome.Footer.Y;
        board.LaneMarks.Alpha = chrome.Header.Active ? 1 + chrome.Header.Y / Lanes.Top : 0;
    }
}
