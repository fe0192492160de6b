using System.Runtime.InteropServices;

namespace Mirrowan.Engine;

/// <summary>
/// A baked sound: a plain 16-bit WAV at the mixer's rate. A short one is read whole when it is first heard; a long one, such as the
/// music, is read a stretch at a time while it plays, so that minutes of it never sit in memory.
/// </summary>
/// <param name="read">Copies the bytes of the WAV from the offset given.</param>
public sealed class AudioClip(int length, Action<long, Span<byte>> read)
{
    /// <summary>The most that is held whole.</summary>
    public const int MostBytesHeld = 1 << 20;

    const int ChannelsOffset = 22;
    const int HeaderBytes = 44;
    const int SampleBytes = sizeof(short);

    readonly Lazy<byte[]> whole = new(() => ReadWhole(length, read));
    readonly Lazy<int> channels = new(() =>
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        read(0, header);
        return header[ChannelsOffset];
    });

    public bool IsStreamed => length > MostBytesHeld;

    /// <summary>All of it, which a long one reads afresh each time.</summary>
    public byte[] Wave => IsStreamed ? ReadWhole(length, read) : whole.Value;

    public int Channels => channels.Value;
    public int Frames => (length - HeaderBytes) / SampleBytes / Channels;

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(Wave.AsSpan(HeaderBytes));

    /// <summary>Fills the stretch with the frames from the one given on, going round to the first after the last.</summary>
    public void ReadFrames(int first, Span<short> into)
    {
        var (frameSamples, frames) = (Channels, Frames);
        while (!into.IsEmpty)
        {
            var count = Math.Min(into.Length, (frames - first) * frameSamples);
            read(HeaderBytes + (long)first * frameSamples * SampleBytes, MemoryMarshal.AsBytes(into[..count]));
            into = into[count..];
            first = 0;
        }
    }

    static byte[] ReadWhole(int length, Action<long, Span<byte>> read)
    {
        var bytes = new byte[length];
        read(0, bytes);
        return bytes;
    }
}
