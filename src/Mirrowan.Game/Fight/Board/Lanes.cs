namespace Mirrowan.Game.Fight;

/// <summary>The board's geometry, in canvas units. Its three columns count from 0, left to right.</summary>
static class Lanes
{
    public const int Count = 3;
    public const float Width = 320;

    /// <summary>The field lies between the header and the footer.</summary>
    public const float Top = 274;
    public const float Bottom = 1720;

    /// <summary>The centres of a new figure, still behind the header, and of the hands.</summary>
    public const float SpawnY = 50;
    public const float HandsY = 1540;

    /// <summary>Every paw is fitted into this, whatever its picture's own size.</summary>
    public static Vector2 PawSize => new(280, 420);

    public static float X(int column) => Canvas.Centre.X + (column - 1) * Width;

    public static int ColumnAt(float x) => Math.Clamp((int)MathF.Round((x - X(0)) / Width), 0, Count - 1);
}
