namespace Mirrowan.Game.Progression;

sealed class SearchOpponentSystem : BaseMonoSystem
{
    /// <summary>Any opponent the player has stars from, bosses too; the first level's while there is none.</summary>
    public EnemyData FindOpponent()
    {
        var enemies = Data.MapConfig.AllEnemiesInGame;
        var beaten = enemies.Where(enemy => enemy.WinResult != 0).ToList();
        return beaten.Count > 0 ? Scene.Random.Pick(beaten) : enemies[0];
    }
}
