namespace Mirrowan.Game.Progression;

/// <summary>Starts a fight there and then, and records nothing of it.</summary>
sealed class FightImmediateCommand(Arena arena, EnemyData enemy) : ICommand
{
    public void Execute()
    {
        arena.InitializeCoreSession(enemy);
        arena.StartCoreSession();
    }
}
