using SkiaSharp;

namespace Mirrowan.Engine;

/// <summary>
/// What nodes draw with. Each frame walks the tree twice: a survey, which finds what a full-canvas picture hides and, after it,
/// sets the missing rasters going, and then the real thing. Now and then a third walk looks ahead into the hidden screens, and
/// more closely into those that may come next.
/// </summary>
public sealed partial class Painter : IDisposable
{
    readonly RasterCache cache;
    readonly TintedPaint imagePaint = new();
    readonly SKPaint shapePaint = new() { IsAntialias = true };
    readonly SKRoundRect oval = new();
    readonly RingRasters rings = new();
    readonly List<(Raster Raster, int Stroke)> unmade = [];
    readonly List<(int Stroke, SKRectI Pixels)> opaquePieces = [];
    readonly SKRegion covered = new();
    SKCanvas canvas = null!;
    Pass pass;
    Node? comingScreen;
    Matrix3x2 canvasToPixels;
    Rect viewport;
    float pixelsPerUnit;
    State state;
    int strokes;
    int firstUncoveredStroke;
    (Raster? Raster, int Stroke) unmadeCover;

    internal Painter(RasterCache cache) => this.cache = cache;

    /// <summary>The last frame hid pictures that were not made yet.</summary>
    internal bool HidUnmade { get; private set; }

    /// <summary>Where set, takes each way in which something is drawn.</summary>
    internal WaysDrawn? Ways { get; set; }

    enum Pass
    {
        LookAhead,
        Survey,
        Real,
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        shapePaint.Dispose();
        oval.Dispose();
        covered.Dispose();
        rings.Dispose();
    }

    internal void Paint(Node root, SKCanvas target, Matrix3x2 toPixels, float rasterScale, bool lookAhead)
    {
        (canvas, pixelsPerUnit, firstUncoveredStroke, canvasToPixels) = (target, rasterScale, 0, toPixels);
        viewport = new Rect(default, Canvas.Size).Transformed(toPixels);
        Walk(Pass.Survey, root, toPixels);
        FindCoverOfPieces();
        WaitForUnmadeCover();
        StartUnmade();
        Walk(Pass.Real, root, toPixels);
        if (lookAhead)
            Walk(Pass.LookAhead, root, toPixels);
    }

    /// <summary>The survey alone, with no waiting: what would show and is not made is set going.</summary>
    /// <returns>Whether nothing that would show is missing.</returns>
    internal bool Prepare(Node root, Matrix3x2 toPixels, float rasterScale)
    {
        (pixelsPerUnit, firstUncoveredStroke, canvasToPixels) = (rasterScale, 0, toPixels);
        viewport = new Rect(default, Canvas.Size).Transformed(toPixels);
        Walk(Pass.Survey, root, toPixels);
        FindCoverOfPieces();
        var isMissing = unmade.Any(missing => missing.Stroke >= firstUncoveredStroke);
        unmadeCover = default;
        StartUnmade();
        return !isMissing;
    }

    /// <summary>Paints a node from elsewhere in the tree, taking the current node's coordinates for the canvas's.</summary>
    internal void PaintAgain(Node node)
    {
        var outer = state;
        state = outer with { ToPixels = node.Parent!.ToCanvas * outer.ToPixels };
        Paint(node);
        state = outer;
    }

    /// <summary>
    /// While looking ahead from a node that is shown: what a hidden screen would show, as it now stands, is made ready and kept, for
    /// it may be shown next. What it holds beyond the canvas is left.
    /// </summary>
    public void ExpectComing(Node screen)
    {
        if (pass != Pass.LookAhead || comingScreen is not null || state.IsHidden)
            return;
        var outer = state;
        state = outer with { ToPixels = (screen.Parent?.ToCanvas ?? Matrix3x2.Identity) * canvasToPixels };
        comingScreen = screen;
        Paint(screen);
        (state, comingScreen) = (outer, null);
    }

