namespace Mirrowan.Engine;

/// <summary>How particles are born and move. A pair is a range to draw from.</summary>
public sealed record ParticleStyle(params IReadOnlyList<Sprite> Sprites)
{
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Born at once on playing.</summary>
    public int Burst { get; init; }

    /// <summary>Born each second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>The box around the emitter in which they are born.</summary>
    public Vector2 Area { get; init; }
    public (float From, float To) Life { get; init; } = (1, 1);
    public (float From, float To) Size { get; init; } = (60, 60);
    public (float From, float To) Speed { get; init; }

    /// <summary>Degrees clockwise from straight up.</summary>
    public (float From, float To) Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second. Particles that do not spin stay upright.</summary>
    public (float From, float To) Spin { get; init; }
    public float Gravity { get; init; }

    /// <summary>How quickly they lose speed.</summary>
    public float Drag { get; init; }

    /// <summary>How far they drift from side to side.</summary>
    public float Sway { get; init; }
    public float EndScale { get; init; } = 1;

    /// <summary>Shares of their life.</summary>
    public float FadeIn { get; init; }
    public float FadeOut { get; init; } = 0.3f;
}
