namespace Mirrowan.Engine;

public sealed record TextStyle(Typeface Typeface, float Size, Color Color)
{
    /// <summary>How small the letters may shrink to fit.</summary>
    public float MinSize { get; init; }
    public TextAlign Align { get; init; }

    /// <summary>Sticker letters: fattened, outlined in this colour, with a shadow of it below.</summary>
    public Color? Outline { get; init; }

    /// <summary>Extra room after each letter, in ems.</summary>
    public float Tracking { get; init; }
    public float LineHeight { get; init; } = 1.22f;

    /// <summary>Bends the line over a circle of this radius.</summary>
    public float? ArcRadius { get; init; }
}

public enum TextAlign
{
    Centre,
    Left,
    Right,
}
