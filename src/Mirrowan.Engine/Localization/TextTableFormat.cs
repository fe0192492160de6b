using System.Text.RegularExpressions;

namespace Mirrowan.Engine;

/// <summary>The text files' format: a cell holds commas only in quotes, and line breaks in quotes or as "[Newline]".</summary>
public static partial class TextTableFormat
{
    [GeneratedRegex("\"[^\"]+\"")]
    private static partial Regex QuotedCell { get; }

    public static string[][] Rows(string text)
    {
        // "[Newline]" goes straight to the inner marker, so that it does not end the row of an unquoted cell.
        var marked = QuotedCell.Replace(
            text.ReplaceLineEndings("\n").Replace("[Newline]", "[newline]"),
            cell => cell.Value.Replace("\"", "").Replace(",", "[comma]").Replace("\n", "[newline]"));
        return
        [
            .. marked.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line =>
                Array.ConvertAll(line.Split(','), cell => cell.Trim(' ', '\t').Replace("[comma]", ",").Replace("[newline]", "\n"))),
        ];
    }

    public static string Row(IEnumerable<string> cells) =>
        string.Join(',', cells.Select(cell => (cell.Contains(',') ? $"\"{cell}\"" : cell).Replace("\n", "[Newline]")));
}
