namespace Mirrowan.Engine;

/// <summary>One sounding of a clip. Once it has fallen silent the mixer gives it to the next sound, so that a sound costs no garbage.</summary>
sealed class Voice
{
    // Starts, stops and mutings take about 10 ms, so that none of them clicks.
    const float GainStep = 100f / Mixer.SampleRate;

    AudioSource source = null!;
    bool loops;
    float pitch;
    double position;
    float? gain;

    public AudioSource Source => source;
    public bool Loops => loops;
    public bool IsStopped { get; set; }

    /// <summary>Counts the sounds it has been: who holds an older one has nothing more to say to it.</summary>
    public int Sounding { get; private set; }

    public void Begin(AudioSource of, bool looping)
    {
        (source, loops, pitch, position, gain, IsStopped) = (of, looping, of.Pitch, 0, null, false);
        Sounding++;
    }

    /// <summary>Adds itself to interleaved stereo frames. False once it has fallen silent for good.</summary>
    public bool MixInto(Span<float> output)
    {
        var samples = source.Clip.Samples;
        var channels = source.Clip.Channels;
        var frames = samples.Length / channels;
        var target = IsStopped || source.Mute ? 0 : source.Volume;
        var level = gain ?? target;
        for (var i = 0; i < output.Length; i += 2, position += pitch)
        {
            if (position >= frames && !loops)
            {
                IsStopped = true;
                return false;
            }

            position -= position >= frames ? frames : 0;
            level += Math.Clamp(target - level, -GainStep, GainStep);
            var frame = (int)position;
            var (now, next, between) = (frame * channels, (frame + 1) % frames * channels, (float)(position - frame));
            output[i] += float.Lerp(samples[now], samples[next], between) * level / short.MaxValue;
            output[i + 1] += float.Lerp(samples[now + channels - 1], samples[next + channels - 1], between) * level / short.MaxValue;
        }

        gain = level;
        return !IsStopped || level > 0;
    }
}
