/*
 * Runs the browser login. LoginUser opens a loopback listener and the login page, the listener
 * passes the address the browser comes back to on to OnDeepLinkActivated, and the token in it is
 * verified on a worker thread before Accept calls back. The callback and the listener are the
 * shared state; visits and verification outcomes reach them through the runner's queue, on the
 * thread that pumps it. A refusal is only logged and leaves both in place, so a later visit can
 * still complete the login.
 */
using System.Net.Sockets;
using Mirrowan.AvatarService.Requests;
using Mirrowan.AvatarService.Utils;

namespace Mirrowan.AvatarService.Login;

/// <summary>Sends the player to the service's login page and turns the id token that comes back into a user.</summary>
sealed class AmbrelAuth(AmbrelHost host, RequestRunner runner, ServiceClient client)
{
    const string RedirectUrlQueryName = "success_url";
    const string GameIdQueryName = "game_id";
    const string NoRedirectUrl =
        "Deep Link uri is invalid or does not exist. Please generate from \"Window > Ambrel Generator > Generate Deep Link\" Menu";

    Action<AmbrelUser>? onLoginCallback;
    LoopbackListener? listener;

    public bool LoginUser(string? gameId, Action<AmbrelUser> onSuccess)
    {
        if (runner.IsDisposed)
            return false;

        if (!WebUtils.IsWebAddress(host.Env.AuthServiceUrl))
        {
            host.Log.Error("AmbrelAuth- The login page has no http or https address");
            return false;
        }

        // A login started while another is pending keeps the listener, and with it the port, and
        // only replaces the callback.
        listener ??= ListenHttpResponse();
        if (listener is null)
            return false;

        onLoginCallback = onSuccess;
        var game = string.IsNullOrEmpty(gameId) ? "" : $"&{GameIdQueryName}={gameId}";
        // The listener's own address is sent, not the configured one: a port 0 in the resource has
        // by now become the port really bound.
        host.OpenBrowser($"{host.Env.AuthServiceUrl}?{RedirectUrlQueryName}={listener.Address}{game}");
        return true;
    }

    public void CancelLogin()
    {
        // Without a callback, Accept drops the user of a verification still under way.
        onLoginCallback = null;
        StopListening();
    }

    public void OnDeepLinkActivated(string url)
    {
        if (onLoginCallback is null)
            Refuse("no login has been started");
        else
            runner.Run(cancel => HandleToken(url, cancel), Accept, failure => Refuse(failure.Message));
    }

    Task<AmbrelUser> HandleToken(string url, CancellationToken cancel) =>
        new IdTokenVerifier(host.Env, host.Time, client).Verify(DeepLink.ValueOf(url, host.Env.HttpResultParameterName), cancel);

    void Accept(AmbrelUser user)
    {
        StopListening();
        onLoginCallback?.Invoke(user);
    }

    void Refuse(string reason) => host.Log.Error("AmbrelAuth- Login refused: {Reason:l}", reason);

    LoopbackListener? ListenHttpResponse()
    {
        if (LoadRedirectUrl() is not { } address)
        {
            host.Log.Error(NoRedirectUrl);
            return null;
        }

        try
        {
            var page = host.ReadText("HttpResponse") ?? "";
            return new LoopbackListener(address, page, host.Time, url => runner.Post(() => OnDeepLinkActivated(url)));
        }
        catch (SocketException failure)
        {
            host.Log.Error("AmbrelAuth- Failed to listen on {Address:l}: {Reason:l}", address.OriginalString, failure.Message);
            return null;
        }
    }

    Uri? LoadRedirectUrl()
    {
        try
        {
            var text = host.ReadText("webauth")?.Trim();
            // Only plain http on loopback passes, since the listener answers without TLS. Missing
            // text fails TryCreate and gives null too.
            return Uri.TryCreate(text, UriKind.Absolute, out var url) && url is { Scheme: "http", IsLoopback: true } ? url : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    void StopListening()
    {
        listener?.Dispose();
        listener = null;
    }
}