    void Walk(Pass next, Node root, Matrix3x2 toPixels)
    {
        (pass, strokes, state) = (next, 0, new State(toPixels, Color.White, IsGreyed: false, IsClipped: false, IsHidden: false, Clipping.None));
        Paint(root);
    }

    void Paint(Node node)
    {
        if (pass != Pass.LookAhead && (!node.Active || !node.Visible || node.Alpha <= 0))
            return;
        if (comingScreen is not null && node != comingScreen && (!node.Active || !node.Visible))
            return;
        var outer = state;
        var tint = outer.Tint * node.Tint;
        state = new State(node.ToParentAsDrawn * outer.ToPixels, tint with { A = tint.A * MathF.Min(node.Alpha, 1) },
            outer.IsGreyed || node.IsGreyed, outer.IsClipped || node.Clip != ClipShape.None,
            outer.IsHidden || !node.Active || !node.Visible || node.Alpha <= 0, outer.Clips);
        DrawGuarded(node);

        var clips = pass == Pass.Real && node.Clip != ClipShape.None;
        if (clips)
            BeginClip(node);
        for (var i = 0; i < node.Children.Count; i++)
            Paint(node.Children[i]);
        if (clips)
            canvas.Restore();
        state = outer;
    }

    void DrawGuarded(Node node)
    {
        try
        {
            node.Draw(this);
        }
        catch (Exception error)
        {
            node.Scene.Report(error);
        }
    }

    void BeginClip(Node node)
    {
        canvas.Save();
        canvas.SetMatrix(state.ToPixels.ToSkia());
        var isUpright = state.ToPixels is { M12: 0, M21: 0 };
        if (node.Clip == ClipShape.Box)
        {
            state = state with { Clips = state.Clips | (isUpright ? Clipping.Box : Clipping.TurnedBox) };
            canvas.ClipRect(node.Box.ToSkia());
            return;
        }

        bool isCircle;
        if (TurnedCircle(node.Box) is { } upright)
        {
            canvas.ResetMatrix();
            oval.SetOval(upright.ToSkia());
            isCircle = true;
        }
        else
        {
            oval.SetOval(node.Box.ToSkia());
            isCircle = isUpright && node.Box.Size.X * state.ToPixels.M11 == node.Box.Size.Y * state.ToPixels.M22;
        }

        state = state with { Clips = state.Clips | (isCircle ? Clipping.Circle : isUpright ? Clipping.Oval : Clipping.TurnedOval) };

        canvas.ClipRoundRect(oval, SKClipOperation.Intersect, antialias: true);
    }

    // A turned circle is the same circle: clipped upright on the screen, it spares the GPU the first making of a turned clip, which
    // holds up a frame for tens of milliseconds.
    Rect? TurnedCircle(Rect box)
    {
        var m = state.ToPixels;
        var scale = MathF.Sqrt((m.M11 * m.M11) + (m.M12 * m.M12));
        var isTurnedAlike = m.M12 != 0 && MathF.Abs(m.M11 - m.M22) + MathF.Abs(m.M12 + m.M21) <= scale / 1e4f;
        return box.Size.X == box.Size.Y && isTurnedAlike ? Rect.Around(Vector2.Transform(box.Centre, m), new(box.Size.X * scale)) : null;
    }

    /// <summary>Counts one more thing drawn, and says whether to really draw it.</summary>
    bool NextStrokeShows() => strokes++ >= firstUncoveredStroke && pass == Pass.Real;

    void NoteIfItCovers(Rect onScreen, bool isOpaque)
    {
        if (!isOpaque || !MayCover)
            return;
        if (Covers(onScreen))
            firstUncoveredStroke = strokes;
        else
            opaquePieces.Add((strokes, WellWithin(onScreen)));
    }

    /// <summary>Whether it may be opaque is known only once it is made: it is noted, to be waited for if it is the topmost.</summary>
    void NoteIfItCovers(Rect onScreen, Raster raster)
    {
        if (raster.IsReady)
            NoteIfItCovers(onScreen, raster.IsOpaque);
        else if (Covers(onScreen))
            unmadeCover = (raster, strokes);
    }

