/*
 * Rewrites the label from its key when the watched language changes.
 */
namespace Mirrowan.Game.Widgets;

sealed class LocalizedText(Label label, TextTables texts, string key) : Component
{
    protected override void OnEnable() => Watch(texts.Language, _ => label.Text = texts.Localize(key));
}
