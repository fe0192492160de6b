/*
 * Waits in fixed steps, then rolls the boss's chance and has the battlefield cross two figures.
 * SpawnerSystem calls Step while a boss's fight is on.
 */
namespace Mirrowan.Game.Fight;

/// <summary>Now and then a boss crosses two paws of his newest row, while it is still high on the field.</summary>
sealed class BossPawSwap(BattlefieldSystem battlefield, FightTuning tuning) : BaseMonoSystem
{
    const float Duration = 1;

    float leftBeforeSwipeEnemyHands = 2;

    public void Step(EnemyData boss, IReadOnlyList<Figure> row)
    {
        // The timer is asked first, so it runs on without a fitting row, and a lucky roll is then
        // spent for nothing.
        if (!IsNeedToSwipeEnemyHands(boss) || row.Count < 2 || row[0].View.Y > tuning.PawSwapBoundary)
            return;
        var first = Scene.Random.Next(row.Count);
        // An offset below the count never leads back to first: of three, 2 gives 0 or 1.
        var second = (first + Scene.Random.Next(1, row.Count)) % row.Count;
        battlefield.SwipeEnemyHands(row[first], row[second], Duration);
    }

    protected override void OnStart() =>
        Log.Debug("Зона свайпа босса. Нижняя граница: {Lower}. Вверхняя граница: {Upper}", tuning.PawSwapBoundary, Lanes.SpawnY);

    bool IsNeedToSwipeEnemyHands(EnemyData boss)
    {
        leftBeforeSwipeEnemyHands -= Clock.FixedStep;
        if (leftBeforeSwipeEnemyHands >= 0)
            return false;
        leftBeforeSwipeEnemyHands = boss.TimeBetweenPossibleSwipes;
        return Scene.Random.Percent() <= boss.SwipeChance;
    }
}
