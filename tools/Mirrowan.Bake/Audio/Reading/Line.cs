/*
 * Splits an audio file into headings and the indented lines beneath them, keeping file and line
 * number so that any reader can report a fault in place. There are just two levels: however deep
 * the indent, a line joins the last heading.
 */
using System.Globalization;

namespace Mirrowan.Bake.Audio.Reading;

/// <summary>The words of one line of an audio file, and the indented lines under it.</summary>
sealed record Line(string File, int Number, string[] Words)
{
    public List<Line> Body { get; } = [];

    public string Keyword => Words[0];

    public string Name => Words.Length > 1 ? Words[1] : throw Fault($"'{Keyword}' needs a name");

    public static List<Line> ReadAll(string file, string text)
    {
        var headings = new List<Line>();
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            // Drops a trailing comment, and splits on the carriage return too, so Windows line
            // endings leave no trace.
            var line = new Line(file, index + 1, raw.Split("//")[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries));
            if (line.Words.Length == 0)
                continue;
            // A line with words has at least one character, so raw[0] exists.
            var siblings = char.IsWhiteSpace(raw[0])
                ? headings.LastOrDefault()?.Body ?? throw line.Fault("is indented under nothing")
                : headings;
            siblings.Add(line);
        }

        return headings;
    }

    /// <summary>Reads a decimal or a fraction.</summary>
    public double ToNumber(string text) => text.Split('/').Select(ToDecimal).ToArray() switch
    {
        [var whole] when double.IsFinite(whole) => whole,
        [var above, var below] when double.IsFinite(above / below) => above / below,
        _ => throw Fault($"'{text}' is not a number"),
    };

    /// <summary>
    /// Only builds the exception; the caller must throw it.
    /// </summary>
    public BakeException Fault(string message) => new(File, $"line {Number}: {message}");

    /// <summary>
    /// NaN marks unreadable text and fails the IsFinite tests in ToNumber, as does the infinity
    /// from "1/0".
    /// </summary>
    static double ToDecimal(string text) => double.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : double.NaN;
}
