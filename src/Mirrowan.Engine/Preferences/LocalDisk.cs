/*
 * Carries out the preference file's disk steps through PlainFile, and adds the syncing that makes
 * writes and renames last. It keeps no state, so the order is up to the caller: write and sync a
 * file, rename it, then sync its folder. Failures reach the caller as exceptions.
 */
using System.Runtime.InteropServices;

namespace Mirrowan.Engine;

sealed partial class LocalDisk : IPreferenceDisk
{
    // A profile is some kilobytes. One of hundreds of megabytes is still read, for all its other values, but one too large to be
    // held as text at all is set aside unread.
    const long MostBytes = 1 << 29;

    public byte[]? Read(string path)
    {
        // A file that vanishes between PlainFile's look and its opening makes it throw; that
        // counts as absent only if At then finds nothing there.
        try
        {
            return PlainFile.ReadAllBytes(path, MostBytes);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException && At(path) == PlainFile.Kind.None)
        {
            return null;
        }
    }

    public PlainFile.Kind At(string path) => PlainFile.At(path);

    public void MakeFolder(string folder) => Directory.CreateDirectory(folder);

    public void WriteSynced(string path, byte[] bytes)
    {
        // Create empties the file on opening, so a failure midway leaves it empty or partial.
        using var stream = PlainFile.Open(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to, bool replaces = false) => PlainFile.Move(from, to, replaces);

    public void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = Open(folder, 0);
        if (handle < 0)
            throw new IOException($"{folder} can't be opened to be synced");
        // The result is held until the handle is closed, so that a failed sync does not leak it.
        var isSynced = Sync(handle) == 0;
        _ = Close(handle);
        if (!isSynced)
            throw new IOException($"{folder} can't be synced");
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
