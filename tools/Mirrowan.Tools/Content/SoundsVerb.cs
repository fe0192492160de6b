/*
 * Writes each game sound as a WAV into the given folder, creating it if needed, and reports those
 * that peak too near full scale.
 */
using System.CommandLine;

namespace Mirrowan.Tools;

static class SoundsVerb
{
    /// <summary>
    /// In dBFS; a peak of exactly this much is already reported.
    /// </summary>
    const double LoudestAllowed = -1;

    public static Command Command()
    {
        var folder = new Argument<string>("dir");
        var command = new Command("sounds", "Writes one WAV for each sound.") { folder };
        command.SetAction(args => Run(Directory.CreateDirectory(args.GetRequiredValue(folder)).FullName));
        return command;
    }

    static int Run(string folder)
    {
        var peaks = new Dictionary<string, double>();
        foreach (var (name, clip) in Playtest.Assets.Sounds)
        {
            File.WriteAllBytes(Path.Combine(folder, name + ".wav"), clip.Wave);
            // Full scale, 32768, gives 0 dBFS and half of it about -6. The cast to int comes first
            // because Abs overflows on a 16-bit -32768.
            peaks[name] = 20 * Math.Log10(clip.Samples.ToArray().Max(sample => Math.Abs((int)sample)) / 32768.0);
        }

        return Verdict.Of(
            $"sounds: {peaks.Count} files, the loudest peak {peaks.Values.Max():F1} dBFS",
            peaks.Where(peak => peak.Value >= LoudestAllowed).Select(peak => $"{peak.Key} peaks at {peak.Value:F1} dBFS"));
    }
}
