using Microsoft.AspNetCore.Http;

namespace Mirrowan.StandIn.Login;

static class LoginPage
{
    /// <summary>Logs whoever asks in as the demo player, and sends them straight back to a game on this machine.</summary>
    public static IResult Answer(HttpRequest request, TokenIssuer issuer) =>
        Uri.TryCreate(request.Query["success_url"], UriKind.Absolute, out var back) && back is { Scheme: "http", IsLoopback: true }
            ? Results.Redirect($"{back}?token={issuer.Sign(TokenIssuer.ClaimsOf(DemoPlayer.User))}")
            : Results.Text("success_url must be a loopback address", statusCode: StatusCodes.Status400BadRequest);
}
