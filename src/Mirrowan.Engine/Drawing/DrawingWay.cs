namespace Mirrowan.Engine;

/// <summary>What is put on the canvas, as far as the GPU's programs tell one thing from another.</summary>
public enum Stroke
{
    /// <summary>A picture that covers its box, such as a backdrop.</summary>
    OpaquePicture,

    /// <summary>A picture with see-through parts: most of them.</summary>
    Picture,

    /// <summary>A large picture, kept as a texture of the renderer's own.</summary>
    OpaqueTexture,

    Texture,

    /// <summary>A picture stretched by its middle, keeping its borders.</summary>
    OpaqueSlices,

    Slices,

    /// <summary>A ring of a dial, drawn anew by the processor each time.</summary>
    Ring,

    Box,
    RoundedBox,

    /// <summary>The pattern beside a canvas of another shape than the window's.</summary>
    Pattern,
}

public enum Colouring
{
    Plain,
    Tinted,

    /// <summary>Greyed, tinted or not alike: the tint is a part of the grey.</summary>
    Greyed,
}

public enum Placing
{
    /// <summary>A picture at rest, pixel for pixel.</summary>
    Copied,

    /// <summary>Upright, at any size.</summary>
    Upright,
    Turned,
}

/// <summary>The kinds of clip that a stroke lies within, any number of them at once.</summary>
[Flags]
public enum Clipping
{
    None = 0,

    /// <summary>A box upright on the screen.</summary>
    Box = 1,
    TurnedBox = 2,

    /// <summary>A circle, turned or not alike.</summary>
    Circle = 4,

    /// <summary>An ellipse upright on the screen.</summary>
    Oval = 8,
    TurnedOval = 16,
}

/// <summary>
/// One way of drawing. OpenGL makes a program of its own for each that it has not met, which holds up the frame that first draws so;
/// the GPU's priming makes each way that the game draws before the game needs it.
/// </summary>
public readonly record struct DrawingWay(Stroke Stroke, Colouring Colouring, bool IsSeeThrough, Placing Placing, Clipping Clipping)
{
    /// <summary>As written by <see cref="ToString"/>, such as "Picture Tinted SeeThrough Upright Box+Circle".</summary>
    public static DrawingWay Parse(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var isSeeThrough = words.Contains("SeeThrough");
        var rest = words.Where(word => word != "SeeThrough").ToArray();
        if (rest is not [var stroke, var colouring, var placing, var clipping])
            throw new FormatException($"'{text}' is not a way of drawing");
        return new(Enum.Parse<Stroke>(stroke), Enum.Parse<Colouring>(colouring), isSeeThrough, Enum.Parse<Placing>(placing),
            clipping == "Unclipped" ? Clipping.None : Enum.Parse<Clipping>(clipping.Replace('+', ',')));
    }

    public override string ToString()
    {
        var clipping = Clipping == Clipping.None ? "Unclipped" : Clipping.ToString().Replace(", ", "+", StringComparison.Ordinal);
        return $"{Stroke} {Colouring}{(IsSeeThrough ? " SeeThrough" : "")} {Placing} {clipping}";
    }
}

/// <summary>The ways in which something was drawn, each once, in the order they were first met.</summary>
public sealed class WaysDrawn
{
    readonly HashSet<DrawingWay> seen = [];
    readonly List<DrawingWay> inOrder = [];

    public IReadOnlyList<DrawingWay> InOrder => inOrder;

    public void Add(DrawingWay way)
    {
        if (seen.Add(way))
            inOrder.Add(way);
    }

    public void AddRange(IEnumerable<DrawingWay> ways)
    {
        foreach (var way in ways)
            Add(way);
    }
}
