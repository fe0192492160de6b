/*
 * Serves named entries from one file, in which an index is followed by the entries' bytes, end to
 * end. The constructor reads and checks the index, then opens a second handle for the reads. Each
 * read passes its own offset, so threads share no file position.
 */
using Microsoft.Win32.SafeHandles;

namespace Mirrowan.Engine;

/// <summary>A file of named entries made by the bake step, read on demand from any thread.</summary>
sealed class Pack
{
    readonly SafeFileHandle file;
    readonly Dictionary<string, (long Offset, int Length)> entries = [];

    public Pack(string path)
    {
        using (var reader = new BinaryReader(File.OpenRead(path)))
        {
            if (!TryReadIndex(reader))
                throw new InvalidDataException($"{path} is damaged: install the game again");
        }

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

    public int LengthOf(string name) => entries[name].Length;

    /// <summary>Part of an entry, from the offset given.</summary>
    public void Read(string name, long offset, Span<byte> into) => RandomAccess.Read(file, into, entries[name].Offset + offset);

    bool TryReadIndex(BinaryReader reader)
    {
        try
        {
            // ToList reads the whole index at once, which leaves the stream where the first entry
            // begins. With an index ending at 100 and lengths 30 and 50, the entries start at 100
            // and 130.
            var index = Enumerable.Range(0, reader.ReadInt32()).Select(_ => (Name: reader.ReadString(), Length: reader.ReadInt32())).ToList();
            var offset = reader.BaseStream.Position;
            foreach (var (name, length) in index)
            {
                if (length < 0 || !entries.TryAdd(name, (offset, length)))
                    return false;
                offset += length;
            }

            // The entries must fill the file exactly, 180 bytes in that example, so a cut or
            // padded file is refused.
            return offset == reader.BaseStream.Length;
        }
        catch (Exception error) when (error is EndOfStreamException or FormatException or ArgumentOutOfRangeException)
        {
            // A negative count makes Range throw, a file cut within the index ends the stream
            // early, and a malformed string length is a FormatException.
            return false;
        }
    }
}
