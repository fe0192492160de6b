using System.Net;
using System.Net.Sockets;
using Mirrowan.StandIn.Login;

namespace Mirrowan.AvatarService.Tests;

public sealed class LoginTests : IDisposable
{
    readonly Rig rig = new();
    readonly Dictionary<string, object?> claims = TokenIssuer.ClaimsOf(DemoPlayer.User);

    TokenIssuer Issuer => rig.StandIn.Issuer;

    Uri ReturnAddress => new(rig.Opened[^1].Split('=', '&')[1]);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_login_goes_through_the_browser_and_then_closes_its_port()
    {
        rig.Core.OnUserProfileLoaded += _ => Assert.Fail("A login with a callback raises no event.");

        Assert.Equal(DemoPlayer.User, rig.LogIn());

        Assert.Equal(DemoPlayer.User, rig.Core.CurrentUser);
        Assert.Equal(
            [$"{rig.Env.AuthServiceUrl}?success_url=http://127.0.0.1:{ReturnAddress.Port}/auth/&game_id=ambrel-mirrowan"], rig.Opened);
        AssertNobodyListens();
    }

    [Fact]
    public void An_RS256_token_gives_its_first_wallet_despite_stray_connections()
    {
        claims["wallets"] = new[] { new { public_key = "first" }, new { public_key = "second" } };
        rig.Core.AuthenticateCurrentUser();
        using var silent = new TcpClient("127.0.0.1", ReturnAddress.Port);
        Assert.Throws<HttpRequestException>(() => StandInService.Browse(new Uri(ReturnAddress, "/favicon.ico").ToString()));

        var page = StandInService.Browse($"{ReturnAddress}?extra=1&token={Issuer.Sign(claims, "RS256")}");

        Assert.Equal("first", rig.Await<AmbrelUser>(done => rig.Core.OnUserProfileLoaded += done).PublicKey);
        Assert.Equal(Rig.Shipped("HttpResponse"), page);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void Bad_tokens_are_refused_unlogged_and_the_login_stays_pending()
    {
        // By the game's clock, which the rig has set ahead of ours, the good token is in date and the first of these has run out.
        claims["exp"] = 1_800_000_600;
        using var forger = new TokenIssuer();
        var good = Issuer.Sign(claims);
        var (header, payload, signature) = (good.Split('.')[0], good.Split('.')[1], good.Split('.')[2]);
        string With(string key, object? value) => Issuer.Sign(new(claims) { [key] = value });
        (string Query, string Reason)[] cases =
        [
            ($"token={forger.Sign(claims)}", "not signed"),
            ($"token={header}.{With("name", "Mallory").Split('.')[1]}.{signature}", "not signed"),
            ($"token={header}.{payload}.", "not signed"),
            ($"token={Issuer.Sign(claims, "none", keyId: "ES256")}", "not signed"),
            ($"token={Issuer.Sign(claims, "PS256", keyId: "RS256")}", "not signed"),
            ($"token={Issuer.Sign(claims, keyId: "unpublished")}", "not signed"),
            ($"token={With("iss", "someone-else")}", "another issuer"),
            ($"token={With("aud", "another-game")}", "another audience"),
            ($"token={With("exp", 1_799_900_000)}", "out of date"),
            ($"token={With("nbf", 1_800_000_600)}", "out of date"),
            ($"token={With("wallets", Array.Empty<object>())}", "no wallet"),
            ($"token={header}.{payload[..101]}.{signature}", "cannot be read"),
            ($"token={payload}", "three parts"),
            ($"token={good}&token={good}", "repeats"),
            ($"jwt={good}", "no \"token\""),
        ];
        rig.Core.AuthenticateCurrentUser();

        foreach (var (index, (query, reason)) in cases.Index())
        {
            StandInService.Browse($"{ReturnAddress}?{query}");
            rig.PumpUntil(() => rig.Errors.Count > index || rig.Core.CurrentUser is not null);
            Assert.Null(rig.Core.CurrentUser);
            Assert.Contains(reason, rig.Errors[index]);
        }

        StandInService.Browse($"{ReturnAddress}?token={good}");
        rig.PumpUntil(() => rig.Core.CurrentUser is not null);
        Assert.DoesNotContain(rig.Log, line => line.Contains(payload[..20]) || line.Contains(signature));
    }

    [Theory]
    [InlineData(Fault.Error)]
    [InlineData(Fault.Rubbish)]
    public void Nobody_is_let_in_without_the_issuers_keys(Fault fault)
    {
        rig.Traffic.Break(Service.Keys, fault);
        rig.Core.AuthenticateCurrentUser();

        StandInService.Browse(rig.Opened[0]);

        Assert.StartsWith("AmbrelAuth- Login refused", rig.AwaitError());
        Assert.Null(rig.Core.CurrentUser);
    }

    [Fact]
    public void A_cancelled_login_takes_no_token_and_can_be_started_again()
    {
        rig.Core.AuthenticateCurrentUser(_ => Assert.Fail("Cancelled."));

        rig.Core.CancelLogin();

        AssertNobodyListens();
        rig.Core.OnDeepLinkActivated($"{ReturnAddress}?token={Issuer.Sign(claims)}");
        Assert.Contains("no login", rig.AwaitError());
        Assert.Equal(DemoPlayer.User, rig.LogIn());
    }

    [Fact]
    public void Disposing_ends_a_pending_login_for_good()
    {
        rig.Core.AuthenticateCurrentUser();

        rig.Core.Dispose();

        AssertNobodyListens();
        Assert.False(rig.Core.AuthenticateCurrentUser());
    }

    [Theory]
    [InlineData("", "http://127.0.0.1:0/auth/", "no http or https address")]
    [InlineData("file:///bin/sh", "http://127.0.0.1:0/auth/", "no http or https address")]
    [InlineData("https://example.com/", null, "Deep Link uri is invalid")]
    [InlineData("https://example.com/", "http://0.0.0.0:0/auth/", "Deep Link uri is invalid")]
    [InlineData("https://example.com/", "http://127.0.0.1:TAKEN/auth/", "Failed to listen")]
    public void A_login_that_cannot_work_opens_no_browser(string loginPage, string? webAuth, string error)
    {
        rig.Env = rig.Env with { AuthServiceUrl = loginPage };
        rig.WebAuth = webAuth?.Replace("TAKEN", $"{new Uri(rig.Env.SmartContractUrl).Port}");

        Assert.False(rig.Core.AuthenticateCurrentUser());

        Assert.Contains(error, rig.AwaitError());
        Assert.Empty(rig.Opened);
    }

    // Tries for a while, because another test may briefly have been given the freed port.
    void AssertNobodyListens()
    {
        using var probe = new TcpListener(IPAddress.Loopback, ReturnAddress.Port);
        Assert.True(SpinWait.SpinUntil(() => Record.Exception(probe.Start) is null, TimeSpan.FromSeconds(60)), "The port is still open.");
    }
}
