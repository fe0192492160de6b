using Mirrowan.Game.Services;

namespace Mirrowan.Game.Fight;

/// <summary>What a finished fight pays in emeralds and writes into the player's record.</summary>
sealed class FightLedger(AppData data, TutorialFlags tutorial, AnalyticsInit analytics)
{
    const int BossEmeralds = 5;
    const int FightsPerLuckyEmerald = 999;

    public static int EmeraldsFor(EnemyData beaten, Random random) =>
        beaten.Boss is { State: not BossState.Beaten } ? BossEmeralds
        : random.Next(FightsPerLuckyEmerald) == 0 || beaten.IsFueEnemy ? 1
        : 0;

    public void CountWin(EnemyData enemy)
    {
        if (enemy.Boss is { } boss)
        {
            data.UserData.BeatenBosses.Value++;
            boss.State = BossState.Beaten;
        }

        if (tutorial.TutorialCompleted)
            data.StatsData.TotalWins++;
        enemy.PlayerWins++;
    }

    public void CountLoss(EnemyData enemy)
    {
        data.StatsData.TotalLosses++;
        enemy.PlayerLosses++;
    }

    public void CountFight(EnemyData enemy)
    {
        if (tutorial.PlayerFirstStart)
            return;
        analytics.OnFightComplete(data.StatsData.TotalFights);
        enemy.Fights++;
        data.StatsData.TotalFights++;
    }
}
