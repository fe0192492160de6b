namespace Mirrowan.Engine;

/// <summary>Sums the voices for whoever has an audio device. With none, nobody asks and the game is silent.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    const int MostVoices = 32;
    const float Knee = 0.8f;

    readonly List<Voice> voices = [];

    /// <summary>Fills interleaved stereo frames; called on the device's thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output))
                    voices.RemoveAt(i);
            }
        }

        // A pile of sounds is rounded off rather than clipped.
        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    internal Voice Start(AudioSource source, bool loops)
    {
        var voice = new Voice(source, loops);
        lock (voices)
        {
            if (voices.Count >= MostVoices && voices.FindIndex(static old => old.IsStopped || !old.Loops) is >= 0 and var oldest)
            {
                voices[oldest].IsStopped = true;
                voices.RemoveAt(oldest);
            }

            voices.Add(voice);
        }

        return voice;
    }

    internal void StopAll(AudioSource source)
    {
        lock (voices)
        {
            foreach (var voice in voices)
                voice.IsStopped |= voice.Source == source;
        }
    }
}
