namespace Mirrowan.Game.Progression;

/// <summary>Fights a level chosen on the map, and keeps the better stars.</summary>
sealed class ReplayFightCommand(FightContext context, int replayLevel) : LevelFightCommand(context, replayLevel)
{
    public override void Execute()
    {
        if (OpenLevel(Context.Stars.GetResultOfLevel(Level)) is { } enemy)
            Log.Information("Execute: StartReplayFight. Enemy: {Enemy}. Level: {Level}", enemy.NameKey, Level);
    }

    protected override void StoreScore() => Context.Stars.UpdateResult(Level, Score);
}
