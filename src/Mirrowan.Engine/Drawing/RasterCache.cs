using SkiaSharp;

namespace Mirrowan.Engine;

/// <summary>
/// Keeps rasterised drawings within a budget, and makes those that may be needed soon off the main thread. Those found ahead on
/// hidden screens take at most three quarters of it, so that what is shown has room without pushing them out. What is asked for by
/// name, or found on a screen that may come next, counts as seen, and makes its room by pushing out what has not been seen lately.
/// Over the budget, what has gone longest unseen goes first, and only as much as brings it back within; what was seen lately stays.
/// Where a GPU draws, each large raster moves there as a texture when it is first drawn, and the processor's copy goes: a few of
/// them are more than the GPU's own cache holds, which would make them again every frame. Small ones stay, and the GPU's cache
/// makes their textures, since a texture of our own comes with a new handle, and a fight frame in which a paw's picture first shows
/// must not allocate.
/// </summary>
sealed class RasterCache : IDisposable
{
    const int FramesUntilStale = 90;
    const int LongestUnseen = 90 * 60 * 60; // an hour and a half of frames

    // Longer than the renderer waits between its looks ahead, so that what they find for soon is never what goes.
    const int FramesSeenLately = 8;

    readonly Dictionary<(Drawing, int, int), Raster> rasters = [];
    Task background = Task.CompletedTask;
    long frame;
    long bytes;
    long bytesSeenLately;
    long frameOfCount = -1;

    public long Budget { get; set; }

    /// <summary>Where the pixels are drawn, when a GPU draws them: each large raster then lives as a texture.</summary>
    public GRContext? Gpu { get; set; }

    /// <summary>The size from which a raster is large.</summary>
    public long LeastTextureBytes { get; set; }

    /// <summary>Off, large rasters stay the processor's too, as for a GPU that is about to be left.</summary>
    public bool MovesIntoTextures { get; set; } = true;

    /// <summary>Whether it lives as a texture once drawn, where a GPU draws.</summary>
    /// <summary>The background worker still has pictures in its line.</summary>
    public bool IsMaking => !background.IsCompleted;

    public bool IsLarge(Raster raster) => raster.Bytes >= LeastTextureBytes && MovesIntoTextures;

    /// <summary>Waits for the pixels if another thread is at them.</summary>
    public SKImage ImageOf(Raster raster)
    {
        var image = raster.Image;
        if (Gpu is null || raster.IsMoved || !IsLarge(raster))
            return image;
        raster.MoveInto(Gpu);
        return raster.Image;
    }

    /// <summary>For this frame: it counts as seen, but is not started on.</summary>
    public Raster Need(Drawing drawing, int width, int height)
    {
        var raster = rasters.GetValueOrDefault((drawing, width, height)) ?? Add(drawing, width, height);
        raster.LastWanted = frame;
        See(raster);
        return raster;
    }

    /// <summary>What is shown is started by the thread pool at once; what is hidden joins the line of one background worker.</summary>
    public void Start(Raster raster, bool isShown)
    {
        if (raster.IsReady || raster.IsRushed)
            return;
        if (!isShown)
        {
            Queue(raster);
            return;
        }

        raster.IsRushed = true;
        ThreadPool.UnsafeQueueUserWorkItem(raster, preferLocal: false);
    }

    /// <summary>For later: it joins the line of one background worker, if there is room for it.</summary>
    /// <param name="isSoon">
    /// Asked for by name, or found on a screen that may come next, rather than found on any hidden screen: it counts as seen, and may
    /// take all the room that what was seen lately leaves.
    /// </param>
    public void Expect(Drawing drawing, int width, int height, bool isSoon)
    {
        var isKept = rasters.TryGetValue((drawing, width, height), out var raster);
        var hasRoom = isSoon
            ? (isKept && IsSeenLately(raster!)) || BytesSeenLately() + 4L * width * height <= Budget
            : isKept || bytes + 4L * width * height <= Budget * 3 / 4;
        if (!hasRoom)
            return;
        if (!isKept)
        {
            raster = Add(drawing, width, height);
            Queue(raster);
        }

        raster!.LastWanted = frame;
        if (isSoon)
            See(raster);
    }

    public void EndFrame()
    {
        foreach (var (key, raster) in rasters)
        {
            if (raster.Drawing.IsRetired || (bytes > Budget * 3 / 4 && frame - raster.LastWanted > FramesUntilStale))
                Drop(key, raster);
        }

        for (var unseen = LongestUnseen; bytes > Budget && unseen >= FramesSeenLately; unseen = Shorter(unseen))
        {
            foreach (var (key, raster) in rasters)
            {
                if (bytes > Budget && frame - raster.LastDrawn >= unseen)
                    Drop(key, raster);
            }
        }

        frame++;
    }

    /// <summary>For another GPU: what lives in the last one's textures goes, and the processor's rasters stay for the new one.</summary>
    public void DropTextures()
    {
        foreach (var (key, raster) in rasters)
        {
            if (raster.IsMoved)
                Drop(key, raster);
        }
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.TryDrop();
        rasters.Clear();
        (bytes, frameOfCount) = (0, -1);
    }

    // A quarter as long, down to what was seen lately, and then none.
    static int Shorter(int unseen) => unseen > FramesSeenLately ? Math.Max(unseen / 4, FramesSeenLately) : 0;

    void Queue(Raster raster)
    {
        if (raster.IsQueued)
            return;
        raster.IsQueued = true;
        background = background.ContinueWith(static (_, next) => ((Raster)next!).Execute(), raster, TaskScheduler.Default);
    }

    bool IsSeenLately(Raster raster) => frame - raster.LastDrawn < FramesSeenLately;

    void See(Raster raster)
    {
        if (frameOfCount == frame && !IsSeenLately(raster))
            bytesSeenLately += raster.Bytes;
        raster.LastDrawn = frame;
    }

    long BytesSeenLately()
    {
        if (frameOfCount == frame)
            return bytesSeenLately;
        (frameOfCount, bytesSeenLately) = (frame, 0);
        foreach (var raster in rasters.Values)
            bytesSeenLately += IsSeenLately(raster) ? raster.Bytes : 0;
        return bytesSeenLately;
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
        bytesSeenLately += frameOfCount == frame ? raster.Bytes : 0;
        return raster;
    }
}
