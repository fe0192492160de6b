namespace Mirrowan.Engine;

/// <summary>Plays one clip. Volume and muting reach what is already sounding; a voice keeps the pitch it was started with.</summary>
public sealed class AudioSource(Mixer mixer, AudioClip clip)
{
    Voice? voice;
    int sounding;

    public AudioClip Clip => clip;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; init; }
    public bool Mute { get; set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                Stop();
        }
    } = true;

    public bool IsPlaying => Current is { IsStopped: false };

    /// <summary>The voice of the last <see cref="Play"/>, unless it has gone on to another sound.</summary>
    Voice? Current => voice?.Sounding == sounding ? voice : null;

    /// <summary>From the beginning, in place of what it was playing.</summary>
    public void Play()
    {
        Current?.IsStopped = true;
        voice = Enabled ? mixer.Start(this, Loop) : null;
        sounding = voice?.Sounding ?? 0;
    }

    /// <summary>Once more, over what it is playing.</summary>
    public void PlayOneShot()
    {
        if (Enabled)
            mixer.Start(this, loops: false);
    }

    public void Stop() => mixer.StopAll(this);
}
