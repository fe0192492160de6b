/*
 * Makes one job per weight, which finds the package's first assembly by path order and copies one
 * font file out of the Avalonia resource stream embedded in it.
 */
using System.Reflection;

namespace Mirrowan.Bake;

/// <summary>Takes the two weights of Inter out of the one resource their package keeps all its files in.</summary>
static class FontBaker
{
    public static IEnumerable<BakeJob> Jobs(string package) =>
        new[] { "Bold", "Medium" }.Select(weight => new BakeJob(weight, package, () => Extract(package, $"Inter-{weight}.ttf")));

    static byte[] Extract(string package, string fileName)
    {
        var assembly = Directory.GetFiles(Path.Combine(package, "lib"), "*.dll", SearchOption.AllDirectories).Order().First();
        using var resource = Assembly.LoadFile(assembly).GetManifestResourceStream("!AvaloniaResources")
            ?? throw new BakeException(assembly, "holds no fonts");
        using var reader = new BinaryReader(resource);
        // The first number is the index's length without its own four bytes, and offsets count
        // from the index's end. With a length of 100 the data starts at 104, so offset 20 is read
        // from 124.
        var dataStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32(); // The index's version.
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!name.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            resource.Position = dataStart + offset;
            return reader.ReadBytes(size);
        }

        throw new BakeException(assembly, $"holds no {fileName}");
    }
}
