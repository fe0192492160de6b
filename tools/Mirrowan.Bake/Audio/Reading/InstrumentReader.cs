/*
 * Parses the shared instrument file into a dictionary by name. Each heading gives an instrument
 * and each indented line one of its layers, whose keyword picks the sound source. Settings are
 * taken by name as the objects are built, and RejectTheRest must come after the last of them,
 * since it faults whatever has not been taken.
 */
using Mirrowan.Bake.Audio.Synthesis;

namespace Mirrowan.Bake.Audio.Reading;

/// <summary>Reads the instruments that all scores share.</summary>
static class InstrumentReader
{
    public static Dictionary<string, Instrument> Read(string file, string text)
    {
        var instruments = new Dictionary<string, Instrument>();
        foreach (var line in Line.ReadAll(file, text))
        {
            if (line.Keyword != "instrument" || line.Body.Count == 0)
                throw line.Fault("expected 'instrument' with its layers under it");
            // Skips the keyword and the name; a layer has no name, so ReadLayer skips only one
            // word.
            var settings = new Settings(line, 2);
            var instrument = new Instrument(PitchReader.Read(line, settings.Text("pitch") ?? "C4"), [.. line.Body.Select(ReadLayer)]);
            settings.RejectTheRest();
            if (!instruments.TryAdd(line.Name, instrument))
                throw line.Fault($"two instruments are named {line.Name}");
        }

        return instruments;
    }

    static Layer ReadLayer(Line line)
    {
        var settings = new Settings(line, 1);
        // A decay or release that is not given becomes 0, which turns it off.
        var envelope = new Envelope(
            settings.Positive("attack", 0.001), settings.Between("swell", 0, 1), settings.Positive("decay"), settings.Positive("release"));
        var bend = new Bend(
            settings.Number("scoop"), settings.Positive("settle", 0.03), settings.Number("vibrato"), settings.Positive("rate", 5.5));
        var layer = new Layer(ReadSource(line, settings), envelope, bend, settings.Positive("ratio", 1), settings.Positive("gain", 1));
        settings.RejectTheRest();
        // With both off, Envelope.Frames would have no end to measure the note by.
        return envelope is { Decay: 0, Release: 0 } ? throw line.Fault("never ends: give it a decay or a release") : layer;
    }

    /// <summary>
    /// Each source takes only its own settings, so a damping on a noise layer is left over and
    /// rejected by ReadLayer.
    /// </summary>
    static ISource ReadSource(Line line, Settings settings) => line.Keyword switch
    {
        "tone" => new Tone(ReadPartials(line, settings.Text("partials") ?? "1:1"), settings.Positive("damping")),
        "string" => Tone.Plucked(settings.Between("pluck", 0, 1, 0.2), settings.Positive("rolloff", 1.5), settings.Positive("damping")),
        "noise" => new Noise(settings.Positive("focus", 1)),
        _ => throw line.Fault($"'{line.Keyword}' is not tone, string or noise"),
    };

    /// <summary>
    /// For example, "1:1,3/2:0.4" gives a partial at the note's frequency and a quieter one at 1.5
    /// times it.
    /// </summary>
    static Partial[] ReadPartials(Line line, string text) =>
    [
        .. text.Split(',').Select(pair => pair.Split(':') is [var ratio, var gain]
            ? new Partial(line.ToNumber(ratio), line.ToNumber(gain))
            : throw line.Fault($"'{pair}' is not of the form ratio:gain")),
    ];
}
