namespace Mirrowan.Engine;

/// <summary>One sounding of a clip. Once it has fallen silent the mixer gives it to the next sound, so that a sound costs no garbage.</summary>
sealed class Voice
{
    // Starts, stops and mutings take about 10 ms, so that none of them clicks.
    const float GainStep = 100f / Mixer.SampleRate;

    // What is held of a clip too long to be held whole: about a tenth of a second.
    const int StretchFrames = 4096;

    AudioSource source = null!;
    bool loops;
    float pitch;
    double position;
    float? gain;

    // Made with the voice, so that neither the start of the music nor the device's thread costs garbage.
    readonly short[] stretch = new short[2 * StretchFrames];
    int stretchStart;

    public AudioSource Source => source;
    public bool Loops => loops;
    public bool IsStopped { get; set; }

    /// <summary>Counts the sounds it has been: who holds an older one has nothing more to say to it.</summary>
    public int Sounding { get; private set; }

    public void Begin(AudioSource of, bool looping)
    {
        (source, loops, pitch, position, gain, IsStopped, stretchStart) = (of, looping, of.Pitch, 0, null, false, -1);
        Sounding++;

    }

    /// <summary>Adds itself to interleaved stereo frames. False once it has fallen silent for good.</summary>
    public bool MixInto(Span<float> output)
    {
        var clip = source.Clip;
        var (channels, frames) = (clip.Channels, clip.Frames);
        var samples = clip.IsStreamed ? stretch : clip.Samples;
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
            if (clip.IsStreamed)
            {
                now = Hold(clip, frame, frames, channels);
                next = now + channels;
            }

            output[i] += float.Lerp(samples[now], samples[next], between) * level / short.MaxValue;
            output[i + 1] += float.Lerp(samples[now + channels - 1], samples[next + channels - 1], between) * level / short.MaxValue;
        }

        gain = level;
        return !IsStopped || level > 0;
    }

    /// <summary>Where the frame lies in the stretch held, which holds the one after it as well.</summary>
    int Hold(AudioClip clip, int frame, int frames, int channels)
    {
        var at = stretchStart < 0 ? StretchFrames : (frame - stretchStart + frames) % frames;
        if (at + 1 >= StretchFrames)
        {
            (stretchStart, at) = (frame, 0);
            clip.ReadFrames(frame, stretch.AsSpan(0, StretchFrames * channels));
        }

        return at * channels;
    }
}
