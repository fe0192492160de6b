using Mirrowan.Game.Progression;

namespace Mirrowan.Tools;

sealed partial class Playtest
{
    public SearchEnemyView Search => Game.Duel.SearchView;
    public PreFightView PreFight => Game.Duel.PreFightView;

    /// <summary>Presses Play on the main menu, as soon as the prizes allow it. Fails if a boss is waiting in the temple.</summary>
    public void OpenSearch()
    {
        WaitUntil(() => CanTap(MainMenu.PlayButton));
        Tap(MainMenu.PlayButton);
        if (!IsShown(MenuName.SearchEnemy))
            throw new PlaytestException(IsShown(MenuName.Temple) ? "Play leads to the temple: a boss is waiting" : "Play opened no search");
    }

    /// <summary>From the main menu until the current level's fight runs.</summary>
    public void StartCurrentLevel()
    {
        OpenSearch();
        Tap(Search.CurrentLevelButton);
        AcceptFight();
    }

    /// <summary>From the pre-fight screen of a level until its fight runs.</summary>
    public void AcceptFight()
    {
        Tap(PreFight.Storyline.PlayButton);
        WaitFor(MenuName.Game);
    }

    /// <summary>From the main menu, through the search screen's search, until the fight runs.</summary>
    public void FindOpponent()
    {
        OpenSearch();
        Tap(Search.FindOpponentButton);
        WaitFor(MenuName.Game);
    }

    /// <summary>From the main menu's die until the fight runs.</summary>
    public void StartRandomFight()
    {
        Tap(MainMenu.RandomFightButton);
        SwipeToSearch();
        WaitFor(MenuName.Game);
    }

    public void SwipeToSearch() => Drag(new(850, 700), new(300, 720));

    /// <summary>From the main menu to the main menu.</summary>
    public (int Coins, int Emeralds) WinCurrentLevel()
    {
        StartCurrentLevel();
        return WinAndReturn();
    }

    /// <summary>Wins the running fight and goes back to the main menu.</summary>
    public (int Coins, int Emeralds) WinAndReturn()
    {
        var (coins, emeralds) = (Coins, Emeralds);
        WinFight();
        ContinueToMenu();
        return (Coins - coins, Emeralds - emeralds);
    }
}
