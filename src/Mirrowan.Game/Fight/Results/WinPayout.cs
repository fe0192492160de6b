namespace Mirrowan.Game.Fight;

/// <summary>
/// Pays a won fight and checks the belt in the very frame of the win, so that closing the game afterwards loses nothing. The win
/// screen and the credits only show what was paid.
/// </summary>
sealed class WinPayout(MatchSystem match, GameController game, IBelts belts, TutorialFlags tutorial) : BaseMonoSystem
{
    /// <summary>The belt that the last win earned, if it did.</summary>
    public RankItem? NewBelt { get; private set; }

    /// <summary>Tops the coins and the cup of the last win up to so many times as much. Emeralds stay as they are.</summary>
    public void MultiplyReward(int multiplier)
    {
        Data.UserData.Cups.Add(1);
        Data.UserData.Coins.Add(game.SessionScore.Value * (multiplier - 1));
        belts.CheckNeededWins();
    }

    protected override void OnEnable()
    {
        Listen(belts.OnNewAvailableRank, belt => NewBelt = belt);

        // The fight's last word: a belt that adds a life must not change the lives it reports.
        Listen(match.FightCompletedEvent, (_, _) =>
        {
            if (game.PlayerLastGameIsWin)
                Pay();
        });
    }

    void Pay()
    {
        var user = Data.UserData;
        if (tutorial.TutorialCompleted)
            user.Cups.Add(1);
        user.Coins.Add(game.SessionScore.Value);
        user.Emeralds.Add(game.SessionScoreEmeralds.Value);
        NewBelt = null;
        belts.CheckRank();
    }
}
