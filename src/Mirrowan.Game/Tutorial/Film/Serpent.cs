using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tutorial;

/// <summary>The dragon in flight: his head runs along a path, and his coils follow it.</summary>
sealed class Serpent : Node
{
    const int Coils = 15;
    const float CoilLength = 96;

    readonly Polyline course;
    readonly Node[] body;
    readonly (float Start, float End) size;

    /// <param name="size">His scale at the two ends of the path, as he comes nearer or flies off.</param>
    public Serpent(Look look, string path, (float Start, float End) size)
    {
        var curve = BezierPath.Parse(path);
        course = new Polyline([.. Enumerable.Range(0, 121).Select(i => curve.PointAt(i / 120f))]);
        this.size = size;
        body = [.. Enumerable.Range(0, Coils + 1).Select(i => Add(look.Image(i < Coils ? "intro/dragon-coil" : "intro/dragon-tail"), 0))];
        Head = Add(new Node());
        Head.Add(look.Image("foes/dragon/boss/mini", width: 520));
    }

    public Node Head { get; }

    /// <summary>Puts his head at this share of the path.</summary>
    public void Fly(float along)
    {
        (Head.Position, Head.Scale) = (course.PointAt(along), new(ScaleAt(along)));
        Head.Rotation = 14 * HeadingAt(along).X;
        for (var i = 0; i < body.Length; i++)
        {
            var scale = ScaleAt(along) * (1 - 0.03f * i);
            along -= CoilLength * scale / course.Length;
            var heading = HeadingAt(along);
            (body[i].Position, body[i].Visible) = (course.PointAt(along), along > 0);
            body[i].Rotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
            body[i].Scale = new(scale, heading.X < 0 ? -scale : scale);
        }
    }

    float ScaleAt(float along) => float.Lerp(size.Start, size.End, Math.Clamp(along, 0, 1));

    Vector2 HeadingAt(float along)
    {
        along = Math.Clamp(along, 0.01f, 0.99f);
        return Vector2.Normalize(course.PointAt(along + 0.01f) - course.PointAt(along - 0.01f));
    }
}