    bool MayCover => pass == Pass.Survey && state.ToPixels is { M12: 0, M21: 0 } && state is { Tint.A: >= 1, IsClipped: false };

    bool Covers(Rect onScreen) => MayCover
        && onScreen.Left <= viewport.Left + 0.5f && onScreen.Top <= viewport.Top + 0.5f
        && onScreen.Right >= viewport.Right - 0.5f && onScreen.Bottom >= viewport.Bottom - 0.5f;

    /// <summary>
    /// The pixels it surely covers: a pixel in from each edge, since a picture copied pixel for pixel may start half a pixel off or
    /// be a pixel or two smaller than its box, but up to the canvas's edge where it reaches that as a covering picture would.
    /// </summary>
    SKRectI WellWithin(Rect onScreen) => new(
        onScreen.Left <= viewport.Left + 0.5f ? (int)MathF.Floor(viewport.Left) : (int)MathF.Ceiling(onScreen.Left - 0.5f) + 1,
        onScreen.Top <= viewport.Top + 0.5f ? (int)MathF.Floor(viewport.Top) : (int)MathF.Ceiling(onScreen.Top - 0.5f) + 1,
        onScreen.Right >= viewport.Right - 0.5f ? (int)MathF.Ceiling(viewport.Right) : (int)MathF.Ceiling(onScreen.Right - 0.5f) - 1,
        onScreen.Bottom >= viewport.Bottom - 0.5f ? (int)MathF.Ceiling(viewport.Bottom) : (int)MathF.Ceiling(onScreen.Bottom - 0.5f) - 1);

    // Opaque pieces that meet, such as the lands of a long map, hide together what lies below all of them. From the top down, the
    // first piece at which they cover the canvas is where drawing starts.
    void FindCoverOfPieces()
    {
        covered.SetEmpty();
        var canvasPixels = SKRectI.Floor(viewport.ToSkia(), inwards: true);
        for (var i = opaquePieces.Count - 1; i >= 0 && opaquePieces[i].Stroke > firstUncoveredStroke; i--)
        {
            covered.Op(opaquePieces[i].Pixels, SKRegionOperation.Union);
            if (covered.Contains(canvasPixels))
            {
                firstUncoveredStroke = opaquePieces[i].Stroke;
                break;
            }
        }

        opaquePieces.Clear();
    }

    // A screen shown for the first time may come with its backdrop not made yet: rather than wait for everything below it as well,
    // the frame waits for the backdrop, and what it hides is left.
    void WaitForUnmadeCover()
    {
        if (unmadeCover is ({ } raster, var stroke) && stroke >= firstUncoveredStroke)
        {
            raster.IsRushed = true;
            _ = raster.Image;
            if (raster.IsOpaque)
                firstUncoveredStroke = stroke;
        }

        unmadeCover = default;
    }

    // What will show is started first, and all at once; what is hidden, say under the curtain of a screen that is opening, waits in
    // line so as not to hold it up, unless nothing shown waits for it.
    void StartUnmade()
    {
        var showsUnmade = false;
        foreach (var (raster, stroke) in unmade)
        {
            if (stroke < firstUncoveredStroke)
                continue;
            cache.Start(raster, isShown: true);
            showsUnmade = true;
        }

        HidUnmade = false;
        foreach (var (raster, stroke) in unmade)
        {
            if (stroke >= firstUncoveredStroke)
                continue;
            cache.Start(raster, isShown: !showsUnmade);
            HidUnmade = true;
        }

        unmade.Clear();
    }

    /// <param name="IsClipped">By this node or one above it, for its own drawing too.</param>
    /// <param name="IsHidden">Only while looking ahead, when the walk goes where nothing is drawn.</param>
    /// <param name="Clips">What the canvas is clipped by, in the real walk: those above this node's children.</param>
    readonly record struct State(Matrix3x2 ToPixels, Color Tint, bool IsGreyed, bool IsClipped, bool IsHidden, Clipping Clips);
}
