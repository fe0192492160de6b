/*
 * Reads the instruments once, then yields a bake job for each score found in the folder or below
 * it.
 */
using Mirrowan.Bake.Audio.Reading;
using Mirrowan.Bake.Audio.Synthesis;

namespace Mirrowan.Bake.Audio;

/// <summary>Turns every score of the audio folder into a WAV named after it.</summary>
static class SoundBaker
{
    public static IEnumerable<BakeJob> Jobs(string folder)
    {
        var instrumentFile = Path.GetFullPath("instruments.txt", Path.GetFullPath(folder));
        var instrumentText = File.ReadAllText(instrumentFile);
        var instruments = InstrumentReader.Read(instrumentFile, instrumentText);
        foreach (var file in Directory.GetFiles(Path.GetFullPath(folder), "*.score", SearchOption.AllDirectories))
        {
            var text = File.ReadAllText(file);
            // The second argument joins both texts, so it changes with the instruments as well as
            // the score. Parsing and rendering wait until the delegate runs, so a faulty score
            // throws there.
            yield return new BakeJob(
                Path.GetFileNameWithoutExtension(file),
                instrumentText + text,
                () => Wav.Encode(Mixer.Render(ScoreReader.Read(file, text, instruments))));
        }
    }
}
