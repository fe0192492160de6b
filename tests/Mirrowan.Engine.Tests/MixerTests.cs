/*
 * Tests the game's mixer by pulling samples out of it without a sound device. Level builds a clip
 * of constant loudness, AudioSource starts and controls voices, and Mix fetches the next 1000
 * stereo frames as interleaved floats. Since the input is constant, volume, fades and the end of a
 * sound can be read straight from the numbers. Each call to Mix moves the voices on, so the order
 * of calls matters. The last tests cover allocation and clips read piece by piece.
 */
using System.Runtime.InteropServices;

namespace Mirrowan.Engine.Tests;

public class MixerTests
{
    const int Frames = 1000;

    readonly Mixer mixer = new();

    [Fact]
    public void A_voice_keeps_the_pitch_it_was_started_with()
    {
        var source = new AudioSource(mixer, Level(0.5f)) { Pitch = 2, Volume = 0.5f };
        source.Play();
        // Changed after Play, so it must not affect the voice already sounding.
        source.Pitch = 1;

        var heard = Mix();

        Assert.Equal(0.25f, heard[0], 0.001f);
        // At pitch 2 the clip's 1000 frames last 500, and with two channels that makes 1000
        // samples that are not zero.
        Assert.Equal(Frames, heard.Count(sample => sample != 0));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Muting_and_stopping_fade_out_without_a_click()
    {
        var music = new AudioSource(mixer, Level(0.5f)) { Loop = true };
        music.Play();
        var heard = Mix();
        // Each change is followed by one mix, at whose end the new level must have been reached.
        foreach (var (change, level) in new (Action, float)[] { (() => music.Mute = true, 0), (() => music.Mute = false, 0.5f), (music.Stop, 0) })
        {
            change();
            heard = [.. heard, .. Mix()];
            Assert.Equal(level, heard[^1], 0.001f);
        }

        // Samples two apart are neighbors on the same side. With steps of at most about 0.002, a
        // fade from 0.5 to 0 takes some 250 frames or more.
        Assert.All(heard.Zip(heard.Skip(2)), pair => Assert.Equal(pair.First, pair.Second, 0.002f));
    }

    [Fact]
    public void A_flood_of_sounds_neither_clips_nor_ends_the_music()
    {
        var (music, hit) = (new AudioSource(mixer, Level(0.1f)) { Loop = true }, new AudioSource(mixer, Level(0.9f)));
        music.Play();
        // A hundred hits of 0.9 would add up to 90, yet no sample may pass 1.
        for (var i = 0; i < 100; i++)
            hit.PlayOneShot();

        Assert.All(Mix(), sample => Assert.InRange(sample, 0.9f, 1));
        // The hits last one mix, so in the second the music has to be heard alone and at its own
        // level.
        Assert.Equal(0.1f, Mix()[^1], 0.001f);
    }

    [Fact]
    public void Stereo_keeps_its_sides_and_a_disabled_source_is_silent()
    {
        new AudioSource(mixer, Level(0.5f, -0.25f)).Play();
        // If this were heard, the result would be 0.7 and -0.05.
        new AudioSource(mixer, Level(0.2f)) { Enabled = false }.PlayOneShot();

        Assert.Equal([0.5f, -0.25f], Mix()[..2].Select(sample => MathF.Round(sample, 2)));
    }

    [Fact]
    public void A_source_whose_voice_has_gone_on_to_another_sound_leaves_that_sound_alone()
    {
        var (click, music) = (new AudioSource(mixer, Level(0.2f)), new AudioSource(mixer, Level(0.5f)) { Loop = true });
        click.Play();
        // The first mix plays the whole click and the second runs after its end, which leaves its
        // voice free for the music.
        Mix();
        Mix();
        music.Play();

        Assert.False(click.IsPlaying);
        // Playing the click again must not cut off the music, even if the music now has the voice
        // the click once used.
        click.Play();
        Mix();

        Assert.True(music.IsPlaying);
        Assert.Equal(0.5f, Mix()[0], 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sound_after_sound_costs_no_garbage_with_or_without_a_device(bool hasDevice)
    {
        var (clicks, output) = (Enumerable.Range(0, 40).Select(_ => new AudioSource(mixer, Level(0.1f))).ToArray(), new float[2 * Frames]);
        void PlayAll()
        {
            foreach (var click in clicks)
            {
                click.Play();
                if (hasDevice)
                    mixer.Mix(output);
            }
        }

        // One round before measuring absorbs what is allocated only once; the second must allocate
        // nothing.
        PlayAll();
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayAll();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_music_read_a_stretch_at_a_time_costs_no_garbage_from_its_first_start_and_mix()
    {
        // Larger than a clip may be to be held whole, so it is read in stretches. Byte 22 of a WAV
        // header is the channel count. Unlike the test above, nothing is played before measuring.
        var wave = new byte[AudioClip.MostBytesHeld + 4444];
        wave[22] = 2;
        var music = new AudioSource(mixer, new AudioClip(wave.Length, (offset, into) => wave.AsSpan((int)offset, into.Length).CopyTo(into))) { Loop = true };
        var output = new float[2 * Frames];

        var before = GC.GetAllocatedBytesForCurrentThread();
        music.Play();
        mixer.Mix(output);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    [InlineData(0.75f)]
    public void A_clip_too_long_to_hold_whole_sounds_as_if_it_were_across_its_reads_and_its_loop(float pitch)
    {
        // Scattered, so that a stretch read from the wrong place is heard; and quiet, so that the mixer's rounding-off leaves it be.
        var frames = AudioClip.MostBytesHeld / sizeof(short) + 1001;
        // The product wraps at 32 bits and its top 14 bits give 0 to 16383, shifted to -8192 to
        // 8191. Frame 0 gives -8192 and frame 1 gives 10125 - 8192 = 1933, so neighbors differ
        // widely.
        var samples = Enumerable.Range(0, frames).Select(frame => (short)(((uint)frame * 2654435761u >> 18) - 8192)).ToArray();
        byte[] wave = [.. new byte[44], .. MemoryMarshal.AsBytes(samples.AsSpan())];
        wave[22] = 1;
        var largestRead = 0;
        var clip = new AudioClip(wave.Length, (offset, into) =>
        {
            largestRead = Math.Max(largestRead, into.Length);
            wave.AsSpan((int)offset, into.Length).CopyTo(into);
        });
        new AudioSource(mixer, clip) { Loop = true, Pitch = pitch }.Play();

        var (output, position) = (new float[2 * 4801], 0.0);
        // One pass through the clip takes frames / pitch output frames; the extra 10,000 carry the
        // test over the seam of the loop.
        for (var heard = 0; heard < frames / pitch + 10_000; heard += output.Length / 2)
        {
            mixer.Mix(output);
            for (var i = 0; i < output.Length; i += 2, position = (position + pitch) % frames)
            {
                // Position 10.75 means three quarters of the way from frame 10 to 11. The last
                // frame blends into frame 0, and a mono clip sounds alike on both sides.
                var (frame, between) = ((int)position, (float)(position - (int)position));
                var expected = float.Lerp(samples[frame], samples[(frame + 1) % frames], between) / short.MaxValue;
                Assert.Equal(expected, output[i], 0.0001f);
                Assert.Equal(expected, output[i + 1], 0.0001f);
            }
        }

        Assert.True(clip.IsStreamed);
        // No single read may ask for more than 64 KiB.
        Assert.InRange(largestRead, 1, 64 << 10);
    }

    /// <summary>
    /// Makes a clip of 1000 frames with one constant level for each channel, so the number of
    /// arguments is the number of channels. Of the header only the channel count is filled in.
    /// </summary>
    static AudioClip Level(params float[] channels)
    {
        var header = new byte[44];
        header[22] = (byte)channels.Length;
        var samples = Enumerable.Range(0, Frames).SelectMany(_ => channels).Select(level => (short)(level * short.MaxValue)).ToArray();
        byte[] wave = [.. header, .. MemoryMarshal.AsBytes(samples.AsSpan())];
        return new AudioClip(wave.Length, (offset, into) => wave.AsSpan((int)offset, into.Length).CopyTo(into));
    }

    /// <summary>
    /// Returns a new array each time, so tests that count allocations call the mixer directly with
    /// a buffer of their own.
    /// </summary>
    float[] Mix()
    {
        var output = new float[2 * Frames];
        mixer.Mix(output);
        return output;
    }
}
