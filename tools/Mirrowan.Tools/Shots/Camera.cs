/*
 * Saves one tour's pictures to a folder while the tour drives the playtest that Start gives it.
 * Shots also stay in memory until WriteSheet draws them together and disposes them, so it belongs
 * last. Film's frames go into a strip of their own and count neither in Count nor on the sheet.
 */
using SkiaSharp;

namespace Mirrowan.Tools;

/// <summary>Takes the pictures of one tour through the game, and notes the texts that do not fit.</summary>
sealed class Camera(string folder, string tour, Language language) : ICamera
{
    readonly List<SKImage> shots = [];

    public List<string> Faults { get; } = [];
    public int Count => shots.Count;

    /// <summary>The ways in which its pictures were drawn.</summary>
    public WaysDrawn Ways { get; } = new();

    /// <summary>
    /// With changes the given profile itself, so the language stays in it afterwards.
    /// </summary>
    public Playtest Start(Profile profile, PlaytestSetup? setup = null) =>
        Playtest.Start(profile.With(LocalizationInitializer.Key, language.ToString()), setup);

    public void Shoot(Playtest game, string name, double after = 0.7)
    {
        game.Wait(after);
        shots.Add(game.Snapshot());
        Ways.AddRange(game.Ways.InOrder);
        shots[^1].SaveAs(FileOf(name));
        Faults.AddRange(game.Labels.Where(label => label.Overflows).Select(label => $"{tour}, {language}: \"{label.Text}\" overflows its box"));
    }

    public void Film(Playtest game, string name, int frames = 8, double secondsApart = 0.05)
    {
        var strip = new List<SKImage>();
        // The wait also follows the last frame: 8 frames at 0.05 s advance the game 8 × 3 = 24
        // steps.
        for (; strip.Count < frames; game.Wait(secondsApart))
            strip.Add(game.Snapshot());
        Ways.AddRange(game.Ways.InOrder);
        ContactSheet.Write(FileOf("strip-" + name), strip, 270, 480, 6);
        strip.ForEach(frame => frame.Dispose());
    }

    public void WriteSheet()
    {
        if (shots.Count > 0)
            ContactSheet.Write(Path.Combine(folder, $"sheet-{tour}.png"), shots, 324, 576, 6);
        shots.ForEach(shot => shot.Dispose());
    }

    string FileOf(string name) => Path.Combine(folder, $"{tour}-{name}.png");
}
