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

    // A text shown as its screen is built stops the build, so the code's are looked for first; then one shown only when a lost
    // fight offers a rematch, and a sensei's phrase, which only the tutorial says.
    [Theory]
    [InlineData("Common:Continue", "Results:LoseMenuSpendEmeralds1")]
    [InlineData("Results:LoseMenuSpendEmeralds1", "Tutorial:SenseiHen")]
    public void Every_text_the_code_or_the_data_asks_for_and_the_sheets_lack_is_named(params string[] taken)
    {
        var rows = taken.Select(row => row.Split(':')).Select(row => (File: $"Localization/{row[0]}.csv", Key: row[1])).ToList();
        var assets = rows.Aggregate(Playtest.Assets, (assets, row) => assets.WithText(row.File, WithoutRow(assets, row.File, row.Key)));

        Assert.Equal(rows.Select(row => $"Localization: {row.Key} is missing"), LintVerb.Faults(assets));
    }

    [Fact]
    public void The_shipped_content_has_no_faults() => Assert.Empty(LintVerb.Faults(Playtest.Assets));

    static string WithoutRow(GameAssets assets, string file, string key) =>
        string.Concat(assets.ReadText(file).Split('\n').Where(line => !line.StartsWith(key + ",", StringComparison.Ordinal)).Select(line => line + "\n"));

    static string Broken(GameAssets assets, string file, Func<string, string> breaking) => breaking(assets.ReadText(file));
}
