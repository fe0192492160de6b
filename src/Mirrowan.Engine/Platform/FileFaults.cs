namespace Mirrowan.Engine;

public static class FileFaults
{
    /// <summary>The disk's doing rather than the program's: missing, full, read-only, not ours.</summary>
    public static bool IsFileFault(this Exception error) => error is IOException or UnauthorizedAccessException;
}
