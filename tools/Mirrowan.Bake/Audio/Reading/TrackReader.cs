/*
 * Lays a track's words out on a grid of equal steps and yields a note for each pitch. The words
 * are first expanded and checked against bar lines and the score's end, then turned into notes. It
 * is an iterator, so faults surface only as the caller enumerates it.
 */
using Mirrowan.Bake.Audio.Synthesis;

namespace Mirrowan.Bake.Audio.Reading;

/// <summary>Reads what one instrument plays: every word but a bar line takes one step.</summary>
static class TrackReader
{
    public static IEnumerable<Note> Read(Line track, Instrument instrument, Phrases phrases, Metre metre, double scoreEnd)
    {
        var settings = new Settings(track, 2);
        var start = settings.Positive("at") * metre.BeatSeconds;
        var step = settings.Positive("step", 1) * metre.BeatSeconds;
        var gain = settings.Positive("gain", 1);
        var endGain = settings.Positive("to", gain);
        var (pan, transpose, strum) = (settings.Between("pan", -1, 1), settings.Number("transpose"), settings.Positive("strum"));
        settings.RejectTheRest();

        var steps = new List<(string Word, Line Line)>();
        foreach (var (word, line) in phrases.Expand(track))
        {
            // A bar line takes no step; it only checks that the time reached so far is a whole
            // number of bars.
            if (word != "|")
                steps.Add((word, line));
            else if (!metre.IsBarLine(start + steps.Count * step))
                throw line.Fault($"a bar line falls in the middle of a bar of the {track.Name} track");
        }

        if (start + steps.Count * step > scoreEnd + Metre.Tolerance)
            throw track.Fault("the track runs past the last bar");

        foreach (var (index, (word, line)) in steps.Index().Where(entry => entry.Item.Word is not ("." or "-")))
        {
            // Each "-" directly after a note holds it one step longer: "C4 - -" at 0.5 seconds a
            // step lasts 1.5.
            var seconds = step * (1 + steps.Skip(index + 1).TakeWhile(next => next.Word == "-").Count());
            // The level slides from gain to endGain across all steps, rests included; Max avoids
            // dividing by zero when there is one step.
            var level = double.Lerp(gain, endGain, index / Math.Max(steps.Count - 1.0, 1)) * Stress(word);
            // "C4+E4!" is a stressed chord whose second note starts one strum later.
            foreach (var (order, name) in word.TrimEnd('!', '?').Split('+').Index())
            {
                var pitch = name == "x" ? instrument.OwnPitch : PitchReader.Read(line, name);
                yield return new Note(instrument, pitch.Transposed(transpose), start + index * step + order * strum, seconds, level, pan);
            }
        }
    }

    static double Stress(string word) => word[^1] switch { '!' => 1.4, '?' => 0.5, _ => 1 };
}
