/*
 * Takes an opponent from the search and opens the pre-fight screen for him. It does not listen for
 * the score, so it stores no stars.
 */
namespace Mirrowan.Game.Progression;

/// <summary>Fights an old rival, for coins alone.</summary>
sealed class StartFightWithRandomEnemyCommand(FightContext context, SearchOpponentSystem search) : PreFightCommand(context)
{
    public override void Execute()
    {
        var enemy = search.FindOpponent();
        OpenPreFight(enemy);
        Context.PreFightMenu.SetRandomEnemy(enemy);
        Log.Information("Execute: StartFightRandom. Enemy: {Enemy}.", enemy.NameKey);
    }
}
