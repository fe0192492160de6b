namespace Mirrowan.Game.Progression;

/// <summary>
/// A boss not yet beaten, fought straight away, from the temple or on a resume. His win is his level's win, as on the map, so
/// that his card and his level agree and he is not offered again.
/// </summary>
sealed class BossFightCommand(FightContext context, EnemyData boss) : LevelFightCommand(context, boss.Level)
{
    public override void Execute()
    {
        ListenForMenu();
        ListenForScore();
        Context.Arena.InitializeCoreSession(boss);
        Context.Arena.StartCoreSession();
        Log.Information("Execute: StartBossFight. Enemy: {Enemy}. Level: {Level}", boss.NameKey, Level);
    }

    protected override void StoreScore() => Context.Stars.UpdateResult(Level, Score);
}
