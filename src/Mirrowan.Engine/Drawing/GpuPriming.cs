using SkiaSharp;

namespace Mirrowan.Engine;

/// <summary>
/// Every way in which the game draws, drawn once. OpenGL makes a program of its own the first time a context draws in a new way, and
/// a software one takes tens of milliseconds for each and keeps it: drawn here first, on a context that the game will draw with
/// later, each program is made before a frame waits for it, and no more are made than the game needs. The likeliest ways come first,
/// a few at a time, so that it can be stopped between any two batches with the most made.
/// </summary>
public static class GpuPriming
{
    const float Cell = 28;
    const float Thing = 30;
    const int CellsInBatch = 8;
    const int SmallerBy = 3;

    // Pixels on a side: a small picture, which the GPU's cache takes, and a large one, which the renderer keeps as a texture.
    const int SmallSide = 15;
    const float LargeSide = 360;

    static readonly Color Rose = new(0.9f, 0.45f, 0.55f, 1);

    /// <summary>
    /// What the game draws, in the order that a first run meets them. The bench and the pictures of every screen tell of any way the
    /// game draws that is missing here.
    /// </summary>
    public static readonly IReadOnlyList<DrawingWay> Ways = [.. WaysOfTheGame().Select(DrawingWay.Parse)];

    /// <summary>Draws it all into the canvas, making every picture in it first, until it is done or stopped.</summary>
    public static void Perform(SKCanvas canvas, int width, int height, CancellationToken stop) => Perform(canvas, width, height, stop, null);

    /// <param name="ways">Takes the ways in which it drew.</param>
    public static void Perform(SKCanvas canvas, int width, int height, CancellationToken stop, WaysDrawn? ways)
    {
        var scale = Canvas.FitInto(width, height).M11;
        var (small, large) = (SmallSide / scale, LargeSide / scale);
        var pictures = new Pictures(Opaque(new(small)), Round(new(small)), Opaque(new(large)), Round(new(large)));

        var root = Block.OverCanvas(Color.Black);
        var columns = (int)(Canvas.Width / Cell);

        // A canvas of another shape than the game's has the pattern beside it drawn too.
        var isPatternOpaque = Ways.Contains(new DrawingWay(Stroke.Pattern, Colouring.Plain, false, Placing.Upright, Clipping.None));
        using var renderer = new Renderer(isPatternOpaque ? pictures.Opaque : pictures.Round) { Ways = ways };
        foreach (var batch in Ways.Where(way => way.Stroke != Stroke.Pattern).Chunk(CellsInBatch))
        {
            if (stop.IsCancellationRequested)
                return;
            root.DestroyChildren();
            foreach (var (index, way) in batch.Index())
            {
                var cell = CellOf(way, pictures);
                cell.Position = new Vector2((index % columns) + 0.5f, (index / columns) + 0.5f) * Cell;
                root.Add(cell);
            }

            renderer.Draw(root, canvas, width, height);
            canvas.Flush();
        }
    }

    /// <summary>
    /// A scene as it now stands, drawn once at a third of the canvas's size: whatever it shows is drawn in the same ways as at full
    /// size, and its pictures are made nine times as fast.
    /// </summary>
    public static void DrawAhead(Node root, SKCanvas canvas, int width, int height)
    {
        using var renderer = new Renderer();
        var (smallWidth, smallHeight) = (Math.Max(1, width / SmallerBy), Math.Max(1, height / SmallerBy));
        renderer.Draw(root, canvas, smallWidth, smallHeight);
        canvas.Flush();
    }

    static Sprite Opaque(Vector2 size) => new("priming/opaque", size, static canvas => canvas.DrawColor(SKColors.SeaGreen));

