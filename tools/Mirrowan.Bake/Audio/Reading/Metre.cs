namespace Mirrowan.Bake.Audio.Reading;

readonly record struct Metre(double BeatSeconds, double BeatsInBar)
{
    /// <summary>Times closer than this, in seconds, are the same time.</summary>
    public const double Tolerance = 1e-6;

    public double BarSeconds => BeatSeconds * BeatsInBar;

    public bool IsBarLine(double seconds) => Math.Abs(Math.IEEERemainder(seconds, BarSeconds)) < Tolerance;
}
