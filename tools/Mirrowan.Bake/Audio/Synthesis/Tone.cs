namespace Mirrowan.Bake.Audio.Synthesis;

readonly record struct Partial(double Ratio, double Gain);

/// <summary>A sum of sines. The higher a partial, the sooner <paramref name="Damping"/> takes it away, as in anything struck.</summary>
sealed record Tone(Partial[] Partials, double Damping) : ISource
{
    /// <summary>Partials above this are left out, well before they could fold back as false notes.</summary>
    const double HighestHertz = 14000;

    /// <summary>Partials that start in step add up to a spike, which costs headroom and adds no loudness.</summary>
    const double PhaseSpread = 0.45;

    const int StringPartials = 16;
    const double StringStiffness = 0.00008;

    /// <summary>A string plucked at <paramref name="place"/> along its length: it lacks the harmonics that have a node there.</summary>
    public static Tone Plucked(double place, double rolloff, double damping) => new(
        [
            .. Enumerable.Range(1, StringPartials).Select(n =>
                new Partial(n * Math.Sqrt(1 + StringStiffness * (n * n - 1)), Math.Sin(n * Math.PI * place) / Math.Pow(n, rolloff))),
        ],
        damping);

    public double[] Generate(double[] hertz)
    {
        var samples = new double[hertz.Length];
        var highest = hertz.DefaultIfEmpty().Max();
        foreach (var (ratio, gain) in Partials.Where(partial => partial.Ratio * highest < HighestHertz))
        {
            var fade = Math.Exp(-Damping * Math.Max(ratio - 1, 0) / Wav.SampleRate);
            var (level, phase) = (gain, PhaseSpread * (ratio * ratio - 1));
            for (var frame = 0; frame < samples.Length && Math.Abs(level) > 1e-5; frame++)
            {
                samples[frame] += level * Math.Sin(phase);
                phase += Math.Tau * ratio * hertz[frame] / Wav.SampleRate;
                level *= fade;
            }
        }

        return samples;
    }
}
