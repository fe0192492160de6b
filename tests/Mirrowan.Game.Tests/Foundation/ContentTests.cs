/*
 * Checks how the game's content is read and refused: faults in the config file, the order of the
 * map's locations, look-ups of bosses and levels, and the colours in the texts. Parsing is tested
 * on small pieces of JSON, while the map and text tests use the real assets, so editing the
 * content can make them fail.
 */
using Mirrowan.Game.Composition;

namespace Mirrowan.Game.Tests;

public class ContentTests
{
    /// <summary>
    /// The rows cover a misspelt field, wrong kinds of value, a null and broken JSON, for which the
    /// message points at the root, $.
    /// </summary>
    [Theory]
    [InlineData("""{ "BuildConfig": { "IsOfAds": false } }""", "IsOfAds: there is no such field")]
    [InlineData("""{ "BuildConfig": { "IsOffAds": "no" } }""", "BuildConfig.IsOffAds: must be true or false")]
    [InlineData("""{ "ServicesEnv": null }""", "ServicesEnv: can't be null")]
    [InlineData("""{ "ServicesEnv": { "SmartContractUrl": 5 } }""", "SmartContractUrl: must be a text")]
    [InlineData("{ ", "$")]
    public void A_fault_names_the_file_and_the_field_in_one_line(string json, string field)
    {
        var message = Assert.Throws<ContentException>(() => GameConfig.Parse(json)).Message;

        Assert.StartsWith("config.json: ", message, StringComparison.Ordinal);
        Assert.Contains(field, message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void Locations_out_of_order_are_refused()
    {
        var locations = Playtest.Assets.Content.ReadAll<MapLocationConfig>("locations");

        // Leaving out the second location makes a gap in the levels, and the message must name the
        // level where it shows.
        var fault = Assert.Throws<ContentException>(() => new MapConfig([locations[0], locations[2]]));
        Assert.Contains("level_11", fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Look_ups_find_nobody_beyond_either_end_of_the_campaign()
    {
        var map = new MapConfig(Playtest.Assets.Content.ReadAll<MapLocationConfig>("locations"));

        // For bosses A, B and C the previous ones are null, A, B and the next ones B, C, null.
        Assert.Equal([null, .. map.Bosses.SkipLast(1)], map.Bosses.Select(map.GetPreviousBoss));
        Assert.Equal([.. map.Bosses.Skip(1), null], map.Bosses.Select(map.GetNextBoss));
        Assert.Equal([null, "level_1", "level_35", null], ((int[])[0, 1, 35, 36]).Select(level => map.GetEnemyOfLevel(level)?.NameKey));
    }

    [Fact]
    public void No_text_is_written_in_the_colour_kept_for_want()
    {
        using var game = Playtest.Start(Profile.AtLevel(1));
        var texts = game.Core.Language.Texts.Tables.Values.SelectMany(table => table.Values);

        Assert.DoesNotContain(texts, text => text.Contains("#D0306A", StringComparison.OrdinalIgnoreCase));
        // Without this check the one above would also pass if no texts were loaded or none used
        // colour tags.
        Assert.Contains(texts, text => text.Contains("<color=#", StringComparison.Ordinal));
    }
}
