/*
 * Exports the game's text tables to one sheet and imports an edited sheet back into them. Both
 * verbs share the sheet argument and the tables option, and turn bad data or a file fault into a
 * verdict. Export gathers the languages under each key, while Import goes table by table, so that
 * each key returns to the row that holds it.
 */
using System.CommandLine;

namespace Mirrowan.Tools;

/// <summary>Carries the texts between the game's tables and the translators' sheet.</summary>
static class TextsVerb
{
    public static Command Command()
    {
        var file = new Argument<string>("file") { DefaultValueFactory = _ => "LocalizationMRW.csv" };
        var tables = new Option<string>("--tables") { DefaultValueFactory = _ => "content/Localization" };
        var command = new Command("texts", "The translators' sheet.");
        Add("export", "Writes every text to the sheet.", Export);
        Add("import", "Writes the sheet's texts into the tables that hold their keys.", Import);
        return command;

        // The name also forms the failure text: "export" gives "nothing exported".
        void Add(string name, string description, Func<string, string, int> run)
        {
            var verb = new Command(name, description) { file, tables };
            verb.SetAction(args =>
            {
                try
                {
                    return run(args.GetRequiredValue(tables), args.GetRequiredValue(file));
                }
                catch (Exception error) when (error is InvalidDataException || error.IsFileFault())
                {
                    return Verdict.Of($"texts: nothing {name}ed", [error.Message]);
                }
            });
            command.Add(verb);
        }
    }

    public static int Export(string folder, string file)
    {
        var tables = new TextTables(TablesIn(folder).Select(table => (table, File.ReadAllText(table)))).Tables;
        var sheet = new LocalizationData();
        // The English table decides which keys go out; a text another language lacks becomes an
        // empty cell, which Import passes over.
        foreach (var key in tables[nameof(Language.English)].Keys)
            sheet.Items[key] = tables.ToDictionary(table => Enum.Parse<Language>(table.Key), table => table.Value.GetValueOrDefault(key, ""));
        sheet.UnloadLocalization(file);
        return Verdict.Of($"texts: {sheet.Items.Count} keys exported", []);
    }

    public static int Import(string folder, string file)
    {
        var sheet = LocalizationData.LoadLocalization(file);
        sheet.Remarks.ForEach(Console.WriteLine);
        var changed = 0;
        foreach (var table in TablesIn(folder))
        {
            var (rows, before) = (TextTableFormat.Rows(File.ReadAllText(table)), changed);
            // Row 0 is the header. Taking each key out of the sheet as it is met leaves only keys
            // that no table holds, which the verdict then lists.
            foreach (var row in rows.Skip(1))
                changed += sheet.Items.Remove(row[0], out var texts) ? Update(row, rows[0], texts) : 0;
            // A table without a changed text is not rewritten.
            if (changed > before)
                File.WriteAllText(table, string.Concat(rows.Select(row => TextTableFormat.Row(row) + "\n")));
        }

        return Verdict.Of($"texts: {changed} texts changed", sheet.Items.Keys.Select(key => $"the game has no key {key}"));
    }

    /// <summary>An empty cell leaves the text as it is. The tables can't hold straight quotes, so those become curly.</summary>
    static int Update(string[] row, string[] header, Dictionary<Language, string> texts)
    {
        // The row is edited in place, so a copy is needed to count the cells that really differ.
        var before = row.ToArray();
        // Quotes open and close by turns: say "hi" now splits into three parts, the second gets “
        // and the third ”. The header must name the text's language.
        foreach (var (language, text) in texts.Where(text => text.Value != ""))
            row[Array.IndexOf(header, language.ToString())] = string.Concat(text.Split('"').Select((part, i) => (i == 0 ? "" : i % 2 == 1 ? "“" : "”") + part));
        return row.Zip(before).Count(cell => cell.First != cell.Second);
    }

    /// <summary>
    /// Sorted, since GetFiles promises no order.
    /// </summary>
    static IEnumerable<string> TablesIn(string folder) => Directory.GetFiles(folder, "*.csv").Order(StringComparer.Ordinal);
}
