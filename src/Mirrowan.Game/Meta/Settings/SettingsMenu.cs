namespace Mirrowan.Game.Meta;

/// <summary>The language and the way back. Each further group of settings is a component of its own on the same view.</summary>
sealed class SettingsMenu(SettingsView view, LocalizationInitializer language, InterfaceManager screens, SoundDesigner sounds)
    : BaseMenu(MenuName.Settings)
{
    protected override void OnEnable()
    {
        Listen(view.BackButton.Tapped, OnMainMenuButton);
        Listen(view.LanguageButton.Tapped, OnLanguageButton);
    }

    void OnMainMenuButton()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        screens.Toggle(MenuName.MainMenu);
    }

    void OnLanguageButton()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        language.SetNextLanguage();
    }
}
