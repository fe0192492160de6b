namespace Mirrowan.Game.Fight;

/// <summary>A paw on the board, the player's or the opponent's.</summary>
abstract class BaseFigure(FigureType type, int column) : Component
{
    public FigureType Type => type;

    /// <summary>The lane it is judged in. A swap changes it at once, while the picture is still on its way.</summary>
    public int Column { get; protected set; } = column;

    public TrickSpawnType PositionAtMoment => TrickSpawnType.Left + Column;
}
