/*
 * Builds a score from its text. The heading gives the kind, metre and mix settings; the lines
 * after it are then handled in file order, so a phrase must stand above the tracks that use it.
 * Phrases gathers the definitions, and TrackReader turns each track into notes.
 */
using Mirrowan.Bake.Audio.Synthesis;

namespace Mirrowan.Bake.Audio.Reading;

/// <summary>Reads a score: one line that says what kind of sound it is, then phrases and tracks.</summary>
static class ScoreReader
{
    public static Score Read(string file, string text, IReadOnlyDictionary<string, Instrument> instruments)
    {
        if (Line.ReadAll(file, text) is not [var head, .. var rest])
            throw new BakeException(file, "is empty");
        var kind = ReadKind(head);
        var settings = new Settings(head, 1);
        // At tempo 120 a beat lasts 0.5 seconds and a bar of 4 lasts 2.
        var metre = new Metre(60 / settings.Positive("tempo", 60), settings.Positive("bar", 4));
        // An effect has no fixed end, so no track can run past it. It never takes "bars", so
        // giving one is faulted as an unknown setting.
        var bars = kind == ScoreKind.Effect ? double.PositiveInfinity : settings.Positive("bars");
        var notes = new List<Note>();
        // The score holds this same list, which is filled by the tracks below.
        var score = new Score(
            kind,
            bars * metre.BarSeconds,
            settings.Between("loudness", -40, 0, -14),
            settings.Between("room", 0, 1),
            settings.Positive("echo", 0.8),
            notes);
        settings.RejectTheRest();
        // Zero can only mean that "bars" was left out, since Positive refuses a written zero.
        if (bars == 0)
            throw head.Fault("music must say how many bars it has");

        var phrases = new Phrases();
        foreach (var line in rest)
        {
            if (line.Keyword == "phrase")
                phrases.Define(line);
            else if (line.Keyword == "track")
                notes.AddRange(TrackReader.Read(line, Find(line, instruments), phrases, metre, score.Length));
            else
                throw line.Fault($"'{line.Keyword}' is not phrase or track");
        }

        // Mixer takes the maximum over the notes, which fails on an empty list.
        return notes.Count > 0 ? score : throw new BakeException(file, "has no notes");
    }

    static ScoreKind ReadKind(Line head) => (head.Keyword, head.Body) switch
    {
        ("effect", []) => ScoreKind.Effect,
        ("piece", []) => ScoreKind.Piece,
        ("loop", []) => ScoreKind.Loop,
        _ => throw head.Fault("a score begins with one line: effect, piece or loop"),
    };

    static Instrument Find(Line track, IReadOnlyDictionary<string, Instrument> instruments) =>
        instruments.GetValueOrDefault(track.Name) ?? throw track.Fault($"there is no instrument '{track.Name}'");
}
