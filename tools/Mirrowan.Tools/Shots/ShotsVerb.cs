/*
 * Plays the chosen tours in parallel, each with a camera of its own, and turns their screens, ways
 * of drawing and faults into one verdict. `Command` creates the output folder and passes its full
 * path to `Run`. `Run` finishes all the tours before it merges anything, so one thread alone fills
 * the `WaysDrawn`. The sheets of art are drawn apart from the tours, and the exit code is the one
 * from `Verdict.Of`.
 */
using System.CommandLine;

namespace Mirrowan.Tools;

static class ShotsVerb
{
    const int ArtCell = 200;

    public static Command Command()
    {
        var folder = new Argument<string>("dir");
        var language = new Option<Language>("--language");
        var only = new Option<string?>("--only") { Description = $"One of: art, {string.Join(", ", Tours.All.Keys)}." };
        var command = new Command("shots", "A picture of every screen and state, reached by playing, and sheets of them and of all art.")
        {
            folder, language, only,
        };
        command.SetAction(args => Run(Directory.CreateDirectory(args.GetRequiredValue(folder)).FullName, args.GetValue(language), args.GetValue(only)));
        return command;
    }

    static int Run(string folder, Language language, string? only)
    {
        // "art" is not a key of `Tours.All`, so with `--only art` this list stays empty and just
        // the art sheets are drawn.
        var cameras = Tours.All.Where(tour => only is null || tour.Key == only).AsParallel().Select(tour =>
        {
            var camera = new Camera(folder, tour.Key, language);
            try
            {
                tour.Value(camera);
            }
            catch (PlaytestException error)
            {
                // A failed playtest ends its own tour only: the error becomes a fault, and the
                // sheet is still written from the shots taken so far.
                camera.Faults.Add($"{tour.Key}: {error}");
            }

            camera.WriteSheet();
            return camera;
        }).ToList();

        // The art is the same in every language.
        if (only == "art" || (only is null && language == Language.English))
            WriteArtSheets(folder);
        var ways = new WaysDrawn();
        cameras.ForEach(camera => ways.AddRange(camera.Ways.InOrder));
        var faults = cameras.SelectMany(camera => camera.Faults).Concat(Priming.Unmade(ways, "the screens"));
        return Verdict.Of($"shots: {cameras.Sum(camera => camera.Count)} screens in {language}, drawn in {ways.InOrder.Count} ways", faults);
    }

    /// <summary>
    /// Sprites are grouped by the part of their name before the first slash, so "a/b" and "a/c"
    /// both land in art-a.png.
    /// </summary>
    static void WriteArtSheets(string folder) => Parallel.ForEach(Playtest.Assets.Sprites.Values.GroupBy(sprite => sprite.Name.Split('/')[0]), group =>
    {
        var pictures = group.Select(sprite => (Sprite: sprite, Size: sprite.FittedInto(new(ArtCell))))
            .Select(fitted => fitted.Sprite.Rasterise((int)MathF.Ceiling(fitted.Size.X), (int)MathF.Ceiling(fitted.Size.Y))).ToList();
        ContactSheet.Write(Path.Combine(folder, $"art-{group.Key}.png"), pictures, ArtCell, ArtCell, pictures.Count > 150 ? 18 : 9);
        pictures.ForEach(picture => picture.Dispose());
    });
}
