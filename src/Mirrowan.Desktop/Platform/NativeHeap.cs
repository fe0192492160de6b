using System.Runtime.InteropServices;

namespace Mirrowan.Desktop.Platform;

/// <summary>
/// The C library on Linux gives every thread that allocates at the same time an arena of its own and seldom gives their memory
/// back, so pictures rasterised on the thread pool would leave a dozen half-empty arenas behind. And once a large block has been
/// freed it starts to keep blocks of that size in the heap, where the pixels of pictures that come and go leave holes that are
/// never returned; with a fixed threshold each picture's pixels are mapped on their own and unmapped when it goes.
/// </summary>
static unsafe class NativeHeap
{
    const int MostArenasOption = -8;
    const int MappingThresholdOption = -3;
    const int Arenas = 2;
    const int MappedFrom = 128 << 10;

    /// <summary>Best called first thing, before many threads have allocated.</summary>
    public static void KeepArenasFew()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var address))
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;
        _ = mallopt(MostArenasOption, Arenas);
        _ = mallopt(MappingThresholdOption, MappedFrom);
    }
}
