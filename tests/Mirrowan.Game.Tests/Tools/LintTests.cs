namespace Mirrowan.Game.Tests;

public class LintTests
{
    [Theory]
    [InlineData("data/belts.json", "data/fight.json")]
    [InlineData("data/skins.json", "data/locations/3-harbour.json")]
    [InlineData("data/map/section-2.json", "data/tricks.json")]
    public void Every_broken_file_is_named_in_one_pass(string first, string second)
    {
        var assets = Playtest.Assets;
        var (swapped, unended) = (Broken(assets, first, text => text.Replace("\"", "'", StringComparison.Ordinal)), Broken(assets, second, text => text[..^3]));

        var faults = LintVerb.Faults(assets.WithText(first, swapped).WithText(second, unended));

        Assert.Equal(2, faults.Count);
        Assert.Contains(faults, fault => fault.StartsWith(first["data/".Length..] + ": ", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.StartsWith(second["data/".Length..] + ": ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_shipped_content_has_no_faults() => Assert.Empty(LintVerb.Faults(Playtest.Assets));

    static string Broken(GameAssets assets, string file, Func<string, string> breaking) => breaking(assets.ReadText(file));
}
