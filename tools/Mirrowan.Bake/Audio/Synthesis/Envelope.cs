namespace Mirrowan.Bake.Audio.Synthesis;

/// <summary>
/// A note's loudness over time. It rises for <paramref name="Attack"/> seconds plus the share <paramref name="Swell"/> of its length,
/// and dies within <paramref name="Decay"/> seconds of its start and <paramref name="Release"/> seconds of its end; 0 turns either off.
/// </summary>
sealed record Envelope(double Attack, double Swell, double Decay, double Release)
{
    /// <summary>What "dies" means: a fall of 60 dB.</summary>
    public const double Silence = 0.001;

    public int Frames(double noteSeconds) =>
        Wav.Frames(Math.Min(Decay > 0 ? Decay : double.MaxValue, Release > 0 ? noteSeconds + Release : double.MaxValue));

    public double At(double time, double noteSeconds)
    {
        var rise = Math.Min(time / (Attack + Swell * noteSeconds), 1);
        var fall = (Decay > 0 ? time / Decay : 0) + (Release > 0 ? Math.Max(time - noteSeconds, 0) / Release : 0);
        return rise * rise * (3 - 2 * rise) * (Math.Pow(Silence, Math.Min(fall, 1)) - Silence);
    }
}
