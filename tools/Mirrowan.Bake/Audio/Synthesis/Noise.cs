namespace Mirrowan.Bake.Audio.Synthesis;

/// <summary>A band of noise around the pitch, equally loud wherever it lies; the more <paramref name="Focus"/>, the narrower.</summary>
sealed record Noise(double Focus) : ISource
{
    const double HighestHertz = 16000;

    public double[] Generate(double[] hertz)
    {
        // Seeded by the note, so that every bake gives the same bytes and two notes do not share their noise.
        var random = new Random((int)hertz.FirstOrDefault());
        var (first, second) = (new BandPass(Focus), new BandPass(Focus));
        var samples = new double[hertz.Length];
        for (var frame = 0; frame < samples.Length; frame++)
        {
            var centre = Math.Min(hertz[frame], HighestHertz) / Wav.SampleRate;
            var tuning = Math.Tan(Math.PI * centre);
            samples[frame] = second.Next(first.Next(random.NextDouble() - 0.5, tuning), tuning) * Math.Sqrt(Focus / centre);
        }

        return samples;
    }

    /// <summary>A state-variable filter, which stays stable while it is being retuned.</summary>
    sealed class BandPass(double focus)
    {
        double bandState, lowState;

        public double Next(double input, double tuning)
        {
            var band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + 1 / focus));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            return band / focus;
        }
    }
}
