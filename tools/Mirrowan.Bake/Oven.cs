using System.Security.Cryptography;
using System.Text;

namespace Mirrowan.Bake;

/// <summary>Runs the jobs whose inputs changed, in parallel, and writes each pack only when something in it did.</summary>
sealed class Oven(string folder)
{
    // From the baker's own source rather than its assembly, so that Debug and Release builds share what either has baked.
    static readonly string BakerVersion = Hash(SkiaSharp.SkiaSharpVersion.Native + string.Concat(
        typeof(Oven).Assembly.GetManifestResourceNames().Order().Select(name =>
            new StreamReader(typeof(Oven).Assembly.GetManifestResourceStream(name)!).ReadToEnd())));

    public void Bake(string packName, IEnumerable<BakeJob> jobs)
    {
        var pack = Path.Combine(folder, packName);
        var cache = Directory.CreateDirectory(Path.Combine(folder, "cache", packName)).FullName;
        var entries = jobs.OrderBy(job => job.Name, StringComparer.Ordinal)
            .Select(job => (Job: job, File: Path.Combine(cache, Hash($"{BakerVersion}\n{job.Name}\n{job.Inputs}"))))
            .ToList();
        var stale = Directory.GetFiles(cache).Except(entries.Select(entry => entry.File)).ToList();
        var missing = entries.Where(entry => !File.Exists(entry.File)).ToList();
        if (missing.Count == 0 && stale.Count == 0 && File.Exists(pack))
            return;

        // Gone first, so that an interrupted bake is never taken for a finished one.
        File.Delete(pack);
        Parallel.ForEach(missing, entry => WriteWhole(entry.File, entry.Job.Produce()));
        stale.ForEach(File.Delete);
        WriteWhole(pack, Pack([.. entries.Select(entry => (entry.Job.Name, File.ReadAllBytes(entry.File)))]));
        Console.WriteLine($"Baked {missing.Count} of {entries.Count} in {packName}");
    }

    /// <summary>A count, then each entry's name and length, then the entries' bytes in that order.</summary>
    static byte[] Pack(List<(string Name, byte[] Bytes)> entries)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(entries.Count);
        foreach (var entry in entries)
        {
            writer.Write(entry.Name);
            writer.Write(entry.Bytes.Length);
        }

        entries.ForEach(entry => writer.Write(entry.Bytes));
        return bytes.ToArray();
    }

    static void WriteWhole(string file, byte[] bytes)
    {
        File.WriteAllBytes(file + ".tmp", bytes);
        File.Move(file + ".tmp", file, overwrite: true);
    }

    static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 16);
}
