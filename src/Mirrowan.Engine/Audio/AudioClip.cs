using System.Runtime.InteropServices;

namespace Mirrowan.Engine;

/// <summary>A baked sound: a plain 16-bit WAV at the mixer's rate, read when it is first heard.</summary>
public sealed class AudioClip(Func<byte[]> load)
{
    const int ChannelsOffset = 22;
    const int HeaderBytes = 44;

    readonly Lazy<byte[]> wave = new(load);

    public byte[] Wave => wave.Value;
    public int Channels => Wave[ChannelsOffset];
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(Wave.AsSpan(HeaderBytes));
}
