namespace Mirrowan.Engine;

/// <summary>Sums the voices for whoever has an audio device. With none, nobody asks and the game is silent.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    const int MostVoices = 32;
    const float Knee = 0.8f;

    readonly List<Voice> voices = new(MostVoices);

    // All made at once, with the game: the first of each sound costs no garbage either.
    readonly Stack<Voice> silent = new(Enumerable.Range(0, MostVoices).Select(_ => new Voice()));

    /// <summary>Sounds begun since the game started, heard or not: a tool tells by it that something answered.</summary>
    public long Started { get; private set; }

    /// <summary>Fills interleaved stereo frames; called on the device's thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output))
                {
                    silent.Push(voices[i]);
                    voices.RemoveAt(i);
                }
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
        lock (voices)
        {
            if (voices.Count >= MostVoices && voices.FindIndex(IsReplaceable) is >= 0 and var oldest)
            {
                silent.Push(voices[oldest]);
                voices.RemoveAt(oldest);
            }

            var voice = silent.TryPop(out var spare) ? spare : new Voice();
            voice.Begin(source, loops);
            voices.Add(voice);
            Started++;
            return voice;
        }
    }

    static bool IsReplaceable(Voice voice) => voice.IsStopped || !voice.Loops;

    internal void StopAll(AudioSource source)
    {
        lock (voices)
        {
            foreach (var voice in voices)
                voice.IsStopped |= voice.Source == source;
        }
    }
}
