namespace Mirrowan.Game.Progression;

/// <summary>For trying out the map without fighting.</summary>
sealed class MapTester(MapController map, BattleResultsRepository results) : Component
{
    public void MoveForward()
    {
        results.SetResult(map.CurrentLevel, Scene.Random.Next(4));
        map.NextLevel();
    }
}
