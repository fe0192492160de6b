using Mirrowan.Game.Fight;

namespace Mirrowan.Tools;

sealed partial class Playtest
{
    const double LongestResultSeconds = 40;

    public WinView Win => Game.Results.WinView;
    public LoseView Lose => Game.Results.LoseView;

    /// <summary>Waits on the win screen until its stars have landed: how many did, or none when the fight gave no row of them.</summary>
    public int? WinStars()
    {
        WaitFor(MenuName.Win);
        Wait(2);
        return Win.Stars.IsLive ? Win.Stars.Won.Count(star => star.IsLive) : null;
    }

    /// <summary>From the end of a fight to the main menu, through the belt panel, the revive countdown or the credits.</summary>
    public void ContinueToMenu()
    {
        Button[] exits = [Win.ContinueButton, Win.AdContinueButton, Win.NewBelt.ContinueButton, Lose.ContinueButton];
        while (State != GameState.Menu)
        {
            WaitUntil(() => State == GameState.Menu || exits.Any(CanTap), LongestResultSeconds, "a way back to the menu");
            if (exits.FirstOrDefault(CanTap) is { } exit)
                Tap(exit);
        }
    }
}
