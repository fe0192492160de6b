/*
 * An upright box in floats, used for hit tests and for bounds under a matrix.
 */
namespace Mirrowan.Engine;

public readonly record struct Rect(Vector2 TopLeft, Vector2 Size)
{
    public float Left => TopLeft.X;
    public float Top => TopLeft.Y;
    public float Right => TopLeft.X + Size.X;
    public float Bottom => TopLeft.Y + Size.Y;
    public Vector2 Centre => TopLeft + Size / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>
    /// Right and bottom are outside, so of two boxes side by side only one holds a point on their
    /// shared edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Top && point.Y < Bottom;

    /// <summary>
    /// Strict, so boxes that merely touch do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;

    /// <summary>The upright box around this one after it was moved, scaled and turned.</summary>
    public Rect Transformed(in Matrix3x2 by) => Around(
        Vector2.Transform(Centre, by),
        Vector2.Abs(new Vector2(by.M11, by.M12) * Size.X) + Vector2.Abs(new Vector2(by.M21, by.M22) * Size.Y));
}
