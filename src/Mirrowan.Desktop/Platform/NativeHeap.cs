using System.Runtime.InteropServices;

namespace Mirrowan.Desktop.Platform;

/// <summary>
/// The C library on Linux gives every thread that allocates at the same time an arena of its own and seldom gives their memory
/// back, so pictures rasterised on the thread pool would leave a dozen half-empty arenas behind. And once a large block has been
/// freed it starts to keep blocks of that size in the heap, where the pixels of pictures that come and go leave holes that are
/// never returned; with a fixed threshold each picture's pixels are mapped on their own and unmapped when it goes. What the
/// drivers free in small pieces is handed back now and then.
/// </summary>
static unsafe class NativeHeap
{
    const int MostArenasOption = -8;
    const int MappingThresholdOption = -3;
    const int Arenas = 2;
    const int MappedFrom = 128 << 10;

    /// <summary>How often the loop hands back free pages: seldom enough to cost nothing.</summary>
    public const int FramesBetweenReturns = 600;

    static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>Best called first thing, before many threads have allocated.</summary>
    public static void KeepArenasFew()
    {
        var mallopt = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (mallopt is null)
            return;
        _ = mallopt(MostArenasOption, Arenas);
        _ = mallopt(MappingThresholdOption, MappedFrom);
    }

    /// <summary>Hands the pages that are free, wherever they lie in the heap, back to the system.</summary>
    public static void GiveBack()
    {
        if (Trim is not null)
            _ = Trim(0);
    }

    static void* Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var address)
            ? (void*)address
            : null;
}
