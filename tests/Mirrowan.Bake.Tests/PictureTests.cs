/*
 * Checks how SVG drawings and the recipe in cats.json become baked pictures: which parts are
 * drawn, which colour wins, which files count as inputs and which file a fault names. Each test
 * writes its art into a temporary folder, and Job finds the entry in the catalogue by name.
 * CentreOf then bakes it, plays the result onto a bitmap and samples the middle pixel.
 */
using Mirrowan.Bake.Pictures;
using SkiaSharp;

namespace Mirrowan.Bake.Tests;

public sealed class PictureTests : IDisposable
{
    /// <summary>
    /// Fills the 10 by 10 view box, so the middle pixel shows whether a shape was drawn. The final
    /// space keeps the last quote apart from the closing delimiter.
    /// </summary>
    const string Square = """width="10" height="10" """;
    const string PlainRecipe = """{ "pictures": { "cat": { "source": "kit/cat.svg" } } }""";

    readonly TempFolder art = new();

    public void Dispose() => art.Dispose();

    /// <summary>
    /// The variant shows mask and the picture shows win. A space separates alternatives, a plus
    /// demands both sides and an exclamation mark negates: in "cape win+!hood" cape fails, but win
    /// is shown and hood is not, so the part is drawn.
    /// </summary>
    [Theory]
    [InlineData("mask hood", true)]
    [InlineData("hood cape", false)]
    [InlineData("mask+win", true)]
    [InlineData("mask+hood", false)]
    [InlineData("!mask", false)]
    [InlineData("cape win+!hood", true)]
    public void A_part_is_drawn_when_its_condition_holds_for_variant_and_picture_together(string condition, bool drawn)
    {
        Draw("kit/cat.svg", $"""<rect data-part="{condition}" {Square}/>""");
        art.Write("cats.json", """
            { "variants": { "ninja": { "show": ["mask"] } }, "pictures": { "win": { "source": "kit/cat.svg", "show": ["win"] } } }
            """);

        Assert.Equal(drawn, CentreOf("ninja/win").Alpha > 0);
    }

    [Fact]
    public void Colours_reach_a_piece_of_another_file_and_the_picture_outranks_the_variant()
    {
        Draw("kit/parts/head.svg", $$"""<style>.fur { fill: red }</style><rect id="head" class="fur" {{Square}}/>""");
        // The path is relative to the file that holds it, so it leads to kit/parts/head.svg.
        Draw("kit/cat.svg", """<use href="parts/head.svg#head"/>""");
        art.Write("cats.json", """
            {
              "variants": { "plain": { "source": "kit/cat.svg" }, "blue": { "source": "kit/cat.svg", "colors": { "fur": "#0000FF" } } },
              "pictures": { "menu": {}, "ill": { "colors": { "fur": "#00FF00" } }, "temple": { "silhouette": "#FFFFFF" } }
            }
            """);

        // Two variants times three pictures, each named variant/picture.
        Assert.Equal(6, ArtCatalog.Read(art.Root).Count);
        // Red is the drawing's own fill, blue comes from the variant, lime from the picture over
        // the variant's blue, and white from the silhouette, which also covers the blue.
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Lime, SKColors.White],
            new[] { "plain/menu", "blue/menu", "blue/ill", "blue/temple" }.Select(CentreOf));
    }

    [Fact]
    public void A_change_in_a_used_file_changes_the_inputs_of_the_picture()
    {
        Draw("cat.svg", """<use href="kit/head.svg#head"/>""");
        Draw("kit/head.svg", """<circle id="head" r="4"/>""");
        var before = Job("cat").Inputs;

        // Only the used file changes; cat.svg stays the same. If Inputs missed this, the oven
        // would keep a stale picture.
        Draw("kit/head.svg", """<circle id="head" r="5"/>""");

        Assert.NotEqual(before, Job("cat").Inputs);
    }

    /// <summary>
    /// In order: an unclosed tag, a repeated id, a missing used file, a missing source and an
    /// unknown setting. A missing used file is named itself, whereas a missing source is blamed on
    /// the recipe.
    /// </summary>
    [Theory]
    [InlineData("<g>", PlainRecipe, "kit/cat.svg")]
    [InlineData("""<g id="ear"/><g id="ear"/>""", PlainRecipe, "kit/cat.svg")]
    [InlineData("""<use href="gone.svg#head"/>""", PlainRecipe, "kit/gone.svg")]
    [InlineData("", """{ "pictures": { "cat": { "source": "kit/dog.svg" } } }""", "cats.json")]
    [InlineData("", """{ "pictures": { "cat": { "source": "kit/cat.svg", "colours": {} } } }""", "cats.json")]
    public void A_fault_names_its_file(string drawing, string recipe, string file)
    {
        Draw("kit/cat.svg", drawing);
        art.Write("cats.json", recipe);

        // Reading the catalogue and making the job happen inside the lambda too, so the fault may
        // arise at any stage.
        Assert.Equal(art.PathOf(file), Assert.Throws<BakeException>(() => Job("cat").Produce()).File);
    }

    void Draw(string file, string body) => art.Write(file, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">{body}</svg>""");

    BakeJob Job(string name) => PictureBaker.Job(ArtCatalog.Read(art.Root).Single(entry => entry.Name == name));

    SKColor CentreOf(string name)
    {
        var bytes = Job(name).Produce();
        // The baked bytes are width and height as two floats, then the serialized picture from
        // byte 8 on.
        using var picture = SKPicture.Deserialize(bytes.AsSpan(2 * sizeof(float)));
        using var bitmap = new SKBitmap((int)BitConverter.ToSingle(bytes, 0), (int)BitConverter.ToSingle(bytes, sizeof(float)));
        using var canvas = new SKCanvas(bitmap);
        // Starts from full transparency, so an alpha of 0 means that nothing was drawn there.
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap.GetPixel(5, 5);
    }
}
