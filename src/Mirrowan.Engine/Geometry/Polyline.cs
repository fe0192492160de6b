/*
 * Finds points along joined straight pieces by distance, so longer pieces take more of the share.
 */
namespace Mirrowan.Engine;

public sealed class Polyline(Vector2[] points)
{
    public float Length { get; } = points.Zip(points.Skip(1), Vector2.Distance).Sum();

    /// <summary>The point that share of the length along.</summary>
    public Vector2 PointAt(float share)
    {
        var left = share * Length;
        for (var i = 1; i < points.Length && share < 1; i++)
        {
            var piece = Vector2.Distance(points[i - 1], points[i]);
            // Strict, so a piece of no length is passed over at zero left instead of dividing by
            // zero.
            if (left < piece)
                return Vector2.Lerp(points[i - 1], points[i], left / piece);
            left -= piece;
        }

        return points[^1];
    }
}
