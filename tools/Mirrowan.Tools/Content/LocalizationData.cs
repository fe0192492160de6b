using System.Text;

namespace Mirrowan.Tools;

/// <summary>The translators' sheet: every text on one line of semicolon-separated cells, the key and then the seven languages.</summary>
sealed class LocalizationData
{
    static readonly Language[] Languages = Enum.GetValues<Language>();

    public Dictionary<string, Dictionary<Language, string>> Items { get; } = [];

    /// <summary>What was odd but did not stop the reading.</summary>
    public List<string> Remarks { get; } = [];

    /// <summary>Takes UTF-16 whose first line names the columns' languages, or UTF-8 as written by <see cref="UnloadLocalization"/>.</summary>
    public static LocalizationData LoadLocalization(string file)
    {
        var sheet = new LocalizationData();
        Language[]? columns = null;
        foreach (var (index, line) in Decode(File.ReadAllBytes(file)).ReplaceLineEndings("\n").TrimEnd('\n').Split('\n').Index())
        {
            var cells = Array.ConvertAll(line.Split(';'), Unescape);
            if (line.Length == 0)
                sheet.Remarks.Add($"line {index + 1} is empty");
            else if (columns is null && HeaderOf(cells) is { } named)
                columns = named;
            else
                sheet.Add(cells, columns ??= Languages, index + 1);
        }

        return sheet;
    }

    /// <summary>Writes UTF-8 with no header, the languages in their own order and every cell followed by a semicolon.</summary>
    public void UnloadLocalization(string file) => File.WriteAllLines(file, Items.Select(item =>
        string.Concat(Languages.Select(language => item.Value.GetValueOrDefault(language, "")).Prepend(item.Key).Select(cell => Escape(cell) + ";"))));

    static string Decode(byte[] bytes)
    {
        // The key that opens the file is ASCII, so a second byte of 0 means UTF-16 even without its mark.
        using var reader = new StreamReader(new MemoryStream(bytes), bytes is [_, 0, ..] ? Encoding.Unicode : Encoding.UTF8);
        return reader.ReadToEnd();
    }

    static Language[]? HeaderOf(string[] cells)
    {
        var names = cells.Skip(1).Where(cell => cell != "").ToList();
        return names.Count > 0 && names.All(Enum.GetNames<Language>().Contains) ? [.. names.Select(Enum.Parse<Language>)] : null;
    }

    static string Escape(string text) => text.Replace("\n", "[Newline]").Replace(";", "[Semicolon]");

    static string Unescape(string cell) => (cell is ['"', .. var quoted, '"'] ? quoted : cell).Replace("[Newline]", "\n").Replace("[Semicolon]", ";");

    void Add(string[] cells, Language[] columns, int line)
    {
        if (cells.Length <= columns.Length)
        {
            Remarks.Add($"line {line} has too few cells and was skipped");
            return;
        }

        if (!Items.TryAdd(cells[0], columns.Zip(cells.Skip(1)).ToDictionary()))
            throw new InvalidDataException($"line {line}: the key {cells[0]} occurs twice");
        Remarks.AddRange(Items[cells[0]].Where(text => text.Value == "").Select(text => $"line {line}: {cells[0]} has no {text.Key} text"));
    }
}
