using Mirrowan.Game.Composition;
using Mirrowan.Game.Progression;

namespace Mirrowan.Tools;

sealed partial class Playtest
{
    public MapParts Map => Game.Map;

    public MapLevelFieldCell Cell(int level) =>
        Map.Buffer.GetLevelPoint(level) as MapLevelFieldCell ?? throw new PlaytestException($"The map holds no cell of level {level}");

    /// <summary>Drags the map down by so much, holding still before each letting go so that it does not glide.</summary>
    public void DragMap(float distance)
    {
        WaitUntil(() => !Map.Scroller.IsLocked);
        var strokes = (int)MathF.Ceiling(MathF.Abs(distance) / 600);
        for (var stroke = 0; stroke < strokes; stroke++)
        {
            var end = Canvas.Centre + new Vector2(0, distance / strokes);
            Feed(InputKind.Press, Canvas.Centre);
            Feed(InputKind.Move, end);
            Wait(0.5);
            Feed(InputKind.Release, end);
        }
    }

    /// <summary>Drags a level's cell to the middle of the screen and taps it.</summary>
    public void TapCell(int level)
    {
        WaitUntil(() => !Map.Scroller.IsLocked && !Cell(level).IsLocked);
        if (Canvas.Centre.Y - Cell(level).View.CanvasPosition.Y is var distance and (< -200 or > 200))
            DragMap(distance);
        Tap(Cell(level).View);
    }
}
