/*
 * Checks baked sound by measuring samples rather than comparing stored recordings. Render reads a
 * score against the shared Instruments text and mixes it into one float array per channel, which
 * the tests measure for pitch, loudness and looping. The other two tests work on WAV bytes: one
 * encodes a tiny stereo clip, the other runs the effect jobs found in the audio folder beside the
 * test binaries and reads their samples back.
 */
using System.Runtime.InteropServices;
using Mirrowan.Bake.Audio;
using Mirrowan.Bake.Audio.Reading;
using Mirrowan.Bake.Audio.Synthesis;

namespace Mirrowan.Bake.Tests;

public sealed class SynthesisTests
{
    const string Instruments = """
        instrument sine
          tone release=0.1
        instrument harp
          string decay=1.5
          noise decay=0.1
        """;

    [Fact]
    public void A_note_sounds_at_its_pitch_and_its_loudness()
    {
        // One second exactly, so that a count of cycles is a frequency in hertz; it starts 1000
        // samples in, past the note's onset.
        var second = Render("effect loudness=-20\ntrack sine\n A4 -")[0][1000..(1000 + Wav.SampleRate)];

        // Each step from below zero to zero or above is one cycle. A4 is 440 Hz, and the cut may
        // gain or lose one.
        Assert.InRange(second.Zip(second[1..]).Count(pair => pair is { First: < 0, Second: >= 0 }), 439, 441);
        // The root mean square of a signal at -20 dB is 10^(-20/20) = 0.1 of full scale.
        Assert.Equal(0.1, Math.Sqrt(second.Average(sample => sample * sample)), 0.002);
    }

    [Fact]
    public void A_loop_sounds_like_the_same_music_played_on()
    {
        const string Bar = "phrase bar\n C4 . E4 G4\ntrack harp pan=0.5\n";
        // At 240 beats a minute a bar of four beats lasts 4 * 60 / 240 = 1 second, which is the
        // length asserted for each channel below.
        var loop = Render($"loop tempo=240 bars=1 room=0.5\n{Bar} bar");
        var playedOn = Render($"piece tempo=240 bars=6 room=0.5\n{Bar} bar*6");

        Assert.Equal([Wav.SampleRate, Wav.SampleRate], loop.Select(channel => channel.Length));
        foreach (var (once, on) in loop.Zip(playedOn))
        {
            // By the fourth bar the ringing of the bars before it has built up, as it must in a
            // loop that follows itself. Scaling by the peaks leaves only the shape to compare.
            var fourthBar = on[(3 * Wav.SampleRate)..(4 * Wav.SampleRate)];
            var scale = once.Max() / fourthBar.Max();
            Assert.InRange(once.Zip(fourthBar, (a, b) => Math.Abs(a - b * scale)).Max(), 0, 0.001);
        }
    }

    /// <summary>
    /// The sizes follow from two stereo frames of 16 bits: 8 data bytes, 36 + 8 = 44 (2C) for the
    /// RIFF size, and 44100 * 4 = 176400 (10B10200, low byte first) bytes a second. Samples
    /// alternate left and right: 1 gives 7FFF, -1 gives 8001 and 0.25 gives 2000.
    /// </summary>
    [Fact]
    public void Stereo_is_written_interleaved_behind_the_plain_header() => Assert.Equal(
        "52494646" + "2C000000" + "57415645666D7420" + "10000000" + "0100" + "0200" + "44AC0000" + "10B10200" + "0400" + "1000"
        + "64617461" + "08000000" + "FF7F" + "0180" + "0000" + "0020",
        Convert.ToHexString(Wav.Encode([[1, 0], [-1, 0.25f]])));

    [Fact]
    public void The_games_effects_start_at_once_end_in_silence_keep_headroom_and_bake_the_same_twice()
    {
        var effects = SoundBaker.Jobs(Path.Combine(AppContext.BaseDirectory, "audio"))
            .Where(job => job.Inputs.Contains("\neffect", StringComparison.Ordinal))
            .ToDictionary(job => job.Name, job => job.Produce);

        Assert.NotEmpty(effects);
        Assert.All(effects.Keys, name =>
        {
            var wav = effects[name]();
            // The samples begin after the 44 bytes of header.
            var samples = MemoryMarshal.Cast<byte, short>(wav.AsSpan(44)).ToArray().Select(sample => sample / 32768.0).ToArray();
            Assert.InRange(samples[..Wav.Frames(0.01)].Max(Math.Abs), 0.01, 1);
            Assert.InRange(samples[^Wav.Frames(0.002)..].Max(Math.Abs), 0, 0.001);
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.89);
            // A mean away from zero would be a constant offset, which clicks where a sound starts
            // or ends.
            Assert.InRange(samples.Average(), -0.0005, 0.0005);
            Assert.True(wav.AsSpan().SequenceEqual(effects[name]()));
        });
    }

    static float[][] Render(string score) =>
        Mixer.Render(ScoreReader.Read("test.score", score, InstrumentReader.Read("instruments.txt", Instruments)));
}