    static Sprite Round(Vector2 size) => new("priming/round", size, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Goldenrod, IsAntialias = true };
        canvas.DrawOval(size.X / 2, size.Y / 2, size.X / 2, size.Y / 2, paint);
    });

    /// <summary>A thing drawn in the way, within the clips of the way, outermost first.</summary>
    static Node CellOf(DrawingWay way, Pictures pictures)
    {
        var cell = new Node();
        var inner = cell;
        foreach (var clipping in Enum.GetValues<Clipping>().Where(clipping => clipping != Clipping.None && way.Clipping.HasFlag(clipping)))
        {
            var (clip, rotation, stretch) = clipping switch
            {
                Clipping.Box => (ClipShape.Box, 0f, 1f),
                Clipping.TurnedBox => (ClipShape.Box, 20f, 1f),
                Clipping.Circle => (ClipShape.Oval, 0f, 1f),
                Clipping.Oval => (ClipShape.Oval, 0f, 1.25f),
                _ => (ClipShape.Oval, 20f, 1.25f),
            };
            inner = inner.Add(new Node { Size = new(Thing * 0.9f), Clip = clip, Rotation = rotation, Scale = new(stretch, 1) });
        }

        Node thing = way.Stroke switch
        {
            Stroke.OpaquePicture => new Image(pictures.Opaque),
            Stroke.Picture => new Image(pictures.Round),
            Stroke.OpaqueTexture => new Image(pictures.LargeOpaque),
            Stroke.Texture => new Image(pictures.LargeRound),
            Stroke.OpaqueSlices => new NineSlice(pictures.Opaque, new Vector2(pictures.Opaque.Size.X / 3, 0)) { Size = new(Thing * 1.5f, Thing) },
            Stroke.Slices => new NineSlice(pictures.Round, new Vector2(pictures.Round.Size.X / 3)) { Size = new(Thing * 1.5f, Thing) },
            Stroke.Ring => new Dial(Rose, 4) { Size = new(Thing), Share = 0.6f },
            Stroke.Box => new Block(Rose) { Size = new(Thing) },
            Stroke.RoundedBox => new Block(Rose) { Size = new(Thing), CornerRadius = Thing / 4 },
            _ => throw new ArgumentOutOfRangeException(nameof(way), way, "drawn by the renderer beside the canvas"),
        };
        inner.Add(thing);
        (thing.Tint, thing.IsGreyed) = way.Colouring switch
        {
            Colouring.Plain => (Color.White, false),
            Colouring.Tinted => (Rose, false),
            _ => (Color.White, true),
        };
        thing.Alpha = way.IsSeeThrough ? 0.6f : 1;
        (thing.Rotation, thing.Scale) = way.Placing switch
        {
            Placing.Copied => (0f, Vector2.One),
            Placing.Upright => (0f, new Vector2(1.2f)),
            _ => (25f, Vector2.One),
        };
        return cell;
    }

    static string[] WaysOfTheGame() =>
    [
        // Beside the canvas, in a window of another shape than the game's.
        "Pattern Plain Upright Unclipped",

        // The game's, in order.
        "OpaqueTexture Plain Copied Unclipped",
        "Texture Plain Turned Unclipped",
        "Texture Plain Copied Unclipped",
        "Picture Plain Copied Unclipped",
        "Picture Plain Copied Circle",
        "Box Plain SeeThrough Upright Unclipped",
        "Box Plain Upright Unclipped",
        "Texture Plain Upright Unclipped",
        "Picture Plain Upright Unclipped",
        "Texture Plain SeeThrough Upright Unclipped",
        "Texture Tinted Upright Unclipped",
        "Picture Plain Turned Unclipped",
        "Picture Plain SeeThrough Turned Unclipped",
        "Picture Plain SeeThrough Upright Unclipped",
        "OpaqueTexture Plain SeeThrough Copied Unclipped",
        "Picture Tinted Upright Unclipped",
        "Texture Tinted Copied Unclipped",
        "Picture Tinted Copied Unclipped",
        "Picture Tinted SeeThrough Turned Unclipped",
        "Picture Tinted Turned Unclipped",
        "Texture Tinted SeeThrough Copied Unclipped",
        "Texture Plain SeeThrough Turned Unclipped",
        "Picture Plain SeeThrough Copied Unclipped",
        "Slices Plain SeeThrough Upright Unclipped",
        "RoundedBox Plain SeeThrough Upright Unclipped",
        "Slices Plain Upright Unclipped",
        "RoundedBox Plain Upright Unclipped",
        "Texture Plain SeeThrough Copied Unclipped",
        "Picture Plain Upright Circle",
        "Picture Tinted SeeThrough Upright Unclipped",
        "Texture Tinted SeeThrough Upright Unclipped",
        "Ring Plain Upright Unclipped",
        "Picture Plain Upright Box",
        "Picture Plain SeeThrough Upright Box",
        "Ring Plain SeeThrough Upright Unclipped",
        "Picture Plain Turned TurnedBox",
        "Picture Plain SeeThrough Turned TurnedBox",
        "Ring Plain Copied Unclipped",
        "Ring Plain SeeThrough Copied Unclipped",
        "Picture Tinted Turned Circle",
        "Picture Plain Turned Circle",
        "Texture Plain Upright Circle",
        "Texture Plain Turned Circle",
        "Slices Greyed Upright Unclipped",
        "Picture Greyed Upright Unclipped",
        "Picture Greyed Copied Unclipped",
        "Slices Tinted SeeThrough Upright Unclipped",
        "Texture Tinted Turned Unclipped",
        "Slices Tinted Upright Unclipped",
        "Slices Greyed SeeThrough Upright Unclipped",
        "Picture Greyed SeeThrough Upright Unclipped",
        "OpaqueTexture Plain SeeThrough Turned Unclipped",
        "Texture Tinted SeeThrough Turned Unclipped",
        "OpaqueTexture Plain Turned Unclipped",
        "Picture Plain Copied Box",
        "Picture Tinted SeeThrough Copied Unclipped",
        "Picture Plain Upright Oval",
        "RoundedBox Plain SeeThrough Upright Box",
        "Picture Tinted SeeThrough Copied Box",
        "Picture Plain SeeThrough Copied Box",
        "Picture Tinted Copied Box",
        "RoundedBox Plain Upright Box",
        "Texture Plain Copied Circle",
        "Slices Plain Turned Unclipped",
        "RoundedBox Plain SeeThrough Turned Unclipped",
        "RoundedBox Plain Turned Unclipped",
        "Slices Plain SeeThrough Turned Unclipped",

        // Met only later, in play.
        "Picture Greyed SeeThrough Copied Unclipped",
    ];

    sealed record Pictures(Sprite Opaque, Sprite Round, Sprite LargeOpaque, Sprite LargeRound);
}
