using SkiaSharp;

namespace Mirrowan.Engine;

/// <summary>A drawing's pixels at one size, made by whichever thread asks first.</summary>
sealed class Raster(Drawing drawing, int width, int height) : IThreadPoolWorkItem
{
    // A frame that waits for a large picture has it drawn in strips on several cores at once.
    const int PixelsPerBand = 1 << 14;
    const int MostBands = 8;

    readonly Lock gate = new();
    volatile SKImage? image;
    bool isDropped;

    public Drawing Drawing => drawing;

    // Below it, a pixel more would show: a line of two pixels would grow by half.
    const int LeastSideMovedOffPowerOfTwo = 16;

    /// <summary>A side of so many pixels, away from powers of two.</summary>
    public static int Side(float pixels) => AwayFromPowersOfTwo((int)MathF.Ceiling(pixels - 0.01f));

    /// <summary>
    /// A pixel more where the side is a power of two: a software OpenGL samples such a texture with programs of its own, which
    /// would have to be made ahead too, for every way of drawing a picture.
    /// </summary>
    public static int AwayFromPowersOfTwo(int pixels) =>
        pixels >= LeastSideMovedOffPowerOfTwo && BitOperations.IsPow2(pixels) ? pixels + 1 : pixels;
    public long Bytes => 4L * width * height;
    public bool IsReady => image is not null;
    public bool IsOpaque { get; private set; }
    public bool IsRushed { get; set; }

    /// <summary>In the line of the background worker, which makes it unless another thread has first.</summary>
    public bool IsQueued { get; set; }
    public long LastWanted { get; set; }
    public long LastDrawn { get; set; }

    /// <summary>Waits for the pixels if another thread is at them.</summary>
    public SKImage Image
    {
        get
        {
            if (image is null)
                Execute();
            return image!;
        }
    }

    /// <summary>Ready pixels that have been moved into a texture, or could not be.</summary>
    public bool IsMoved { get; private set; }

    /// <summary>
    /// On the GPU's own thread, once the pixels are ready: they move into a texture, which is drawn from then on, and the processor's
    /// copy goes. The texture is the cache's, not counted by the GPU's own cache, so it is not made again each time that runs over.
    /// </summary>
    public void MoveInto(GRContext gpu)
    {
        if (IsMoved || image is not { } pixels)
            return;
        IsMoved = true;
        if (pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
            return;
        image = texture;
        pixels.Dispose();
    }

    public void Execute()
    {
        lock (gate)
        {
            if (isDropped || image is not null)
                return;
            var bands = IsRushed ? Math.Min(width * height / PixelsPerBand, Math.Min(MostBands, Environment.ProcessorCount)) : 1;
            var made = drawing.Rasterise(width, height, bands);
            IsOpaque = made.AlphaType == SKAlphaType.Opaque;
            image = made;
        }
    }

    /// <summary>False while it is being made; never waits.</summary>
    public bool TryDrop()
    {
        if (!gate.TryEnter())
            return false;
        isDropped = true;
        image?.Dispose();
        gate.Exit();
        return true;
    }
}
