/*
 * Holds the settings of one line while a reader takes them by name. Every getter goes through
 * Text, which removes the entry, so RejectTheRest can fault a misspelt name once the reader has
 * taken all it knows.
 */
namespace Mirrowan.Bake.Audio.Reading;

/// <summary>The name=value words of a line. Each is taken once, so that what is left over is a mistake.</summary>
sealed class Settings
{
    readonly Line line;
    readonly Dictionary<string, string> left = [];

    public Settings(Line line, int firstWord)
    {
        this.line = line;
        foreach (var word in line.Words.Skip(firstWord))
        {
            if (word.Split('=') is not [var name, var value])
                throw line.Fault($"'{word}' is not of the form name=value");
            if (!left.TryAdd(name, value))
                throw line.Fault($"'{name}' is set twice");
        }
    }

    public string? Text(string name) => left.Remove(name, out var value) ? value : null;

    public double Number(string name, double fallback = 0) => Text(name) is { } text ? line.ToNumber(text) : fallback;

    /// <summary>
    /// The fallback is not checked against the range, so the default 0 can stand for "not given", a
    /// value that cannot be written.
    /// </summary>
    public double Positive(string name, double fallback = 0) => Within(name, 1e-6, double.MaxValue, "above 0") ?? fallback;

    public double Between(string name, int least, int most, double fallback = 0) =>
        Within(name, least, most, $"from {least} to {most}") ?? fallback;

    public void RejectTheRest()
    {
        // The first key is null when nothing is left.
        if (left.Keys.FirstOrDefault() is { } name)
            throw line.Fault($"'{line.Keyword}' has no setting '{name}'");
    }

    double? Within(string name, double least, double most, string range)
    {
        double? value = Text(name) is { } text ? line.ToNumber(text) : null;
        // Comparisons with null are false, so a missing setting passes through as null and the
        // caller applies its fallback.
        return value < least || value > most ? throw line.Fault($"'{name}' must be {range}") : value;
    }
}
