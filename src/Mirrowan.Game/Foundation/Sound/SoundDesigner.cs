/*
 * Makes one audio source for each listed sound at construction, then plays, stops and mutes them
 * by type. PlaySound and PlayOneShotSound pass through Play, which applies the group's switch and
 * a random pitch; PlayMultipleSound goes straight to the source. The settings, the overall mute
 * and MuteSound share each source's single mute flag. A type that is not listed is silently
 * ignored.
 */
namespace Mirrowan.Game.Foundation;

/// <summary>Plays every sound by its type. A group that is switched off is muted, not stopped: its loops run on.</summary>
sealed class SoundDesigner : BaseMonoSystem
{
    public const string MusicKey = "Music";
    public const string SoundKey = "Sound";

    public const string File = "sounds.json";

    readonly Dictionary<SoundType, (Sound Sound, AudioSource Source)> sounds = [];
    readonly PreferenceStore store;
    bool isAllMuted;

    public SoundDesigner(SoundList list, GameAssets assets, Mixer mixer, PreferenceStore store)
    {
        this.store = store;
        foreach (var sound in list.Sounds)
        {
            // The clip is found by the enum member's name, so a missing one stops the start-up
            // instead of surfacing when the sound is first played.
            var clip = assets.Sounds.GetValueOrDefault(sound.Type.ToString())
                ?? throw new ContentException(File, $"type: {sound.Type} has no score");
            var source = new AudioSource(mixer, clip) { Volume = sound.Volume, Pitch = sound.Pitch, Loop = sound.IsLoop };
            if (!sounds.TryAdd(sound.Type, (sound, source)))
                throw new ContentException(File, $"type: {sound.Type} occurs twice");
        }
    }

    /// <summary>
    /// For an unlisted type the lookup yields a default tuple, whose Source is null.
    /// </summary>
    public AudioSource? SourceOf(SoundType type) => sounds.GetValueOrDefault(type).Source;

    public void PlaySound(SoundType type)
    {
        Log.Debug("Play sound: {Type}", type);
        Play(type, static source => source.Play());
    }

    /// <summary>Over whatever that sound is already playing.</summary>
    public void PlayOneShotSound(SoundType type) => Play(type, static source => source.PlayOneShot());

    /// <summary>At its own pitch exactly.</summary>
    public void PlayMultipleSound(SoundType type) => SourceOf(type)?.Play();

    public void StopSound(SoundType type) => SourceOf(type)?.Stop();

    /// <summary>Does nothing while music is switched off or the start logo holds everything silent.</summary>
    public void MuteSound(SoundType type, bool mute)
    {
        if (Data.SettingsData.IsPlayMusic && !isAllMuted)
            SourceOf(type)?.Mute = mute;
    }

    public void MuteMenuMusic(bool mute)
    {
        MuteSound(SoundType.MetaLoop, mute);
        MuteSound(SoundType.MetaLoopTwo, mute);
    }

    public void StopMenuMusic()
    {
        StopSound(SoundType.MetaLoop);
        StopSound(SoundType.MetaLoopTwo);
    }

    /// <summary>
    /// Sets the flag without consulting the switches or isAllMuted; SetAllMuteAudioSource combines
    /// those before calling it.
    /// </summary>
    public void SetMuteByBaseType(SoundBaseType group, bool state)
    {
        foreach (var source in SourcesOf(group))
            source.Mute = state;
    }

    /// <summary>Unmuting leaves the groups that are switched off muted.</summary>
    public void SetAllMuteAudioSource(bool state)
    {
        isAllMuted = state;
        SetMuteByBaseType(SoundBaseType.Music, state || !Data.SettingsData.IsPlayMusic);
        SetMuteByBaseType(SoundBaseType.Sound, state || !Data.SettingsData.IsPlaySound);
    }

    /// <summary>
    /// Writes only to the store. The live switches follow when the profile is loaded from these
    /// same keys.
    /// </summary>
    public void SetInitialSettings()
    {
        store.SetInt(MusicKey, Data.SettingsData.MusicState ? 1 : 0);
        store.SetInt(SoundKey, Data.SettingsData.SoundState ? 1 : 0);
    }

    protected override void OnAwake()
    {
        // Muting comes before the first Play, so a loop whose group is off starts silent.
        SetAllMuteAudioSource(false);
        foreach (var (_, source) in sounds.Values.Where(entry => entry.Sound.PlayOnAwake))
            source.Play();
    }

    IEnumerable<AudioSource> SourcesOf(SoundBaseType group) =>
        sounds.Values.Where(entry => entry.Sound.BaseType == group).Select(entry => entry.Source);

    void Play(SoundType type, Action<AudioSource> start)
    {
        if (!sounds.TryGetValue(type, out var entry))
            return;
        var (sound, source) = entry;
        // The |= can only add a mute: a source muted elsewhere stays muted even if its group is
        // on.
        source.Mute |= !(sound.BaseType == SoundBaseType.Music ? Data.SettingsData.IsPlayMusic : Data.SettingsData.IsPlaySound);
        // A Pitch of 1 with a PitchRange of 0.1 gives a value from 0.9 to 1.1.
        source.Pitch = sound.Pitch + Scene.Decor.Range(-sound.PitchRange, sound.PitchRange);
        start(source);
        // PlayMultipleSound sets no pitch itself and relies on finding the sound's own one here.
        source.Pitch = sound.Pitch;
    }
}
