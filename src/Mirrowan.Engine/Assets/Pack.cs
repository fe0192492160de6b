using Microsoft.Win32.SafeHandles;

namespace Mirrowan.Engine;

/// <summary>A file of named entries made by the bake step, read on demand from any thread.</summary>
sealed class Pack
{
    readonly SafeFileHandle file;
    readonly Dictionary<string, (long Offset, int Length)> entries = [];

    public Pack(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var index = Enumerable.Range(0, reader.ReadInt32()).Select(_ => (Name: reader.ReadString(), Length: reader.ReadInt32())).ToList();
        var offset = reader.BaseStream.Position;
        foreach (var (name, length) in index)
        {
            entries[name] = (offset, length);
            offset += length;
        }

        if (offset != reader.BaseStream.Length)
            throw new InvalidDataException($"{path} is damaged");
        file = File.OpenHandle(path);
    }

    public IEnumerable<string> Names => entries.Keys;

    public byte[] Read(string name, int mostBytes = int.MaxValue)
    {
        var (offset, length) = entries[name];
        var bytes = new byte[Math.Min(length, mostBytes)];
        RandomAccess.Read(file, bytes, offset);
        return bytes;
    }
}
