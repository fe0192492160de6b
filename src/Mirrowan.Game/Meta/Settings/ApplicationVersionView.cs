/*
 * Puts the version into the localized settings text, again whenever the language changes.
 */
namespace Mirrowan.Game.Meta;

sealed class ApplicationVersionView(Label label, TextTables texts, string version) : Component
{
    protected override void OnEnable() => Watch(texts.Language, _ => label.Text = texts.Localize(TextKeys.SettingsVersion, version));
}
