namespace Mirrowan.Tools;

/// <summary>A flawless player's way through the campaign, from wherever a profile stands after the tutorial.</summary>
sealed class Journey(Playtest game, int seed)
{
    const double SecondsForResume = 3;
    const int MostLosses = 10;

    readonly SimulatedPlayer player = new(game, Skill.Flawless, seed);
    readonly HashSet<TrickPrefab> tricksPicked = [];
    int fights, losses, templeFights;
    bool hasSeenCredits;

    MapConfig Map => game.Data.MapConfig;

    /// <summary>Tells what was achieved, and fails if the credits came with anything left to win.</summary>
    public string PlayToCredits()
    {
        var levelsLeft = Map.AllEnemiesInGame.Count(enemy => enemy.WinResult == 0);
        if (game.TryWaitUntil(() => game.State == GameState.Playing, SecondsForResume))
            FightAndReturn();
        while (!hasSeenCredits || Map.AllEnemiesInGame.Any(enemy => enemy.WinResult == 0))
        {
            if (fights > Map.AllEnemiesInGame.Count + MostLosses)
                throw new PlaytestException($"{fights} fights, {losses} of them lost, have not led to the credits");
            // A win that leaves the map where it stood has to be won again.
            var level = game.Map.Controller.CurrentLevel;
            StartNextFight();
            if (FightAndReturn() && game.Map.Controller.CurrentLevel == level && level <= Map.AllEnemiesInGame.Count)
                throw new PlaytestException($"A win over {game.Fight.Spawner.EnemyData.NameKey} left the map on level {level}");
        }

        var (bosses, belts) = (Map.GetNumberOfDefeatedBoss(), game.Data.RankData.Ranks.Count(belt => belt.State == RankState.Received));
        if (bosses < Map.Bosses.Count || belts < game.Data.RankData.Ranks.Count)
            throw new PlaytestException($"The campaign ended with only {bosses} bosses beaten and {belts} belts");
        return $"the credits, with {Map.AllEnemiesInGame.Count} levels, {bosses} bosses and {belts} belts; {fights} fights for the "
            + $"{levelsLeft} levels left ({losses} lost, {templeFights} from the temple), {tricksPicked.Count} tricks, {game.Coins} coins";
    }

    void StartNextFight()
    {
        // A look into the temple makes the next boss ready there, and Play then leads to him; every other boss is met on the map.
        if (Map.AllEnemiesInGame.FirstOrDefault(enemy => enemy.WinResult == 0) is { Boss.State: BossState.Closed, LocationId: var location }
            && location % 2 == 0)
            game.Tap(game.MainMenu.TempleButton);

        if (Map.Bosses.Any(boss => boss.Boss!.State == BossState.Ready))
        {
            game.FightReadyBoss();
            templeFights++;
        }
        else if (NextTrick() is { } trick)
        {
            game.StartCurrentLevel(trick);
            tricksPicked.Add(trick);
        }
        else
            game.StartCurrentLevel();
    }

    TrickPrefab? NextTrick()
    {
        var open = game.Data.RankData.Ranks.Select(belt => belt.TrickData).OfType<TrickData>()
            .Where(trick => trick.ExecutionBy == ExecutionMechanics.ByGamePlay && trick.OpenRank <= game.Data.UserData.BeltRank).ToList();
        return open.Count == 0 ? null : open[fights % open.Count].Prefab;
    }

    /// <returns>Whether it was won.</returns>
    bool FightAndReturn()
    {
        game.PlayFight(player);
        fights++;
        var isWon = game.Core.Game.PlayerLastGameIsWin;
        losses += isWon ? 0 : 1;
        game.WaitUntil(() => game.IsShown(MenuName.Win) || game.IsShown(MenuName.Lose) || game.IsShown(MenuName.Credits));
        hasSeenCredits |= game.IsShown(MenuName.Credits);
        game.ContinueToMenu();
        return isWon;
    }
}
