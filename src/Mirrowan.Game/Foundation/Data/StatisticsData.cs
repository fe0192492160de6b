namespace Mirrowan.Game.Foundation;

sealed class StatisticsData
{
    public int TotalFights { get; set; }
    public int TotalWins { get; set; }
    public int TotalLosses { get; set; }

    /// <summary>Zeroes these totals and every opponent's, and closes the bosses. Stars are kept.</summary>
    public void ClearStats(MapConfig map)
    {
        TotalFights = TotalWins = TotalLosses = 0;
        foreach (var enemy in map.AllEnemiesInGame)
        {
            enemy.ClearStats();
            enemy.Boss?.State = BossState.Closed;
        }
    }
}
