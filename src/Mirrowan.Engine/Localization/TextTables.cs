/*
 * Merges the files into one table per language on construction, then answers look-ups from the
 * table that Language names at that moment. Later files may add languages and keys, but a key that
 * a language already has stops the loading. A change of Language shows in the next call, as
 * nothing looked up is kept.
 */
using System.Globalization;

namespace Mirrowan.Engine;

/// <summary>Every text in every language, from comma-separated files with a key column and a column for each language.</summary>
public sealed class TextTables
{
    readonly Dictionary<string, Dictionary<string, string>> tables = [];

    public TextTables(IEnumerable<(string Name, string Text)> files)
    {
        foreach (var (name, text) in files)
            Read(name, text);
    }

    public Observable<string> Language { get; } = new("English");

    /// <summary>Language name to key to text.</summary>
    public IReadOnlyDictionary<string, Dictionary<string, string>> Tables => tables;

    public bool HasKey(string key) => tables.TryGetValue(Language.Value, out var table) && table.ContainsKey(key);

    public string Localize(string key)
    {
        var table = tables.GetValueOrDefault(Language.Value) ?? throw new KeyNotFoundException("Language not found: " + Language.Value);
        return table.GetValueOrDefault(key) ?? throw new KeyNotFoundException("Translation not found: " + key);
    }

    public string Localize(string key, params object[] arguments) => string.Format(CultureInfo.InvariantCulture, Localize(key), arguments);

    void Read(string file, string text)
    {
        // A text without rows adds nothing. Otherwise the first row is the header, and its first
        // cell, above the keys, is skipped.
        if (TextTableFormat.Rows(text) is not [var header, .. var rows])
            return;
        foreach (var language in header.Skip(1))
            tables.TryAdd(language, []);
        foreach (var row in rows)
        {
            // The key fills cell 0, hence the minus one: under a header of 3 cells, a row of 2 has
            // 1 of 2 texts. Cells beyond the header are ignored.
            if (row.Length < header.Length)
                throw new InvalidDataException($"{file}: {row[0]} has {row.Length - 1} of {header.Length - 1} texts");
            for (var column = 1; column < header.Length; column++)
            {
                if (!tables[header[column]].TryAdd(row[0], row[column]))
                    throw new InvalidDataException($"{file}: the key {row[0]} is already in the tables");
            }
        }
    }
}
