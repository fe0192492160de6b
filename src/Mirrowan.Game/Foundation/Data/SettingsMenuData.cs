namespace Mirrowan.Game.Foundation;

sealed class SettingsMenuData
{
    /// <summary>What a first start writes to the store.</summary>
    public required bool SoundState { get; init; }
    public required bool MusicState { get; init; }

    public bool IsPlaySound { get; set; } = true;
    public bool IsPlayMusic { get; set; } = true;
}
