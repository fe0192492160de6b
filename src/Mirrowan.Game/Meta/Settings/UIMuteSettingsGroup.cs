/*
 * Keeps the switches, the stored settings and the muting in step. A tap flips its setting, Switch
 * applies that to the sounds, and both switches are then redrawn from the settings, as they are on
 * enabling.
 */
namespace Mirrowan.Game.Meta;

/// <summary>The music and sound switches of the settings screen.</summary>
sealed class UIMuteSettingsGroup(SettingsView view, SettingsMenuData settings, SoundDesigner sounds) : Component
{
    protected override void OnEnable()
    {
        // The assignment also yields the new value: from true, the setting becomes false and
        // Switch mutes the group.
        Listen(view.MusicSwitch.Tapped, () => Switch(SoundBaseType.Music, settings.IsPlayMusic = !settings.IsPlayMusic));
        Listen(view.SoundSwitch.Tapped, () => Switch(SoundBaseType.Sound, settings.IsPlaySound = !settings.IsPlaySound));
        ShowSwitches();
    }

    void Switch(SoundBaseType group, bool isOn)
    {
        sounds.SetMuteByBaseType(group, !isOn);
        sounds.PlaySound(SoundType.ButtonClick);
        ShowSwitches();
    }

    void ShowSwitches()
    {
        view.MusicSwitch.Show(settings.IsPlayMusic);
        view.SoundSwitch.Show(settings.IsPlaySound);
    }
}
