namespace Mirrowan.Game.Progression;

/// <summary>A fight for a level's stars. They are stored at the win, and the map shows them when it is next seen.</summary>
abstract class LevelFightCommand(FightContext context, int level) : PreFightCommand(context)
{
    const int MostStars = 3;

    bool hasLost;

    protected int Level => level;

    /// <summary>The stars of this fight; 0 unless it was won.</summary>
    public int Score { get; private set; }

    /// <returns>The level's opponent; none, and nothing is shown, when there is no such level.</returns>
    protected EnemyData? OpenLevel(int oldScore)
    {
        if (Context.MapConfig.GetEnemyOfLevel(level) is not { } enemy)
            return null;
        OpenPreFight(enemy);
        Context.PreFightMenu.SetStorylineEnemy(enemy, level, oldScore);
        ListenForScore();
        return enemy;
    }

    protected void ListenForScore()
    {
        Listen(Context.Match.FightCompletedEvent, OnFightComplete);
        Log.Debug("DebugSubscribe. Subscribe");
    }

    protected abstract void StoreScore();

    protected override void OnMapEnter()
    {
        Log.Debug("DebugSubscribe. Unsubscribe");
        Context.Map.UpdateResultOfLevel(level, Score);
        Context.Map.CatchUp();
    }

    // A lost fight may be revived, and then completes a second time.
    void OnFightComplete(int currentHealth, int maxHealth)
    {
        Score = GetScoreOfFight(currentHealth, maxHealth);
        if (Score > 0)
            StoreScore();
        else
            hasLost = true;
    }

    int GetScoreOfFight(int currentHealth, int maxHealth)
    {
        Log.Debug("Calculate score. MaxHealth = {MaxHealth}. CurrentHealth = {CurrentHealth}", maxHealth, currentHealth);
        if (!Context.Game.PlayerLastGameIsWin)
            return 0;
        return hasLost ? 1 : Math.Clamp(MostStars - (maxHealth - currentHealth), 1, MostStars);
    }
}
