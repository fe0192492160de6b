/*
 * Finishes the mixed channels in a fixed order: low rumble is removed, the ending is shaped by the
 * kind of score, and then the level is set. The level comes last because it is measured on the
 * samples that remain. RemoveRumble works in place, so the caller's mix is altered.
 */
namespace Mirrowan.Bake.Audio.Synthesis;

/// <summary>Gives a mix its ending and its level.</summary>
static class Mastering
{
    const double CeilingDecibels = -1.5;
    const double InaudibleDecibels = -48;
    const double LoudnessSeconds = 0.1;
    const double EffectFadeShare = 0.2;
    const double PieceFadeSeconds = 0.6;
    const double LowestHertz = 30;

    public static float[][] Finish(float[][] mix, Score score)
    {
        Array.ForEach(mix, RemoveRumble);
        float[][] channels = [.. mix.Select(samples => End(samples, score))];
        // One gain serves all channels, which keeps their balance. The smaller candidate wins, so
        // a spiky sound stays below its loudness target rather than pass the ceiling of about
        // 0.84.
        var gain = (float)Math.Min(Gain(score.Loudness) / channels.Max(Loudness), Gain(CeilingDecibels) / channels.Max(Peak));
        return [.. channels.Select(samples => Array.ConvertAll(samples, sample => sample * gain))];
    }

    static float[] End(float[] samples, Score score)
    {
        if (score.Kind == ScoreKind.Loop)
            return WrapRound(samples, Wav.Frames(score.Length));
        if (score.Kind == ScoreKind.Piece)
            return FadeOut(samples, Wav.Frames(score.Length), Wav.Frames(PieceFadeSeconds));

        // An effect ends at its last sample within 48 dB of its peak, about 0.004 of it, and fades
        // over its last fifth.
        var inaudible = Peak(samples) * Gain(InaudibleDecibels);
        var length = Array.FindLastIndex(samples, sample => Math.Abs(sample) >= inaudible) + 1;
        return FadeOut(samples, length, (int)(length * EffectFadeShare) + 1);
    }

    /// <summary>What still rings at the end is laid over the beginning, where it would sound if the loop were played twice.</summary>
    static float[] WrapRound(float[] samples, int length)
    {
        var loop = new float[length];
        // In a loop of 1000 frames, frame 1200 is added to frame 200.
        for (var frame = 0; frame < samples.Length; frame++)
            loop[frame % length] += samples[frame];
        return loop;
    }

    static float[] FadeOut(float[] samples, int length, int fade)
    {
        // Cuts a long mix or pads a short one with silence to exactly the given length.
        Array.Resize(ref samples, length);
        // Counts back from the end: the last sample is multiplied by 0, and the factor nears 1
        // towards the start of the fade.
        for (var left = 0; left < Math.Min(fade, length); left++)
            samples[length - 1 - left] *= (1 - MathF.Cos(MathF.PI * left / fade)) / 2;
        return samples;
    }

    static void RemoveRumble(float[] samples)
    {
        var rumble = 0.0;
        for (var frame = 0; frame < samples.Length; frame++)
        {
            // A running average that follows only slow movement; taking it away leaves what lies
            // above about 30 Hz.
            rumble += Math.Tau * LowestHertz / Wav.SampleRate * (samples[frame] - rumble);
            samples[frame] -= (float)rumble;
        }
    }

    /// <summary>The RMS level of the loudest moment.</summary>
    static double Loudness(float[] samples)
    {
        var window = Wav.Frames(LoudnessSeconds);
        var (energy, most) = (0.0, 0.0);
        for (var frame = 0; frame < samples.Length; frame++)
        {
            // Adding the newest square and dropping the one that leaves the window avoids summing
            // 4410 samples for every frame.
            var leaving = frame < window ? 0 : samples[frame - window];
            energy += samples[frame] * samples[frame] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }

    static double Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    /// <summary>
    /// Turns decibels into a factor: -20 gives 0.1.
    /// </summary>
    static double Gain(double decibels) => Math.Pow(10, decibels / 20);
}
