/*
 * Converts between seconds and frames at the one sample rate, and encodes finished channels as a
 * WAV file in memory.
 */
namespace Mirrowan.Bake.Audio;

/// <summary>Writes 16-bit PCM behind the plain 44-byte header.</summary>
static class Wav
{
    public const int SampleRate = 44100;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static byte[] Encode(float[][] channels)
    {
        var frameSize = channels.Length * sizeof(short);
        // All channels must be as long as the first, which sets the frame count.
        var dataSize = channels[0].Length * frameSize;
        var bytes = new byte[44 + dataSize];
        // The stream writes straight into the array, whose size is fixed and must match exactly
        // what is written.
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes.
        writer.Write(bytes.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // The size of the format block.
        writer.Write((short)1); // Uncompressed.
        writer.Write((short)channels.Length);
        writer.Write(SampleRate);
        writer.Write(SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataSize);
        for (var frame = 0; frame < channels[0].Length; frame++)
        {
            // Samples are interleaved, left then right, and must lie within -1 to 1 to fit;
            // Mastering's ceiling keeps them there.
            foreach (var channel in channels)
                writer.Write((short)MathF.Round(channel[frame] * short.MaxValue));
        }

        return bytes;
    }
}
