using Serilog;

namespace Mirrowan.Desktop.Storage;

static class GrowingFile
{
    /// <summary>
    /// What is not a file at its names is set aside first. Once the file has reached that size it becomes the one older copy, and a
    /// new one begins.
    /// </summary>
    /// <returns>The names that what was set aside has now.</returns>
    public static List<string> TurnOver(string path, long bytes)
    {
        var asides = new List<string>();
        foreach (var name in (string[])[path, path + ".old"])
        {
            if (PlainFile.SetAside(name) is { } aside)
                asides.Add(aside);
        }

        if (new FileInfo(path) is { Exists: true } file && file.Length >= bytes)
            file.MoveTo(path + ".old", overwrite: true);
        return asides;
    }

    public static void Warn(ILogger log, IEnumerable<string> asides)
    {
        foreach (var aside in asides)
            log.Warning("Something that is not a file stood in the way of the game's own, and was set aside as {Aside}", aside);
    }

    /// <summary>Adds to the end of the file, never through a link.</summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = PlainFile.Open(path, FileMode.Append, FileAccess.Write);
        file.Write(bytes);
    }
}
