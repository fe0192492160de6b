using Mirrowan.Game.Fight;

namespace Mirrowan.Game.Progression;

/// <summary>Hands an opponent to the fight and starts it. The screens before the fight show the background drawn here.</summary>
sealed class Arena(SpawnerSystem spawner, OneFigureSystem oneFigure, Image background, InterfaceManager screens, GameController game)
{
    public Sprite? Background => background.Sprite;

    public void InitializeCoreSession(EnemyData enemy) => spawner.SetOpponent(enemy);

    /// <summary>For a search, where the one-figure mode may put its own pictures in the opponent's place.</summary>
    /// <returns>The face to reveal.</returns>
    public Sprite InitializeSearchedSession(EnemyData enemy)
    {
        spawner.SetOpponent(enemy, oneFigure.OverrideEnemySkins ? oneFigure.EnemyBackground : null);
        return oneFigure.OverrideEnemySkins ? oneFigure.EnemySearchFace : enemy.Face;
    }

    public void StartCoreSession()
    {
        // The menu goes first, so that prizes still in the air are settled before this fight counts its own.
        screens.TurnOnOff(MenuName.MainMenu, false);
        game.StartFight();
    }
}
