/*
 * Keeps the opponent's key, the player's lives and the opponent's health in the preference store
 * while MatchSystem plays a fight. At the next start the opponent's key alone decides whether
 * OnResume is raised; the two health values are not read back here. MatchSystem deletes all three
 * when the fight ends.
 */
namespace Mirrowan.Game.Fight;

/// <summary>Remembers a fight until it is won or lost, and asks for a fresh one against the same opponent at the next start.</summary>
sealed class SaveCoreProgressSystem(PreferenceStore store, AppLifecycle app, GameController game, TutorialFlags tutorial) : BaseMonoSystem
{
    public const string EnemyNameKey = "EnemyNameKey";
    public const string PlayerHealthKey = "CurrentPlayerHealth";
    public const string EnemyHealthKey = "CurrentEnemyHealth";

    const float SecondsBeforeResume = 2;

    /// <summary>The unfinished fight against this opponent should start now.</summary>
    public Signal<EnemyData> OnResume { get; } = new();

    public void SaveCurrentEnemy(EnemyData enemy)
    {
        Log.Debug("SAVE CORE. Start fight with: {Key}", enemy.NameKey);
        store.SetString(EnemyNameKey, enemy.NameKey);
    }

    public void SavePlayerHealth(int health)
    {
        store.SetInt(PlayerHealthKey, health);
        Log.Debug("SAVE CORE. Player health: {Health}", health);
    }

    public void SaveEnemyHealth(float health)
    {
        store.SetFloat(EnemyHealthKey, health);
        Log.Debug("SAVE CORE. Enemy health: {Health}", health);
    }

    public void DeleteCoreSavedData()
    {
        store.DeleteKey(EnemyNameKey);
        store.DeleteKey(PlayerHealthKey);
        store.DeleteKey(EnemyHealthKey);
        // Written out at once, so that a finished fight is not offered again if the app closes
        // now.
        store.Flush();
        Log.Debug("SAVE CORE. Delete");
    }

    protected override void OnStart()
    {
        Listen(app.Paused, isPaused =>
        {
            if (!isPaused)
                store.Flush();
        });
        // A key that matches no opponent on the map, as after a deleted save, ends here and
        // nothing is resumed.
        if (tutorial.PlayerFirstStart || Data.MapConfig.GetEnemyByKey(store.GetString(EnemyNameKey)) is not { } enemy)
            return;
        var resume = After(SecondsBeforeResume, () => OnResume.Raise(enemy));
        // A fight started within the two seconds cancels the resume, which would otherwise break
        // into it.
        ListenOnce(game.StartGamePlay, resume.Stop);
    }
}
