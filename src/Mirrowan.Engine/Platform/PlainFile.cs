using System.Text;

namespace Mirrowan.Engine;

/// <summary>
/// Opens files of the data folder only where a regular file stands, or nothing: never through a link, which could lead outside the
/// folder, and never a FIFO, device or socket, which could keep the game waiting for good.
/// </summary>
public static partial class PlainFile
{
    public enum Kind
    {
        None,
        File,

        /// <summary>A link, folder, FIFO, device or socket.</summary>
        Other,
    }

    /// <summary>A profile or a configuration is some kilobytes: one far larger is refused unread, rather than held through the game.</summary>
    public const long MostReadBytes = 1 << 20;

    /// <summary>What stands at that name itself, a link being a link whatever it leads to.</summary>
    public static Kind At(string path) => OperatingSystem.IsWindows() ? WindowsKind(path) : UnixKind(path);

    /// <summary>None where nothing has that name.</summary>
    /// <exception cref="IOException">Something else than a file is there, or more than it may hold.</exception>
    public static string? ReadAllText(string path, long mostBytes = MostReadBytes)
    {
        if (ReadAllBytes(path, mostBytes) is not { } bytes)
            return null;
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <inheritdoc cref="ReadAllText"/>
    public static byte[]? ReadAllBytes(string path, long mostBytes = MostReadBytes)
    {
        if (At(path) == Kind.None)
            return null;
        using var stream = Open(path, FileMode.Open, FileAccess.Read);
        if (stream.Length > mostBytes)
            throw new IOException($"{path} is larger than {mostBytes} bytes, far more than it could hold in play");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Opens it as <see cref="File.Open(string, FileMode, FileAccess, FileShare)"/> would, or refuses.</summary>
    /// <param name="isClaimed">No other process may hold it so at the same time.</param>
    /// <exception cref="NotAFileException">Something else than a file stands there.</exception>
    /// <exception cref="HeldFileException">It is claimed, and another process holds it so.</exception>
    public static FileStream Open(string path, FileMode mode, FileAccess access, bool isClaimed = false)
    {
        if (At(path) == Kind.Other)
            throw new NotAFileException(path);
        var stream = OperatingSystem.IsWindows() ? OpenWindows(path, mode, access, isClaimed) : OpenUnix(path, mode, access, isClaimed);
        if (mode == FileMode.Append)
            stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>Renames whatever stands there, a link being renamed itself, never what it leads to.</summary>
    public static void Move(string from, string to, bool replaces = false)
    {
        if (Directory.Exists(from) && new DirectoryInfo(from).LinkTarget is null)
            Directory.Move(from, to);
        else
            File.Move(from, to, replaces);
    }

    /// <summary>Moves what is not a file out of a file's way, under the first free name that a damaged file would get.</summary>
    /// <returns>That name, or none where there was nothing to move.</returns>
    public static string? SetAside(string path)
    {
        if (At(path) != Kind.Other)
            return null;
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => At(name) == Kind.None);
        Move(path, aside);
        return aside;
    }

    static FileStream OpenWindows(string path, FileMode mode, FileAccess access, bool isClaimed)
    {
        const int sharingViolation = 32;
        try
        {
            return new FileStream(path, mode, access, isClaimed ? FileShare.None : FileShare.ReadWrite | FileShare.Delete);
        }
        catch (IOException error) when (isClaimed && (error.HResult & 0xFFFF) == sharingViolation)
        {
            throw new HeldFileException(path);
        }
    }

    static Kind WindowsKind(string path)
    {
        var found = new FileInfo(path);
        return !found.Exists && !Directory.Exists(path) ? Kind.None
            : found.Attributes.HasFlag(FileAttributes.ReparsePoint) || found.Attributes.HasFlag(FileAttributes.Directory) ? Kind.Other
            : Kind.File;
    }
}

/// <summary>A link, folder, FIFO, device or socket stands where a file belongs.</summary>
public sealed class NotAFileException(string path) : IOException($"{path} is not a file but a link, a folder or a device");

/// <summary>Another process holds the file claimed.</summary>
public sealed class HeldFileException(string path) : IOException($"{path} is held by another process");
