using SkiaSharp;

namespace Mirrowan.Engine;

/// <summary>Draws a scene into a window or a file: the canvas as large as fits, and a quiet pattern in what is left.</summary>
public sealed class Renderer : IDisposable
{
    const int FramesToSettle = 10;
    const int FramesBetweenLooksAhead = 6;
    const int CachedCanvases = 12;
    const long MostCachedBytes = 160 << 20;

    // What is smaller is kept twice, in the processor's memory and the GPU's cache; a paw, a seventeenth of the canvas, stays below.
    const int TextureFromShareOfCanvas = 16;

    readonly RasterCache cache = new();
    readonly Painter painter;
    readonly Sprite? sideTile;
    readonly SKPaint sidePaint = new();
    float rasterScale;
    float lastScale;
    int framesAtThisScale;
    bool isSideTileOpaque;

    public Renderer(Sprite? sideTile = null) => (this.sideTile, painter) = (sideTile, new Painter(cache));

    /// <summary>Where set, takes each way in which something is drawn, as a GPU would be asked to.</summary>
    public WaysDrawn? Ways
    {
        get => painter.Ways;
        set => painter.Ways = value;
    }

    /// <summary>Pictures of what may come are still being made in the background.</summary>
    public bool IsMaking => cache.IsMaking;

    /// <summary>Also prepares, in the background, the pictures of screens that are not shown yet.</summary>
    public bool LooksAhead { get; init; }

    /// <summary>
    /// Large pictures move into textures of their own when they are first drawn. Off while the window is to draw with another
    /// OpenGL context soon: the textures would go with the old one, and their pictures would have to be made again.
    /// </summary>
    public bool MovesIntoTextures
    {
        get => cache.MovesIntoTextures;
        set => cache.MovesIntoTextures = value;
    }

    public void Draw(Node root, SKCanvas canvas, int width, int height)
    {
        var toPixels = Canvas.FitInto(width, height);
        FollowScale(toPixels.M11);
        KeepTexturesOn(canvas.Context as GRContext);
        // Inwards: a column the canvas only half covers would show what lies beyond its edge, undimmed by a darkening over it.
        var area = SKRectI.Floor(new Rect(default, Canvas.Size).Transformed(toPixels).ToSkia(), inwards: true);
        if (area.Width < width || area.Height < height)
        {
            Ways?.Add(new DrawingWay(Stroke.Pattern, Colouring.Plain, !isSideTileOpaque, Placing.Upright, Clipping.None));
            canvas.Save();
            canvas.ClipRect(area, SKClipOperation.Difference);
            canvas.DrawPaint(sidePaint);
            canvas.Restore();
        }

        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Black);
        painter.Paint(root, canvas, toPixels, rasterScale, LooksAhead && framesAtThisScale % FramesBetweenLooksAhead == 1);
        canvas.Restore();
        if (root.SceneIfAny is { } scene)
            scene.IsAwaitingPictures = painter.HidUnmade;
        cache.EndFrame();
    }

    /// <summary>
    /// Sets the pictures going that a frame of a scene, as it now stands, would need at this size and are not made yet, without
    /// drawing it; for a scene that is soon to be drawn.
    /// </summary>
    /// <returns>Whether they are all made.</returns>
    public bool Prepare(Node root, int width, int height)
    {
        var toPixels = Canvas.FitInto(width, height);
        if (rasterScale == 0)
            Rescale(toPixels.M11);
        return painter.Prepare(root, toPixels, rasterScale);
    }

    /// <summary>
    /// Draws a scene once, small and unseen, so that the code that draws it is ready for its first frame: that code is compiled on
    /// first use, which would hold up the frame.
    /// </summary>
    public static void WarmUp(Node root)
    {
        using var renderer = new Renderer();
        renderer.Snapshot(root, 9, 16).Dispose();
    }

    /// <summary>Renders off screen.</summary>
    public SKImage Snapshot(Node root, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Rescale(Canvas.FitInto(width, height).M11);
        Draw(root, surface.Canvas, width, height);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        painter.Dispose();
        cache.Dispose();
        sidePaint.Dispose();
    }

    // Textures belong to one GPU, and are of no use to another or to a canvas of the processor's; the processor's rasters serve all.
    void KeepTexturesOn(GRContext? gpu)
    {
        if (gpu == cache.Gpu)
            return;
        cache.DropTextures();
        cache.Gpu = gpu;
    }

    // While the window is being resized the old rasters are stretched; they are made anew once it has come to rest.
    void FollowScale(float scale)
    {
        framesAtThisScale = scale == lastScale ? framesAtThisScale + 1 : 0;
        lastScale = scale;
        if (rasterScale == 0 || framesAtThisScale >= FramesToSettle)
            Rescale(scale);
    }

    void Rescale(float scale)
    {
        if (scale == rasterScale)
            return;
        rasterScale = scale;
        cache.Dispose();
        var canvasBytes = (long)(4 * Canvas.Width * Canvas.Height * scale * scale);
        cache.Budget = Math.Min(MostCachedBytes, canvasBytes * CachedCanvases);
        cache.LeastTextureBytes = canvasBytes / TextureFromShareOfCanvas;
        using var tile = sideTile?.Rasterise(Raster.AwayFromPowersOfTwo((int)(sideTile.Size.X * scale) + 1),
            Raster.AwayFromPowersOfTwo((int)(sideTile.Size.Y * scale) + 1));
        isSideTileOpaque = tile?.AlphaType == SKAlphaType.Opaque;
        using var pattern = tile?.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        sidePaint.Shader = pattern;
    }
}
