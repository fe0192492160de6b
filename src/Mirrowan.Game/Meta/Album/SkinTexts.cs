namespace Mirrowan.Game.Meta;

/// <summary>An avatar's skin has no texts in the tables, and shows its keys as they are.</summary>
static class SkinTexts
{
    public static string Title(this PlayerCatSkins skin, TextTables texts) => TextOrKey(texts, skin.LocalizationKey);

    public static string Story(this PlayerCatSkins skin, TextTables texts) =>
        TextOrKey(texts, skin.DescriptionLocalizationKey == "" ? TextKeys.AlbumNoDescription : skin.DescriptionLocalizationKey);

    static string TextOrKey(TextTables texts, string key) => texts.HasKey(key) ? texts.Localize(key) : key;
}
