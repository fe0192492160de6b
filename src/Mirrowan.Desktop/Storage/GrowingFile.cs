using Serilog;

namespace Mirrowan.Desktop.Storage;

static class GrowingFile
{
    /// <summary>
    /// What is not a file at its names is set aside first. Once the file has reached that size it becomes the one older copy, and a
    /// new one begins.
    /// </summary>
    /// <returns>What was set aside, and as what.</returns>
    public static List<(string File, string Aside)> TurnOver(string path, long bytes)
    {
        var asides = new List<(string, string)>();
        foreach (var name in (string[])[path, path + ".old"])
        {
            if (PlainFile.SetAside(name) is { } aside)
                asides.Add((name, aside));
        }

        if (new FileInfo(path) is { Exists: true } file && file.Length >= bytes)
            file.MoveTo(path + ".old", overwrite: true);
        return asides;
    }

    public static void Warn(ILogger log, IEnumerable<(string File, string Aside)> asides)
    {
        foreach (var (file, aside) in asides)
            log.Warning("{File} is not a file, so it is set aside as {Aside}", file, Path.GetFileName(aside));
    }

    /// <summary>Adds to the end of the file, never through a link.</summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = PlainFile.Open(path, FileMode.Append, FileAccess.Write);
        file.Write(bytes);
    }
}
