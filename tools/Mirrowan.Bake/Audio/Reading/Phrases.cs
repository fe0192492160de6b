using System.Globalization;

namespace Mirrowan.Bake.Audio.Reading;

/// <summary>The named phrases of one score. A phrase can use those above it only, so none can contain itself.</summary>
sealed class Phrases
{
    readonly Dictionary<string, List<(string Word, Line Line)>> known = [];

    public void Define(Line phrase)
    {
        new Settings(phrase, 2).RejectTheRest();
        if (!known.TryAdd(phrase.Name, Expand(phrase)))
            throw phrase.Fault($"two phrases are named {phrase.Name}");
    }

    /// <summary>The words under a heading with all phrases and repeats written out, each with the line it came from.</summary>
    public List<(string Word, Line Line)> Expand(Line heading) =>
        [.. heading.Body.SelectMany(line => line.Words.SelectMany(word => Expand(word, line)))];

    IEnumerable<(string Word, Line Line)> Expand(string word, Line line) => word.Split('*') switch
    {
        [_] => known.GetValueOrDefault(word) ?? [(word, line)],
        [var repeated, var count] when int.TryParse(count, CultureInfo.InvariantCulture, out var times) && times > 0 =>
            Enumerable.Repeat(Expand(repeated, line), times).SelectMany(words => words),
        _ => throw line.Fault($"'{word}' is not a repeat"),
    };
}
