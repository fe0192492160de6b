using System.Text;
using Mirrowan.AvatarService.Legacy;
using Mirrowan.StandIn.Legacy;

namespace Mirrowan.AvatarService.Tests;

public sealed class LegacyTests : IDisposable
{
    readonly Rig rig = new();
    readonly Cat cat;

    public LegacyTests()
    {
        rig.LogIn();
        cat = rig.LoadCats()[0];
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Paging stops once the total is reached: 40 records take two requests and not a third, while
    /// none at all still take one.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(40, new[] { 0, 20 })]
    [InlineData(45, new[] { 0, 20, 40 })]
    public void Records_are_read_twenty_to_a_page(int count, int[] offsets)
    {
        var texts = Enumerable.Range(1, count).Select(number => $"win {number}").ToList();
        texts.ForEach(text => Store("other-game", Convert.ToBase64String(Encoding.UTF8.GetBytes(text))));

        Assert.Equal(texts, Read("other-game").Select(record => record.Data));

        var url = $"/asset-legacy/avatar?playerAddress={DemoPlayer.Address}&assetId=3&gameAddress=other-game&limit=20&offset=";
        Assert.Equal(offsets.Select(offset => $"{url}{offset}"), rig.Traffic.To(Service.Legacy).Select(request => request.Target));
    }

    [Fact]
    public void An_empty_page_ends_the_paging()
    {
        // The total promises 99, so paging that trusted it alone would ask on without end.
        rig.Traffic.Break(Service.Legacy, Fault.Rubbish, """{ "total": 99, "results": [] }""");

        Assert.Empty(Read());
        Assert.Single(rig.Traffic.To(Service.Legacy));
    }

    [Fact]
    public void A_stored_record_travels_as_base64_and_one_that_is_not_comes_back_raw()
    {
        rig.Await<AmbrelLegacyRecord>(done => rig.Core.AddLegacyRecord(cat, AmbrelAssetType.Avatar, "Кот>>>", done));
        Store(Rig.GameId, "not base64!");

        // The three > signs put a plus into the base64, and the body must carry it bare, not as a
        // JSON escape.
        var body = $$"""{"playerAddress":"{{DemoPlayer.Address}}","assetId":"3","gameAddress":"ambrel-mirrowan","data":"0JrQvtGCPj4+"}""";
        var post = new SeenRequest(Service.Legacy, "POST", "/asset-legacy/avatar", "application/json", body);
        // This has to come before Read, whose own request would be added to the list.
        Assert.Equal([post], rig.Traffic.To(Service.Legacy));
        Assert.Equal(["Кот>>>", "not base64!"], Read().Select(record => record.Data));
        Assert.StartsWith("AmbrelLegacyService- Failed to decode data (assetId: 3): ", rig.AwaitError());

        string[] events = ["avatars_requested", "legacy_requested", "legacy_saved", "user_login"];
        // Tracking requests arrive in their own time, so the test waits for all four and sorts
        // them. The fourth piece between quotes is the value of the body's first property.
        rig.PumpUntil(() => rig.Traffic.To(Service.Track).Count == events.Length);
        Assert.Equal(events, rig.Traffic.To(Service.Track).Select(request => request.Body.Split('"')[3]).Order());
    }

    [Theory]
    [InlineData(Fault.Error, "Out of order")]
    [InlineData(Fault.Rubbish, "The reply has no list of results.")]
    public void A_failed_read_is_logged_and_never_calls_back(Fault fault, string reason)
    {
        rig.Traffic.Break(Service.Legacy, fault, """{ "total": 1 }""");

        rig.Core.GetLegacyRecords(cat, AmbrelAssetType.Avatar, _ => Assert.Fail("No records."));

        Assert.Equal("AmbrelLegacyService- Failed to get legecy records: " + reason, rig.AwaitError());
    }

    [Fact]
    public void A_failed_write_logs_the_error_and_the_reply()
    {
        rig.Traffic.Break(Service.Legacy, Fault.Error);

        rig.Core.AddLegacyRecord(cat, AmbrelAssetType.Avatar, "won", _ => Assert.Fail("Not stored."));

        rig.AwaitError();
        // The log is compared whole, so the login and the loading in the constructor must have
        // written nothing.
        Assert.Equal(["AmbrelLegacyService- Failed to add legacy: HTTP/1.1 500 Internal Server Error", "Out of order"], rig.Log);
    }

    [Fact]
    public void An_unknown_asset_makes_no_request()
    {
        rig.Core.AddLegacyRecord(new Cat(), AmbrelAssetType.Avatar, "won");

        Assert.Empty(Read());
        Assert.Equal(["Asset ID was not found!"], rig.Errors);
        // The one request is Read's own; the refused write sent none.
        Assert.Single(rig.Traffic.To(Service.Legacy));
    }

    /// <summary>
    /// The data is kept as given, so a test must encode it itself or mean it to be unreadable.
    /// </summary>
    void Store(string game, string data) => rig.StandIn.Legacy.Add("avatar", new LegacyEntry(DemoPlayer.Address, "3", game, data));

    /// <summary>
    /// Without a game the records are those of the rig's own game.
    /// </summary>
    List<AmbrelLegacyRecord> Read(string? game = null) =>
        rig.Await<List<AmbrelLegacyRecord>>(done => rig.Core.GetLegacyRecords(cat, AmbrelAssetType.Avatar, done, game));
}
