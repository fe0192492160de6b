namespace Mirrowan.Engine;

/// <summary>Plays one clip. Volume and muting reach what is already sounding; a voice keeps the pitch it was started with.</summary>
public sealed class AudioSource(Mixer mixer, AudioClip clip)
{
    Voice? voice;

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

    public bool IsPlaying => voice is { IsStopped: false };

    /// <summary>From the beginning, in place of what it was playing.</summary>
    public void Play()
    {
        voice?.IsStopped = true;
        voice = Enabled ? mixer.Start(this, Loop) : null;
    }

    /// <summary>Once more, over what it is playing.</summary>
    public void PlayOneShot()
    {
        if (Enabled)
            mixer.Start(this, loops: false);
    }

    public void Stop() => mixer.StopAll(this);
}
