namespace Mirrowan.Bake.Audio;

/// <summary>Where a note starts and ends, in semitones: 69 is the A of 440 Hz.</summary>
readonly record struct Pitch(double From, double To)
{
    public static double Hertz(double semitones) => 440 * Math.Pow(2, (semitones - 69) / 12);

    public double At(double progress) => double.Lerp(From, To, Math.Min(progress, 1));

    public Pitch Transposed(double semitones) => new(From + semitones, To + semitones);
}
