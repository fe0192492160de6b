namespace Mirrowan.Game.Foundation;

/// <summary>The two groups that the settings switch on and off.</summary>
enum SoundBaseType
{
    Music,
    Sound,
}

/// <summary>How one sound is played. Each playing is up to <paramref name="PitchRange"/> higher or lower.</summary>
sealed record Sound(
    SoundType Type,
    SoundBaseType BaseType,
    float Volume,
    float Pitch = 1,
    bool IsLoop = false,
    float PitchRange = 0,
    bool PlayOnAwake = false);

sealed record SoundList(List<Sound> Sounds);
