/*
 * Finds out what stands at a path and opens regular files through libc, with flags and record
 * offsets picked for the running system and processor. UnixKind asks Mode by name before an
 * opening. OpenUnix asks it again through the handle, so that the second answer is about the very
 * file that was opened. Failures to open or lock become IOExceptions, some of a type that callers
 * can tell apart.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mirrowan.Engine;

/// <summary>The system calls behind it on Linux and macOS, whose flags and file records differ.</summary>
public static partial class PlainFile
{
    /// <summary>
    /// Keeps the type and drops the permissions from a mode: 0x81A4 &amp; 0xF000 is 0x8000, a
    /// regular file.
    /// </summary>
    const int TypeBits = 0xF000;
    const int RegularType = 0x8000;
    const int NoSuchFile = 2;
    const int NotAFolder = 20;
    const int NoReader = 6;
    const int ExclusiveLock = 2;
    const int WithoutWaiting = 4;
    const int LinuxWouldWait = 11;
    const int MacWouldWait = 35;
    /// <summary>
    /// Octal 666, reading and writing for all, from which the process's umask takes bits away.
    /// </summary>
    const uint CreatedMode = 0x1B6;
    const int StatxAtCurrentFolder = -100;
    const int StatxNotFollowing = 0x100;
    const int StatxOfHandle = 0x1000;
    const uint StatxType = 1;
    const int StatxModeOffset = 28;

    static readonly bool IsMac = OperatingSystem.IsMacOS();
    static readonly bool IsArm = RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm;
    /// <summary>
    /// On arm64 the mode follows the 4-byte device number. On x64 the plain lstat and fstat symbols
    /// fill the older record, with a 4-byte inode number in between.
    /// </summary>
    static readonly int MacModeOffset = IsArm ? 4 : 8;
    static readonly OpenFlags Os = IsMac
        ? new(NonBlocking: 0x4, NoFollow: 0x100, CloseOnExec: 0x1000000, NoTerminal: 0x20000, Create: 0x200, Truncate: 0x400, LinkError: 62)
        : new(NonBlocking: 0x800, NoFollow: IsArm ? 0x8000 : 0x20000, CloseOnExec: 0x80000, NoTerminal: 0x100, Create: 0x40, Truncate: 0x200, LinkError: 40);

    static Kind UnixKind(string path)
    {
        var mode = Mode(path, handle: -1);
        return mode < 0 ? Kind.None : (mode & TypeBits) == RegularType ? Kind.File : Kind.Other;
    }

    static FileStream OpenUnix(string path, FileMode mode, FileAccess access, bool isClaimed)
    {
        var isCreating = mode is FileMode.Create or FileMode.OpenOrCreate or FileMode.Append;
        // NonBlocking keeps the opening of a FIFO from waiting for its other end. NoFollow makes a
        // link at the end of the path fail with LinkError, which Fault turns into a
        // NotAFileException.
        var flags = (access == FileAccess.Read ? 0 : access == FileAccess.Write ? 1 : 2) | Os.NonBlocking | Os.NoFollow | Os.CloseOnExec
            | Os.NoTerminal | (isCreating ? Os.Create : 0) | (mode == FileMode.Create ? Os.Truncate : 0);
        var handle = OpenFile(path, flags, CreatedMode);
        if (handle < 0)
            throw Fault(path, Marshal.GetLastPInvokeError());
        // From here on the SafeFileHandle owns the descriptor, so each refusal below must dispose
        // of it until a stream takes it over.
        var file = new SafeFileHandle(handle, ownsHandle: true);
        // Apple's arm64 calls hand a variadic argument over where this import does not put it.
        if (IsMac && isCreating)
            _ = ChangeMode(handle, 0x1A4);
        // Whatever was put there between the look and the opening is let go of unread.
        if ((Mode(path, handle) & TypeBits) != RegularType)
        {
            file.Dispose();
            throw new NotAFileException(path);
        }

        // The lock belongs to the open file and lasts until the returned stream is closed. Without
        // waiting, a lock held elsewhere fails at once with the system's would-wait error, 11 or
        // 35.
        if (isClaimed && Lock(handle, ExclusiveLock | WithoutWaiting) != 0)
        {
            // Read before disposing, since closing the handle could replace the last error.
            var error = Marshal.GetLastPInvokeError();
            file.Dispose();
            throw error == (IsMac ? MacWouldWait : LinuxWouldWait)
                ? new HeldFileException(path)
                : new IOException($"{path} can't be locked: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        // Without a buffer, writes reach the system at once instead of waiting in the stream for a
        // flush.
        return new FileStream(file, access, bufferSize: 0);
    }

    /// <summary>The type and permissions of a name, not following a link, or of an open handle; negative where there is nothing.</summary>
    static unsafe int Mode(string path, int handle)
    {
        // Larger than the record any of these calls fills; only the 16-bit mode is read from it.
        var record = stackalloc byte[512];
        if (IsMac)
            return (handle >= 0 ? MacHandleStat(handle, record) : MacLinkStat(path, record)) == 0 ? *(ushort*)(record + MacModeOffset) : -1;
        var found = handle >= 0
            ? Statx(handle, "", StatxOfHandle, StatxType, record)
            : Statx(StatxAtCurrentFolder, path, StatxNotFollowing, StatxType, record);
        return found == 0 ? *(ushort*)(record + StatxModeOffset) : -1;
    }

    /// <summary>
    /// LinkError is compared in a when clause because it is known only at run time, and a pattern
    /// needs a constant.
    /// </summary>
    static IOException Fault(string path, int error) => error switch
    {
        NoSuchFile or NotAFolder => new DirectoryNotFoundException($"{path} can't be opened: its folder is missing"),
        NoReader => new NotAFileException(path),
        _ when error == Os.LinkError => new NotAFileException(path),
        _ => new IOException($"{path} can't be opened: {Marshal.GetPInvokeErrorMessage(error)}"),
    };

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags, uint mode);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Statx(int folder, string path, int flags, uint mask, byte* record);

    [LibraryImport("libc", EntryPoint = "lstat", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int MacLinkStat(string path, byte* record);

    [LibraryImport("libc", EntryPoint = "fstat")]
    private static unsafe partial int MacHandleStat(int handle, byte* record);

    [LibraryImport("libc", EntryPoint = "fchmod")]
    private static partial int ChangeMode(int handle, uint mode);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int handle, int operation);

    readonly record struct OpenFlags(int NonBlocking, int NoFollow, int CloseOnExec, int NoTerminal, int Create, int Truncate, int LinkError);
}
