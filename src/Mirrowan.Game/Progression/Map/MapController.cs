namespace Mirrowan.Game.Progression;

/// <summary>The player's progress as the map shows it. It is built when the main menu is first shown.</summary>
sealed class MapController(MapSectionsBuffer buffer, MapScroller scroller, MapPlayerMarker marker, BattleResultsRepository results)
    : Component
{
    // At the start the kitten may stand this much lower than usual, so that the land below his stays behind the menu's dock.
    const float SlackAtStart = 270;

    /// <summary>An unlocked cell was tapped.</summary>
    public Signal<int> ClickLevelEvent => buffer.ClickLevelEvent;

    /// <summary>One past the last level when all are won; the kitten then stays on the last.</summary>
    public int CurrentLevel => buffer.CurrentLevel;

    /// <summary>Moves on to the first level without stars, however far that is. Does nothing when the map is already there.</summary>
    public void CatchUp()
    {
        while (CurrentLevel < results.GetCurrentUncompletedLevel())
            NextLevel();
    }

    public void NextLevel()
    {
        if (CurrentLevel > buffer.LastLevel)
            return;
        marker.CompleteMove();
        var left = buffer.CurrentLevel++;
        buffer.GetLevelPoint(CurrentLevel)?.Unlock();
        buffer.GetLevelPoint(left)?.Leave();
        (buffer.GetLevelPoint(left) as MapLevelFieldCell)?.SetScore(results.GetResultOfLevel(left));
        MoveForwardPlayerMarker(left);
    }

    /// <summary>Shows the stars on the level's cell, but never fewer than are stored.</summary>
    public void UpdateResultOfLevel(int level, int score)
    {
        Log.Debug("Update result of level: {Level} : {Score}", level, score);
        if (buffer.GetLevelPoint(level) is not MapLevelFieldCell cell)
            return;
        var before = cell.Score;
        cell.SetScore(Math.Max(score, results.GetResultOfLevel(level)));
        if (cell.Score > before)
            cell.View.PopStars();
        Log.Debug("Updated: {Level} -> {Score}", level, cell.Score);
    }

    protected override void OnAwake() => InitializePlayerPositionOnTheMap(results.GetCurrentUncompletedLevel());

    void InitializePlayerPositionOnTheMap(int level)
    {
        Log.Debug("CurrentLevel: {Level}", level);
        buffer.InitializeBuffer(level);
        scroller.JumpToMarker(SlackAtStart);
    }

    void MoveForwardPlayerMarker(int fromLevel)
    {
        if (buffer.GetPlayerPoint(fromLevel) is { } from && buffer.GetPlayerPoint(buffer.MarkerLevel) is { } to)
        {
            marker.MoveForward(from, to);
            return;
        }

        buffer.PlaceMarker();
        scroller.Recentre();
    }
}
