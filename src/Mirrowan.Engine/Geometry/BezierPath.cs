using System.Globalization;

namespace Mirrowan.Engine;

/// <summary>Cubic segments end to end. Each takes an equal share of t, so anchor i of n segments lies at t = i / n.</summary>
public sealed class BezierPath
{
    readonly Vector2[] points;

    BezierPath(Vector2[] points) => this.points = points;

    public int Segments => points.Length / 3;

    /// <summary>Reads SVG path data made of one absolute M and any number of absolute Cs.</summary>
    public static BezierPath Parse(string data)
    {
        var numbers = data.Split(['M', 'C', ' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToList();
        if (numbers.Count < 8 || numbers.Count % 6 != 2)
            throw new FormatException("A path is a start point and three points for each segment.");
        return new BezierPath([.. numbers.Chunk(2).Select(pair => new Vector2(pair))]);
    }

    public Vector2 PointAt(float t)
    {
        var along = Math.Clamp(t, 0, 1) * Segments;
        var segment = Math.Min((int)along, Segments - 1);
        var (u, v) = (along - segment, 1 - (along - segment));
        var p = points.AsSpan(segment * 3);
        return v * v * v * p[0] + 3 * v * v * u * p[1] + 3 * v * u * u * p[2] + u * u * u * p[3];
    }
}
