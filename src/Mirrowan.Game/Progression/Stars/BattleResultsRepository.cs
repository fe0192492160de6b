namespace Mirrowan.Game.Progression;

/// <summary>The stars of each level, stored under the bare key of its opponent.</summary>
sealed class BattleResultsRepository(MapConfig map, PreferenceStore store, TutorialFlags tutorial) : Component
{
    public int GetResultOfLevel(int level) => map.GetEnemyOfLevel(level)?.WinResult ?? 0;

    /// <summary>One more than the levels that have stars, wherever those lie; one past the last level when all have.</summary>
    public int GetCurrentUncompletedLevel() => map.AllEnemiesInGame.Count(enemy => enemy.WinResult != 0) + 1;

    public int HowManyOpponentsMustBeDefeatedToOpenBoss(EnemyData boss) =>
        map.LocationConfigs.First(location => location.LocationId == boss.LocationId).CommonEnemies.Count(enemy => enemy.WinResult == 0);

    public void SetResult(int level, int result)
    {
        if (map.GetEnemyOfLevel(level) is not { } enemy)
            return;
        SaveScore(enemy, result);
        Log.Information("Результат сохранен. Enemy: {Enemy}. Score: {Score}", enemy.NameKey, result);
    }

    /// <summary>Keeps the better of the stored and the new stars.</summary>
    public void UpdateResult(int level, int newResult)
    {
        if (map.GetEnemyOfLevel(level) is not { } enemy || enemy.WinResult >= newResult)
            return;
        SaveScore(enemy, newResult);
        Log.Information("Результат обновлен. Enemy: {Enemy}. Score: {Score}", enemy.NameKey, newResult);
    }

    protected override void OnAwake()
    {
        if (tutorial.PlayerFirstStart)
            ResetSavedData();
        foreach (var enemy in map.AllEnemiesInGame)
            enemy.WinResult = store.GetInt(enemy.NameKey);
    }

    void ResetSavedData()
    {
        foreach (var card in map.Bosses.Select(boss => boss.Boss!))
            (card.State, card.PlayerViewedDescriptionOfThisBoss) = (BossState.Closed, false);
    }

    void SaveScore(EnemyData enemy, int stars)
    {
        enemy.WinResult = stars;
        store.SetInt(enemy.NameKey, stars);
    }
}
