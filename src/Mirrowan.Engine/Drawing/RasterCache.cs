namespace Mirrowan.Engine;

/// <summary>Keeps rasterised drawings within a budget, and makes those that may be needed soon off the main thread.</summary>
sealed class RasterCache : IDisposable
{
    const int FramesUntilStale = 90;

    readonly Dictionary<(Drawing, int, int), Raster> rasters = [];
    Task background = Task.CompletedTask;
    long frame;
    long bytes;

    public long Budget { get; set; }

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
    public void Expect(Drawing drawing, int width, int height)
    {
        if (!rasters.TryGetValue((drawing, width, height), out var raster))
        {
            if (bytes + 4L * width * height > Budget)
                return;
            raster = Add(drawing, width, height);
            background = background.ContinueWith(static (_, next) => ((Raster)next!).Execute(), raster, TaskScheduler.Default);
        }

        raster.LastWanted = frame;
    }

    public void EndFrame()
    {
        foreach (var (key, raster) in rasters)
        {
            var isSpare = raster.Drawing.IsRetired
                || (bytes > Budget * 3 / 4 && frame - raster.LastWanted > FramesUntilStale)
                || (bytes > Budget * 5 / 4 && raster.LastDrawn != frame);
            if (isSpare && raster.TryDrop() && rasters.Remove(key))
                bytes -= raster.Bytes;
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

    Raster Add(Drawing drawing, int width, int height)
    {
        var raster = rasters[(drawing, width, height)] = new Raster(drawing, width, height);
        bytes += raster.Bytes;
        return raster;
    }
}
