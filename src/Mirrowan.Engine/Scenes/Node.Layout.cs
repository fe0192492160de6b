namespace Mirrowan.Engine;

public partial class Node
{
    Vector2 lastStep;
    long lastStepNumber = -1;

    /// <summary>Where its pivot is, measured from its parent's pivot (or from <see cref="Anchor"/>).</summary>
    public Vector2 Position { get; set; }
    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>The point of the parent's box that <see cref="Position"/> counts from: (1, 0) is its top right corner.</summary>
    public Vector2? Anchor { get; set; }

    /// <summary>The point of its own box that it is placed by, and scales and turns about. The centre unless set.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);
    public Vector2 Size { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Multiplies its colours and those of all below it, as do <see cref="Alpha"/> and <see cref="IsGreyed"/>.</summary>
    public Color Tint { get; set; } = Color.White;
    public float Alpha { get; set; } = 1;
    public bool IsGreyed { get; set; }

    /// <summary>Off, it and all below it are neither drawn nor hit, but their components go on running.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Cuts its children, and their share of the pointer, to its box.</summary>
    public ClipShape Clip { get; set; }

    /// <summary>A press in its box goes no further down.</summary>
    public bool TakesPointer { get; set; }

    public Rect Box => new(-Pivot * Size, Size);
    public Rect CanvasBox => Box.Transformed(ToCanvas);
    public Matrix3x2 ToCanvas => Parent is null ? ToParent(Position) : ToParent(Position) * Parent.ToCanvas;

    public Vector2 CanvasPosition
    {
        get => ToCanvas.Translation;
        set => Position = (Parent?.FromCanvas(value) ?? value) - AnchorPoint;
    }

    internal Matrix3x2 ToParentAsDrawn =>
        ToParent(lastStepNumber == scene?.Clock.FixedSteps ? Position - lastStep * (1 - scene.Clock.StepProgress) : Position);

    Vector2 AnchorPoint => Anchor is { } anchor && Parent is not null ? (anchor - Parent.Pivot) * Parent.Size : Vector2.Zero;

    /// <summary>A node as large as the canvas, whose children are placed in canvas coordinates.</summary>
    public static Node FullCanvas(string name) => new() { Name = name, Size = Canvas.Size, Pivot = Vector2.Zero };

    /// <summary>A canvas point in this node's own coordinates; not a number while the node is scaled to nothing.</summary>
    public Vector2 FromCanvas(Vector2 point)
    {
        Matrix3x2.Invert(ToCanvas, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    /// <summary>Moves it on the fixed step; the move is drawn spread over the frames until the next one.</summary>
    public void Step(Vector2 move)
    {
        Position += move;
        lastStep = lastStepNumber == Scene.Clock.FixedSteps ? lastStep + move : move;
        lastStepNumber = Scene.Clock.FixedSteps;
    }

    /// <summary>Draws the node itself, in its own coordinates. Also called ahead of time to warm the cache, so it changes nothing.</summary>
    protected internal virtual void Draw(Painter painter)
    {
    }

    Matrix3x2 ToParent(Vector2 position)
    {
        var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
        position += AnchorPoint;
        return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, position.X, position.Y);
    }
}

public enum ClipShape
{
    None,
    Box,
    Oval,
}
