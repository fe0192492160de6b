using Mirrowan.Game.Composition;

namespace Mirrowan.Game.Tests;

public class ContentTests
{
    [Theory]
    [InlineData("""{ "BuildConfig": { "IsOfAds": false } }""", "IsOfAds")]
    [InlineData("""{ "BuildConfig": { "IsOffAds": "no" } }""", "BuildConfig.IsOffAds")]
    [InlineData("""{ "ServicesEnv": null }""", "ServicesEnv")]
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

        Assert.Contains("level_11", Assert.Throws<ContentException>(() => new MapConfig([locations[0], locations[2]])).Message, StringComparison.Ordinal);
    }
}
