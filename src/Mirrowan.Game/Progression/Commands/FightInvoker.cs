namespace Mirrowan.Game.Progression;

/// <summary>Runs the commands that start fights. Only the one last run listens to the game.</summary>
sealed class FightInvoker(FightContext context, SearchOpponentSystem search) : Component
{
    Node? running;
    LevelFightCommand? levelFight;

    /// <summary>The level that <see cref="CurrentFight"/> leads to: the last one once all have stars.</summary>
    public int CurrentLevel => Math.Min(context.Stars.GetCurrentUncompletedLevel(), context.MapConfig.AllEnemiesInGame.Count);

    /// <summary>The stars of the fight last won, while its command still listens; none when it was not for a level.</summary>
    public int? EarnedStars => levelFight is { Enabled: true } fight ? fight.Score : null;

    public void CurrentFight()
    {
        Log.Debug("Play click");
        if (CurrentLevel < context.Stars.GetCurrentUncompletedLevel())
            ReplayFight(CurrentLevel);
        else
            Begin(new StartFightWithCurrentEnemyCommand(context));
    }

    public void RandomFight() => Begin(new StartFightWithRandomEnemyCommand(context, search));

    public void ReplayFight(int replayLevel)
    {
        Log.Debug("Replay fight command");
        Begin(new ReplayFightCommand(context, replayLevel));
    }

    /// <summary>A fight with no pre-fight screen. A boss not yet beaten is fought for his level; anyone else's records nothing.</summary>
    public void StartFightImmediate(EnemyData enemy) => Begin(enemy.Boss is { State: not BossState.Beaten }
        ? new BossFightCommand(context, enemy)
        : new FightImmediateCommand(context.Arena, enemy));

    // The cancelled command still hears the main menu come back, and ends there.
    public void CancelFight() => new CancelFightCommand(context.Screens, context.Game).Execute();

    protected override void OnEnable() => Listen(context.PreFightMenu.Cancelled, CancelFight);

    void Begin(ICommand command)
    {
        running?.Destroy();
        levelFight = command as LevelFightCommand;
        if (command is Component listener)
            (running = Node.Add(new Node())).Attach(listener);
        command.Execute();
    }
}
