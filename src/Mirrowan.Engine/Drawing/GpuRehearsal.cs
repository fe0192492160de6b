using SkiaSharp;

namespace Mirrowan.Engine;

/// <summary>
/// Every way the painter has of putting a picture or a shape on a GPU's canvas, drawn once. OpenGL makes a program of its own the
/// first time a context draws in a new way, and a software one takes tens of milliseconds for each: drawn here first, on a context
/// that the game will draw with later, each program is made before a frame waits for it. The likeliest ways come first, a few at a
/// time, so that it can be stopped between any two batches with the most made.
/// </summary>
public static class GpuRehearsal
{
    const float Cell = 28;
    const float Thing = 30;
    const int CellsInBatch = 16;

    // The share of the canvas from which a picture is kept as a texture of the renderer's own, rather than in the GPU's cache.
    const float LargeSide = 360;

    static readonly Color Rose = new(0.9f, 0.45f, 0.55f, 1);

    /// <summary>Draws it all into the canvas, making every picture in it first, until it is done or stopped.</summary>
    public static void Perform(SKCanvas canvas, int width, int height, CancellationToken stop)
    {
        // Sampled from, a picture is read by another program for each side that is or is not a power of two.
        var scale = Canvas.FitInto(width, height).M11;
        var large = (int)MathF.Ceiling(LargeSide * scale) | 1;
        var power = (int)BitOperations.RoundUpToPowerOf2((uint)large);
        (int, int)[] sizes = [(15, 15), (large, large), (16, 16), (power, power), (16, 15), (15, 16), (power, large), (large, power)];
        var pictures = sizes.Select(size => new Vector2(size.Item1, size.Item2) / scale)
            .Select(size => (Sprite[])[Opaque(size), Round(size)]).ToArray();

        var root = Block.OverCanvas(Color.Black);
        var columns = (int)(Canvas.Width / Cell);

        // A canvas of another shape than the game's has the pattern beside it drawn too.
        using var renderer = new Renderer(pictures[0][1]);
        foreach (var batch in Cells(pictures).Chunk(CellsInBatch))
        {
            if (stop.IsCancellationRequested)
                return;
            root.DestroyChildren();
            foreach (var (index, cell) in batch.Index())
            {
                cell.Position = new Vector2((index % columns) + 0.5f, (index / columns) + 0.5f) * Cell;
                root.Add(cell);
            }

            renderer.Draw(root, canvas, width, height);
            canvas.Flush();
        }
    }

    static Sprite Opaque(Vector2 size) => new("rehearsal/opaque", size, static canvas => canvas.DrawColor(SKColors.SeaGreen));

    static Sprite Round(Vector2 size) => new("rehearsal/round", size, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Goldenrod, IsAntialias = true };
        canvas.DrawOval(size.X / 2, size.Y / 2, size.X / 2, size.Y / 2, paint);
    });

    // Each thing in each colouring, see-through or not, at rest, grown or turned, and cut by each kind of clip: the more of these
    // ways are the plainest, and the commoner the size of its picture, the sooner.
    static IEnumerable<Node> Cells(Sprite[][] pictures)
    {
        var (opaque, round) = (pictures[0][0], pictures[0][1]);
        Func<Node>[] shapes =
        [
            () => new NineSlice(round, new Vector2(round.Size.X / 3)) { Size = new(Thing * 1.5f, Thing) },
            () => new NineSlice(opaque, new Vector2(opaque.Size.X / 3, 0)) { Size = new(Thing * 1.5f, Thing) },
            () => new Block(Rose) { Size = new(Thing) },
            () => new Block(Rose) { Size = new(Thing), CornerRadius = Thing / 4 },
            () => new Dial(Rose, 4) { Size = new(Thing), Share = 0.6f },
        ];
        var things = pictures.SelectMany((kind, rank) => kind.Select(picture => (Make: (Func<Node>)(() => new Image(picture)), Rank: rank / 2)))
            .Concat(shapes.Select(make => (Make: make, Rank: 0)));
        (Color Tint, bool IsGreyed)[] colourings = [(Color.White, false), (Rose, false), (Color.White, true), (Rose, true)];
        float[] alphas = [1, 0.6f];
        (float Rotation, float Scale)[] placings = [(0, 1), (0, 1.2f), (25, 1)];
        (ClipShape Clip, float Rotation)[] clips = [(ClipShape.None, 0), (ClipShape.Oval, 0), (ClipShape.Box, 0), (ClipShape.Box, 20)];
        var ways =
            from thing in things
            from colouring in colourings.Index()
            from alpha in alphas.Index()
            from placing in placings
            from clip in clips.Index()
            orderby thing.Rank + colouring.Index + alpha.Index + clip.Index
            select (thing.Make, colouring.Item, alpha.Item, placing, clip.Item);
        foreach (var (make, (tint, isGreyed), alpha, (rotation, scale), (clip, clipRotation)) in ways)
        {
            var holder = new Node { Size = new(Thing * 0.9f), Clip = clip, Rotation = clipRotation };
            var thing = holder.Add(make());
            (thing.Tint, thing.IsGreyed, thing.Alpha, thing.Rotation, thing.Scale) = (tint, isGreyed, alpha, rotation, new(scale));
            yield return holder;
        }
    }
}
