/*
 * Pays a won fight and keeps the tallies of wins, losses and fights. MatchSystem asks EmeraldsFor
 * first, then counts the win or loss, and counts the fight last. EmeraldsFor has to run before
 * CountWin, which marks the boss as beaten and would cut his 5 emeralds to 1 at most.
 */
using Mirrowan.Game.Services;

namespace Mirrowan.Game.Fight;

/// <summary>What a finished fight pays in emeralds and writes into the player's record.</summary>
sealed class FightLedger(AppData data, TutorialFlags tutorial, AnalyticsInit analytics)
{
    const int BossEmeralds = 5;
    const int FightsPerLuckyEmerald = 999;

    /// <summary>
    /// Next draws from 0 to 998, so the lucky emerald comes once in 999 wins on average, while
    /// IsFueEnemy pays it every time.
    /// </summary>
    public static int EmeraldsFor(EnemyData beaten, Random random) =>
        beaten.Boss is { State: not BossState.Beaten } ? BossEmeralds
        : random.Next(FightsPerLuckyEmerald) == 0 || beaten.IsFueEnemy ? 1
        : 0;

    public void CountWin(EnemyData enemy)
    {
        if (enemy.Boss is { } boss)
        {
            data.UserData.BeatenBosses.Add(1);
            boss.State = BossState.Beaten;
        }

        if (tutorial.TutorialCompleted)
            data.StatsData.TotalWins = data.StatsData.TotalWins.Plus(1);
        enemy.PlayerWins = enemy.PlayerWins.Plus(1);
    }

    public void CountLoss(EnemyData enemy)
    {
        data.StatsData.TotalLosses = data.StatsData.TotalLosses.Plus(1);
        enemy.PlayerLosses = enemy.PlayerLosses.Plus(1);
    }

    public void CountFight(EnemyData enemy)
    {
        if (tutorial.PlayerFirstStart)
            return;
        // Reports the count before this fight: with 4 on record it sends 4, then stores 5.
        analytics.OnFightComplete(data.StatsData.TotalFights);
        enemy.Fights = enemy.Fights.Plus(1);
        data.StatsData.TotalFights = data.StatsData.TotalFights.Plus(1);
    }
}
