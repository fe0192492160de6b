using System.Runtime.InteropServices;

namespace Mirrowan.Desktop.Platform;

/// <summary>
/// The C library on Linux gives every thread that allocates at the same time an arena of its own and seldom gives their memory
/// back, so pictures rasterised on the thread pool would leave a dozen half-empty arenas behind.
/// </summary>
static unsafe class NativeHeap
{
    const int ArenaMaximumOption = -8;
    const int Arenas = 2;

    /// <summary>Best called first thing, before many threads have allocated.</summary>
    public static void KeepArenasFew()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
            _ = ((delegate* unmanaged<int, int, int>)mallopt)(ArenaMaximumOption, Arenas);
    }
}
