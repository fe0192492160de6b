/*
 * Turns note names into semitone numbers, one for a steady note and two for a slide.
 */
using System.Text.RegularExpressions;

namespace Mirrowan.Bake.Audio.Reading;

/// <summary>Reads a pitch such as C4, F#5 or Bb2, or a slide such as C4>G4.</summary>
static partial class PitchReader
{
    /// <summary>
    /// A letter's index is its semitone above C; the dots hold the places of the black keys.
    /// </summary>
    const string Keyboard = "C.D.EF.G.A.B";

    public static Pitch Read(Line line, string text) => text.Split('>').Select(Semitones).ToArray() switch
    {
        [{ } only] => new Pitch(only, only),
        [{ } from, { } to] => new Pitch(from, to),
        _ => throw line.Fault($"'{text}' is neither a note nor a phrase written above"),
    };

    /// <summary>
    /// A4 gives 12 * 5 + 9 = 69, and Bb2 gives 12 * 3 + 11 - 1 = 46.
    /// </summary>
    static int? Semitones(string name) => NoteName().IsMatch(name)
        ? 12 * (name[^1] - '0' + 1) + Keyboard.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 }
        : null;

    [GeneratedRegex("^[A-G][#b]?[0-9]$")]
    private static partial Regex NoteName();
}
