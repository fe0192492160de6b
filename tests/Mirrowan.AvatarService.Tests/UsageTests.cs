/*
 * Checks the analytics event sent along with an avatar request: the exact body that reaches the
 * tracking service, and that a failure there is logged while the avatars still arrive.
 */
namespace Mirrowan.AvatarService.Tests;

public sealed class UsageTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void An_event_keeps_its_layout_whatever_the_email_holds()
    {
        // The quote and the backslash must be escaped in the JSON, while the plus sign must stay
        // as it is.
        rig.Core.GetUserAvatars<Cat>(DemoPlayer.User with { Email = "\"a\\b\"+c@example.com" }, Rig.CatFilter, _ => { });

        rig.PumpUntil(() => rig.Traffic.To(Service.Track).Count == 1);
        // With three dollar signs, single and double braces are literal and triple ones insert a
        // value. Both 1800000000 values are the rig's fixed clock.
        var body = $$$"""
            [{"event": "avatars_requested", "properties": {"time": 1800000000,"distinct_id": "ambrel-mirrowan","$insert_id": "1800000000",
            "token": "{{{rig.Env.AnalyticsToken}}}","user_id": "{{{DemoPlayer.User.PublicKey}}}","public_key": "0279be667e",
            "username": "\"a\\b\"+c@example.com","source": "desktop"}}]
            """.ReplaceLineEndings("");
        Assert.Equal(new SeenRequest(Service.Track, "POST", "/track", "application/json", body), rig.Traffic.To(Service.Track)[0]);
    }

    [Fact]
    public void A_failed_event_does_not_stop_what_it_reports()
    {
        rig.Traffic.Break(Service.Track, Fault.Error);

        Assert.Equal(5, rig.LoadCats().Count);
        Assert.Equal("AmbrelAnalytics- Failed to record an action: HTTP/1.1 500 Internal Server Error", rig.AwaitError());
    }
}
