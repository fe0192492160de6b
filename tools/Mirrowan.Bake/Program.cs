/*
 * Defines two commands over one content folder: bake brings the three packs up to date, and
 * preview draws matching pictures on a sheet. Both actions run inside Guarded, which turns a
 * content fault into an error line and exit code 1. The parser hands that code back as the
 * program's own.
 */
using System.CommandLine;
using Mirrowan.Bake;
using Mirrowan.Bake.Audio;
using Mirrowan.Bake.Pictures;

var content = new Option<string>("--content") { Description = "The content folder.", DefaultValueFactory = _ => "content" };
var output = new Option<string>("--out") { Description = "Where the packs go.", Required = true };
var fontPackage = new Option<string>("--font-package") { Description = "The folder of the font's NuGet package.", Required = true };
var bake = new Command("bake", "Turns the content folder into the packs the game loads.") { content, output, fontPackage };
bake.SetAction(args => Guarded(() =>
{
    var oven = new Oven(args.GetRequiredValue(output));
    // Composing each drawing to learn what it depends on is most of what a bake with nothing to do costs.
    oven.Bake("pictures.pack", ArtCatalog.Read(Path.Combine(args.GetRequiredValue(content), "art")).AsParallel().Select(PictureBaker.Job));
    // Reached only once the pictures are done: a fault there ends the command, and the later packs
    // are not attempted.
    oven.Bake("sounds.pack", SoundBaker.Jobs(Path.Combine(args.GetRequiredValue(content), "audio")));
    oven.Bake("fonts.pack", FontBaker.Jobs(args.GetRequiredValue(fontPackage)));
}));

var pattern = new Argument<string>("pattern") { Description = "A regular expression over picture names." };
var file = new Argument<string>("png");
var cell = new Option<int>("--cell") { Description = "The longer side of one picture, in pixels.", DefaultValueFactory = _ => 300 };
var columns = new Option<int>("--columns") { DefaultValueFactory = _ => 6 };
var preview = new Command("preview", "Draws the matching pictures on one sheet, for whoever is drawing them.")
{
    pattern, file, content, cell, columns,
};
// Nothing goes through the oven or its cache here, so a preview needs no output folder.
preview.SetAction(args => Guarded(() => ArtPreview.Write(
    Path.Combine(args.GetRequiredValue(content), "art"),
    args.GetRequiredValue(pattern),
    args.GetRequiredValue(file),
    args.GetValue(cell),
    args.GetValue(columns))));

return new RootCommand("Mirrowan's content baker.") { bake, preview }.Parse(args).Invoke();

// Jobs run in parallel, where a fault arrives wrapped in an AggregateException; GetBaseException
// unwraps one that holds a single fault. Exceptions that are not content faults pass through.
static int Guarded(Action action)
{
    try
    {
        action();
        return 0;
    }
    catch (Exception error) when (error.GetBaseException() is BakeException fault)
    {
        // In the form that MSBuild shows as a build error.
        Console.Error.WriteLine($"{fault.File} : error BAKE: {fault.Message}");
        return 1;
    }
}
