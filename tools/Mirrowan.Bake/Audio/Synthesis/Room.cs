namespace Mirrowan.Bake.Audio.Synthesis;

/// <summary>Reverberation: eight delay lines that feed one another and grow duller on every round.</summary>
static class Room
{
    const double Brightness = 0.55;

    /// <summary>The room hears little below about 200 Hz, which keeps bass and drums from booming.</summary>
    const double BassCut = 0.028;

    static readonly int[] Delays = [743, 971, 1187, 1433, 1693, 1979, 2311, 2689];

    /// <summary>Adds the room's answer in place. Each <paramref name="side"/> has a room of a slightly different size.</summary>
    public static void AddTo(float[] samples, double amount, double seconds, int side)
    {
        var lines = Delays.Select(delay => new double[delay + 46 * side]).ToArray();
        var losses = lines.Select(line => Math.Pow(Envelope.Silence, line.Length / (seconds * Wav.SampleRate))).ToArray();
        var echoes = new double[lines.Length];
        var bass = 0.0;
        for (var frame = 0; frame < samples.Length; frame++)
        {
            var (sum, heard) = (0.0, 0.0);
            for (var i = 0; i < lines.Length; i++)
            {
                echoes[i] += Brightness * (lines[i][frame % lines[i].Length] * losses[i] - echoes[i]);
                sum += echoes[i];
                heard += i % 2 == 0 ? echoes[i] : -echoes[i];
            }

            bass += BassCut * (samples[frame] - bass);
            var input = samples[frame] - bass - sum * 2 / lines.Length;
            for (var i = 0; i < lines.Length; i++)
                lines[i][frame % lines[i].Length] = input + echoes[(i + 1) % lines.Length];
            samples[frame] += (float)(heard * amount / Math.Sqrt(lines.Length));
        }
    }
}
