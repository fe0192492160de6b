using SkiaSharp;

namespace Mirrowan.Engine;

/// <summary>
/// Keeps rasterised drawings within a budget, and makes those that may be needed soon off the main thread. Those found ahead on
/// hidden screens take at most three quarters of it, so that what is shown has room without pushing them out; over the budget,
/// what has gone longest unseen goes first, and only as much as brings it back within. What is asked for by name counts as seen.
/// Where a GPU draws, each large raster moves there as a texture when it is first drawn, and the processor's copy goes: a few of
/// them are more than the GPU's own cache holds, which would make them again every frame. Small ones stay, and the GPU's cache
/// makes their textures, since a texture of our own comes with a new handle, and a fight frame in which a paw's picture first shows
/// must not allocate.
/// </summary>
sealed class RasterCache : IDisposable
{
    const int FramesUntilStale = 90;
    const int LongestUnseen = 90 * 60 * 60; // an hour and a half of frames

    readonly Dictionary<(Drawing, int, int), Raster> rasters = [];
    Task background = Task.CompletedTask;
    long frame;
    long bytes;

    public long Budget { get; set; }

    /// <summary>Where the pixels are drawn, when a GPU draws them: each large raster then lives as a texture.</summary>
    public GRContext? Gpu { get; set; }

    /// <summary>The size from which a raster is large.</summary>
    public long LeastTextureBytes { get; set; }

    /// <summary>Waits for the pixels if another thread is at them.</summary>
    public SKImage ImageOf(Raster raster)
    {
        var image = raster.Image;
        if (Gpu is null || raster.IsMoved || raster.Bytes < LeastTextureBytes)
            return image;
        raster.MoveInto(Gpu);
        return raster.Image;
    }

    /// <summary>For this frame: if it is not ready, the thread pool starts on it now.</summary>
    public Raster Need(Drawing drawing, int width, int height)
    {
        var raster = rasters.GetValueOrDefault((drawing, width, height)) ?? Add(drawing, width, height);
        raster.LastWanted = raster.LastDrawn = frame;
        if (!raster.IsReady && !raster.IsRushed)
        {
            raster.IsRushed = true;
            ThreadPool.UnsafeQueueUserWorkItem(raster, preferLocal: false);
        }

        return raster;
    }

    /// <summary>For later: it joins the line of one background worker, if there is room for it.</summary>
    /// <param name="isSoon">Asked for by name rather than found on a hidden screen: it may take all the room, and counts as seen.</param>
    public void Expect(Drawing drawing, int width, int height, bool isSoon)
    {
        if (!rasters.TryGetValue((drawing, width, height), out var raster))
        {
            if (bytes + 4L * width * height > (isSoon ? Budget : Budget * 3 / 4))
                return;
            raster = Add(drawing, width, height);
            background = background.ContinueWith(static (_, next) => ((Raster)next!).Execute(), raster, TaskScheduler.Default);
        }

        raster.LastWanted = frame;
        if (isSoon)
            raster.LastDrawn = frame;
    }

    public void EndFrame()
    {
        foreach (var (key, raster) in rasters)
        {
            if (raster.Drawing.IsRetired || (bytes > Budget * 3 / 4 && frame - raster.LastWanted > FramesUntilStale))
                Drop(key, raster);
        }

        for (var unseen = LongestUnseen; bytes > Budget && unseen > 0; unseen /= 4)
        {
            foreach (var (key, raster) in rasters)
            {
                if (bytes > Budget && frame - raster.LastDrawn >= unseen)
                    Drop(key, raster);
            }
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.TryDrop();
        rasters.Clear();
        bytes = 0;
    }

    void Drop((Drawing, int, int) key, Raster raster)
    {
        if (raster.TryDrop() && rasters.Remove(key))
            bytes -= raster.Bytes;
    }

    Raster Add(Drawing drawing, int width, int height)
    {
        // What was made ahead counts as seen when it was asked for, so it outlasts what has not been seen for longer.
        var raster = rasters[(drawing, width, height)] = new Raster(drawing, width, height) { LastDrawn = frame };
        bytes += raster.Bytes;
        return raster;
    }
}
