/*
 * Checks how the text of a score becomes timed notes, and that a fault carries the file name and,
 * where one applies, the line. All tests go through Read, which supplies a single instrument,
 * drum, so any other instrument name is unknown.
 */
using Mirrowan.Bake.Audio;
using Mirrowan.Bake.Audio.Reading;

namespace Mirrowan.Bake.Tests;

public sealed class ScoreReaderTests
{
    [Fact]
    public void Words_become_notes_with_their_times_pitches_and_stresses()
    {
        // At tempo 120 a beat lasts 0.5 s, so at=4 starts the track at 2 s and a half-beat step
        // takes 0.25 s. C4 is 60, raised by 12 to 72, and the dash holds it for a second step. The
        // x plays the drum's own A2, 45 raised to 57. The strum delays the chord's second note by
        // 0.125 s.
        var score = Read("""
            loop tempo=120 bars=3
            phrase call  // Two beats.
              C4 - . F#4!
            track drum at=4 step=1/2 transpose=12 strum=0.125
              call*2 | x? Bb3+C4>G4 -
            """);

        // Three bars of four beats at 0.5 s make 6 s; the length follows the bars, not the last
        // note, which ends at 4.875 s.
        Assert.Equal(6, score.Length);
        Assert.Equal(
            [
                (2, 0.5, new Pitch(72, 72), 1), (2.75, 0.25, new Pitch(78, 78), 1.4),
                (3, 0.5, new Pitch(72, 72), 1), (3.75, 0.25, new Pitch(78, 78), 1.4),
                (4, 0.25, new Pitch(57, 57), 0.5), (4.25, 0.5, new Pitch(70, 70), 1), (4.375, 0.5, new Pitch(72, 79), 1),
            ],
            score.Notes.Select(note => (note.Start, note.Seconds, note.Pitch, note.Gain)));
    }

    [Theory]
    [InlineData("track drum\n x", "line 1: a score begins with")]
    [InlineData("loop\ntrack drum\n x", "line 1: music must say how many bars")]
    [InlineData("effect tempo=1/0", "line 1: '1/0' is not a number")]
    [InlineData("effect\n\ntrack tuba\n x", "line 3: there is no instrument 'tuba'")]
    [InlineData("effect\ntrack drum gian=2\n x", "line 2: 'track' has no setting 'gian'")]
    [InlineData("effect\ntrack drum at=-1\n x", "line 2: 'at' must be")]
    [InlineData("effect\nphrase a\n x a\ntrack drum\n a", "line 3: 'a' is neither a note nor a phrase")]
    [InlineData("effect\ntrack drum\n x x x x |\n x x x |", "line 4: a bar line falls in the middle")]
    [InlineData("loop bars=1\ntrack drum\n x*5", "line 2: the track runs past the last bar")]
    [InlineData("effect\ntrack drum\n . .", "has no notes")]
    public void A_fault_names_its_file_and_line(string text, string message)
    {
        var fault = Assert.Throws<BakeException>(() => Read(text));

        Assert.Equal("test.score", fault.File);
        // Comparing the start alone leaves the rest of the wording free to change.
        Assert.StartsWith(message, fault.Message, StringComparison.Ordinal);
    }

    static Score Read(string text) =>
        ScoreReader.Read("test.score", text, InstrumentReader.Read("instruments.txt", "instrument drum pitch=A2\n tone decay=1"));
}
