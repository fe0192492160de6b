using SkiaSharp;

namespace Mirrowan.Engine;

/// <summary>
/// Every way the painter has of putting a picture or a shape on a GPU's canvas, drawn once. OpenGL makes a program of its own the
/// first time a context draws in a new way, and a software one takes tens of milliseconds for each: drawn here first, on a context
/// that the game will draw with later, each program is made before a frame waits for it. The likeliest ways come first, a few at a
/// time, so that it can be stopped between any two batches with the most made.
/// </summary>
public static class GpuPriming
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
        // The commoner a size, the lower its rank.
        (int Width, int Height, int Rank)[] sizes =
            [(15, 15, 0), (large, large, 0), (16, 15, 1), (15, 16, 1), (16, 16, 1), (power, power, 1), (power, large, 2), (large, power, 2)];
        var pictures = sizes.Select(size => (Size: new Vector2(size.Width, size.Height) / scale, size.Rank))
            .Select(size => (Sprites: (Sprite[])[Opaque(size.Size), Round(size.Size)], size.Rank)).ToArray();

        var root = Block.OverCanvas(Color.Black);
        var columns = (int)(Canvas.Width / Cell);

        // A canvas of another shape than the game's has the pattern beside it drawn too.
        using var renderer = new Renderer(pictures[0].Sprites[1]);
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

    static Sprite Opaque(Vector2 size) => new("priming/opaque", size, static canvas => canvas.DrawColor(SKColors.SeaGreen));

    static Sprite Round(Vector2 size) => new("priming/round", size, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Goldenrod, IsAntialias = true };
        canvas.DrawOval(size.X / 2, size.Y / 2, size.X / 2, size.Y / 2, paint);
    });

    // Each thing in each colouring, see-through or not, at rest, grown or turned, and cut by each kind of clip: the commoner, the
    // sooner.
    static IEnumerable<Node> Cells((Sprite[] Sprites, int Rank)[] pictures)
    {
        var (opaque, round) = (pictures[0].Sprites[0], pictures[0].Sprites[1]);
        Func<Node>[] shapes =
        [
            () => new NineSlice(round, new Vector2(round.Size.X / 3)) { Size = new(Thing * 1.5f, Thing) },
            () => new NineSlice(opaque, new Vector2(opaque.Size.X / 3, 0)) { Size = new(Thing * 1.5f, Thing) },
            () => new Block(Rose) { Size = new(Thing) },
            () => new Block(Rose) { Size = new(Thing), CornerRadius = Thing / 4 },
            () => new Dial(Rose, 4) { Size = new(Thing), Share = 0.6f },
        ];
        // Ranked by how often the game draws so: tinted or not and see-through or not alike, greyed less, both never yet.
        var things = pictures.SelectMany(kind => kind.Sprites.Select(picture => (Make: (Func<Node>)(() => new Image(picture)), kind.Rank)))
            .Concat(shapes.Select(make => (Make: make, Rank: 0)));
        (Color Tint, bool IsGreyed, int Rank)[] colourings = [(Color.White, false, 0), (Rose, false, 0), (Color.White, true, 1), (Rose, true, 3)];
        float[] alphas = [1, 0.6f];
        (float Rotation, float Scale)[] placings = [(0, 1), (0, 1.2f), (25, 1)];
        // A circle and an ellipse are cut by different programs.
        (ClipShape Clip, float Rotation, float Stretch, int Rank)[] clips =
            [(ClipShape.None, 0, 1, 0), (ClipShape.Box, 0, 1, 1), (ClipShape.Oval, 0, 1, 1), (ClipShape.Oval, 0, 1.25f, 1), (ClipShape.Box, 20, 1, 1)];
        var ways =
            from thing in things
            from colouring in colourings
            from alpha in alphas
            from placing in placings
            from clip in clips
            orderby thing.Rank + colouring.Rank + clip.Rank
            select (thing.Make, (colouring.Tint, colouring.IsGreyed), alpha, placing, (clip.Clip, clip.Rotation, clip.Stretch));
        foreach (var (make, (tint, isGreyed), alpha, (rotation, scale), (clip, clipRotation, stretch)) in ways)
        {
            var holder = new Node { Size = new(Thing * 0.9f), Clip = clip, Rotation = clipRotation, Scale = new(stretch, 1) };
            var thing = holder.Add(make());
            (thing.Tint, thing.IsGreyed, thing.Alpha, thing.Rotation, thing.Scale) = (tint, isGreyed, alpha, rotation, new(scale));
            yield return holder;
        }
    }
}
