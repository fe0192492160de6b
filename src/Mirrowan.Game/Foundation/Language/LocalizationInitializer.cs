/*
 * Builds the text tables, settles the language at construction and changes it on request.
 * SetLanguage writes the same enum name to the tables and the store, so the two agree. The tables
 * must therefore exist before its first call.
 */
namespace Mirrowan.Game.Foundation;

/// <summary>Reads the text tables and keeps the player's language: the stored one, else the system's, else English.</summary>
sealed class LocalizationInitializer
{
    public const string Key = "Language";

    // In the order the language button goes through them.
    static readonly (Language Language, string Code)[] Cycle =
    [
        (Language.English, "en"), (Language.Russian, "ru"), (Language.Spanish, "es"), (Language.French, "fr"),
        (Language.Italian, "it"), (Language.German, "de"), (Language.Portuguese, "pt"),
    ];

    readonly PreferenceStore store;

    public LocalizationInitializer(GameAssets assets, PreferenceStore store, string systemLanguage)
    {
        this.store = store;
        Texts = new TextTables(assets.FilesIn("Localization").Select(file => (file, assets.ReadText(file))));
        var stored = IndexOf(store.GetString(Key));
        // When no code matches, Array.Find returns a default tuple, whose Language is the enum's
        // zero value, English.
        SetLanguage(stored >= 0 ? Cycle[stored].Language : Array.Find(Cycle, entry => entry.Code == systemLanguage).Language);
    }

    public TextTables Texts { get; }

    public void SetLanguage(Language language)
    {
        Texts.Language.Value = language.ToString();
        store.SetString(Key, language.ToString());
    }

    /// <summary>
    /// Portuguese is at index 6 of 7, so (6 + 1) % 7 leads back to English.
    /// </summary>
    public void SetNextLanguage() => SetLanguage(Cycle[(IndexOf(Texts.Language.Value) + 1) % Cycle.Length].Language);

    static int IndexOf(string? name) => Array.FindIndex(Cycle, entry => entry.Language.ToString() == name);
}
