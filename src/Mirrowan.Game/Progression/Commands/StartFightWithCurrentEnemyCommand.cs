/*
 * Opens the level that was first without a result when the command was built, and stores what
 * comes of it: StoreScore a win, OnMapEnter a 0.
 */
namespace Mirrowan.Game.Progression;

/// <summary>The storyline: fights the first level that has no stars yet.</summary>
sealed class StartFightWithCurrentEnemyCommand(FightContext context)
    : LevelFightCommand(context, context.Stars.GetCurrentUncompletedLevel())
{
    public override void Execute()
    {
        if (OpenLevel(oldScore: 0) is { } enemy)
            Log.Information("Execute: StartFightCurrent. Enemy: {Enemy}. Level: {Level}", enemy.NameKey, Level);
    }

    protected override void StoreScore()
    {
        Log.Debug("OnFightComplete. Score: {Score}", Score);
        Context.Stars.SetResult(Level, Score);
    }

    protected override void OnMapEnter()
    {
        // Without a win the 0 must be stored before the base class reads the results to update the
        // map.
        if (Score == 0)
            Context.Stars.SetResult(Level, 0);
        Log.Debug("StartFightCurrent. Score: {Score}", Score);
        base.OnMapEnter();
    }
}
