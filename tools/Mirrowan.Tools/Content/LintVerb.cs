/*
 * Gathers content faults as lines of text, which the lint command hands to Verdict.Of. Faults
 * first reads the localization tables alone and notes missing keys that the code names, then
 * starts a playtest on the same assets and checks sounds, keys named by the data, each language's
 * texts and the paws' likeness. A start that fails on content still ends in a list, made from the
 * exception or from the keys noted before it.
 */
using System.CommandLine;
using System.Reflection;
using System.Text.RegularExpressions;
using Mirrowan.Game.Services;
using Mirrowan.Game.Tutorial;

namespace Mirrowan.Tools;

/// <summary>Builds the whole scene, which reads and checks all content, then looks for what loading alone does not show.</summary>
static partial class LintVerb
{
    /// <summary>
    /// Matches a single digit in braces: {0} counts, while {10} and {0:F1} don't.
    /// </summary>
    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Placeholder { get; }

    public static Command Command()
    {
        var command = new Command("lint", "Loads all content and reports what is wrong or missing.");
        command.SetAction(_ => Verdict.Of($"lint: {Playtest.Assets.Sprites.Count} pictures, {Playtest.Assets.Sounds.Count} sounds", Faults(Playtest.Assets)));
        return command;
    }

    /// <summary>
    /// An empty list means that nothing was found; exceptions other than those caught below go on
    /// to the caller.
    /// </summary>
    public static List<string> Faults(GameAssets assets)
    {
        // Found before the scene is built, which stops at the first missing text that a screen shows when it is built.
        List<string> unnamed = [];
        try
        {
            var tables = new TextTables(assets.FilesIn("Localization").Select(file => (file, assets.ReadText(file))));
            // The spread runs the lazy query here, so the keys are at hand in the catch below even
            // if the start throws. If reading the tables throws, the list is still empty.
            unnamed = [.. Missing(tables, KeysNamedByCode)];
            var setup = PlaytestSetup.WithAds with { Host = host => host with { Assets = assets, IsDeveloperMode = true } };
            using var game = Playtest.Start(Profile.AtLevel(1), setup);
            var texts = game.Core.Language.Texts;
            // Building the list runs each query to its end while the game is still alive; lazy
            // queries handed out instead would read it after its disposal.
            return
            [
                .. Enum.GetValues<SoundType>().Where(type => game.Core.Sounds.SourceOf(type) is null).Select(type => $"sounds.json: {type} is missing"),
                .. unnamed,
                .. Missing(texts, KeysNamedByData(game.Data, game.Core.Reminders, game.Game.Tutorial.System.Settings)),
                .. Enum.GetNames<Language>().SelectMany(language => TextFaults(texts, language)),
                .. PawLikeness.Faults(game.Data),
            ];
        }
        catch (ContentException error)
        {
            // The exception brings its own list of faults, which is returned alone.
            return [.. error.Faults];
        }
        catch (Exception error) when (error is KeyNotFoundException or InvalidDataException or PlaytestException)
        {
            // With three keys missing, the message would tell of the first at most, so the list
            // found earlier takes its place; the message serves only when that list is empty.
            return unnamed is [] ? [error.Message] : unnamed;
        }
    }

    /// <summary>A key missing in English; one that English has is checked in every other language with the rest.</summary>
    static IEnumerable<string> Missing(TextTables texts, IEnumerable<string> keys) =>
        keys.Where(key => !texts.HasKey(key)).Select(key => $"Localization: {key} is missing");

    /// <summary>Those that the code asks for, some only on a screen that a fight rarely reaches.</summary>
    static IEnumerable<string> KeysNamedByCode =>
        typeof(TextKeys).GetFields(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)
            .Where(constant => constant.IsLiteral).Select(constant => (string)constant.GetRawConstantValue()!);

    /// <summary>
    /// Nothing removes duplicates, so a missing key that two skins share is reported twice.
    /// </summary>
    static IEnumerable<string> KeysNamedByData(AppData data, IEnumerable<InactivePushItem> reminders, TutorialSettings tutorial) =>
    [
        .. Enum.GetValues<SkinRareType>().Select(TextKeys.Rarity),
        .. data.MapConfig.Bosses.Select(boss => TextKeys.CreditsLand(boss.LocationId)),
        .. tutorial.Speeches.Values.SelectMany(speech => speech.Phrases),
        .. reminders.SelectMany(reminder => new[] { reminder.TitleMessageKey, reminder.TextMessageKey }),
        .. data.SkinsData.Skins.SelectMany(skin => new[] { skin.LocalizationKey, skin.DescriptionLocalizationKey }),
        .. data.RankData.Ranks.Select(belt => belt.LocalizationKey),
        .. data.TricksData.Tricks.SelectMany(trick => new[] { trick.NameKey, trick.EffectKey }),
        .. data.MapConfig.Bosses.Select(boss => boss.Boss!.LocalizationKey),
        .. data.AchievementsData.Achievements.Select(achievement => achievement.Description),
    ];

    /// <summary>
    /// English decides which keys are visited, and is itself checked for empty texts and missing
    /// letters.
    /// </summary>
    static IEnumerable<string> TextFaults(TextTables texts, string language)
    {
        foreach (var (key, english) in texts.Tables[nameof(Language.English)])
        {
            // An absent language, an absent key and an empty text all end in the same fault, and
            // the other checks are skipped for want of a text.
            var text = texts.Tables.GetValueOrDefault(language)?.GetValueOrDefault(key);
            if (string.IsNullOrEmpty(text))
            {
                yield return $"Localization: {key} has no {language} text";
                continue;
            }

            // Compared as sets, so order and repeats are free: "{1} of {0}" agrees with "{0}:
            // {1}", but "{0}" alone does not.
            if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(english)))
                yield return $"Localization: {key} has other placeholders in {language} than in English";
            // A letter must be in every typeface, not just one, and is reported once for each time
            // it occurs in the text. Line breaks need no glyph.
            foreach (var letter in text.Where(letter => letter != '\n' && !Playtest.Assets.Typefaces.Values.All(font => font.Has(letter))))
                yield return $"Localization: the font has no '{letter}' for {key} in {language}";
        }
    }

    static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];
}
