namespace Mirrowan.Desktop.Storage;

static class GrowingFile
{
    /// <summary>Once the file has reached that size it becomes the one older copy, and a new one begins.</summary>
    public static void TurnOver(string path, long bytes)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length >= bytes)
            file.MoveTo(path + ".old", overwrite: true);
    }
}
