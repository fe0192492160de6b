/*
 * Groups equal notes into takes, adds each take to every channel at its notes' start times, lays
 * the room's echo over the result and hands the channels to Mastering.
 */
namespace Mirrowan.Bake.Audio.Synthesis;

/// <summary>Plays a score: effects into one channel, music into two.</summary>
static class Mixer
{
    public static float[][] Render(Score score)
    {
        // Music repeats itself, so each distinct note is synthesised once.
        var takes = score.Notes.GroupBy(note => (note.Instrument, note.Pitch, note.Seconds))
            .Select(same => (Notes: same, Samples: same.Key.Instrument.Play(same.Key.Pitch, same.Key.Seconds)))
            .ToList();
        // The latest start in each take plus its length finds where the last dry sound ends, so
        // Add never runs past its target.
        var lastSound = takes.Max(take => Wav.Frames(take.Notes.Max(note => note.Start)) + take.Samples.Length);
        var channels = new float[score.Kind == ScoreKind.Effect ? 1 : 2][];
        for (var side = 0; side < channels.Length; side++)
        {
            // The extra time lets the echo ring out after the last note.
            channels[side] = new float[lastSound + Wav.Frames(score.RoomSeconds)];
            foreach (var (notes, samples) in takes)
            {
                foreach (var note in notes)
                    Add(samples, channels[side].AsSpan(Wav.Frames(note.Start)), (float)(note.Gain * Share(note.Pan, side)));
            }

            Room.AddTo(channels[side], score.Room, score.RoomSeconds, side);
        }

        return Mastering.Finish(channels, score);
    }

    /// <summary>
    /// The squares of both shares add up to 2, so power stays even across the pan: 0 gives 1 and 1,
    /// full right gives 0 and 1.41.
    /// </summary>
    static double Share(double pan, int side) => Math.Sqrt(side == 0 ? 1 - pan : 1 + pan);

    static void Add(float[] samples, Span<float> target, float gain)
    {
        for (var frame = 0; frame < samples.Length; frame++)
            target[frame] += samples[frame] * gain;
    }
}
