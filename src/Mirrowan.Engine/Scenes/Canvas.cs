namespace Mirrowan.Engine;

/// <summary>The one coordinate space of the game: x to the right, y down, whatever the window's size.</summary>
public static class Canvas
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;

    /// <summary>From canvas units to the pixels of a window that shows the whole canvas, centred.</summary>
    public static Matrix3x2 FitInto(int width, int height)
    {
        var scale = MathF.Min(width / Width, height / Height);
        var margin = (new Vector2(width, height) - Size * scale) / 2;
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Vector2.Round(margin));
    }
}
