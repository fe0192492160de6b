/*
 * Sends GET and JSON POST requests through one shared HttpClient and gives back the reply's text.
 * Both go through Send, which checks the address, holds the request to a deadline on the host's
 * clock and turns a bad address, a timeout, a network failure or an error status into a
 * ServiceException. The client is made at the first request and disposed with this object, both
 * under one lock.
 */
using Mirrowan.AvatarService.Utils;

namespace Mirrowan.AvatarService.Requests;

/// <summary>HTTP for all the services. Nothing of the network stack is touched before the first request.</summary>
sealed class ServiceClient(AmbrelHost host) : IDisposable
{
    const int TimeoutSeconds = 15;
    /// <summary>
    /// 4,194,304 bytes. A longer body fails with an HttpRequestException, which Send turns into a
    /// ServiceException.
    /// </summary>
    const int MaxReplyBytes = 4 << 20;

    readonly Lock gate = new();
    HttpClient? http;
    bool disposed;

    public static TimeSpan Timeout => TimeSpan.FromSeconds(TimeoutSeconds);

    public Task<string> Get(string url, CancellationToken cancel) => Send(url, json: null, cancel);

    public Task<string> PostJson(string url, string json, CancellationToken cancel) => Send(url, json, cancel);

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            http?.Dispose();
        }
    }

    async Task<string> Send(string url, string? json, CancellationToken cancel)
    {
        if (!WebUtils.IsWebAddress(url))
            throw new ServiceException("The service has no http or https address");

        using var timeout = new CancellationTokenSource(Timeout, host.Time);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(cancel, timeout.Token);
        using var request = json is null ? new HttpRequestMessage(HttpMethod.Get, url) : CreateRequestJson(url, json);
        try
        {
            using var reply = await Http().SendAsync(request, either.Token);
            var body = await reply.Content.ReadAsStringAsync(either.Token);
            return reply.IsSuccessStatusCode
                ? body
                : throw new ServiceException($"HTTP/{reply.Version} {(int)reply.StatusCode} {reply.ReasonPhrase}", body);
        }
        catch (OperationCanceledException) when (timeout.IsCancellationRequested)
        {
            // Only the deadline ends up here; a cancel by the caller passes through as an
            // OperationCanceledException.
            throw new ServiceException("Request timeout");
        }
        catch (HttpRequestException failure)
        {
            throw new ServiceException(failure.Message);
        }
    }

    /// <summary>
    /// Replaces the content type that StringContent sets by itself, which is text/plain with a
    /// charset.
    /// </summary>
    static HttpRequestMessage CreateRequestJson(string url, string json) =>
        new(HttpMethod.Post, url) { Content = new StringContent(json) { Headers = { ContentType = new("application/json") } } };

    HttpClient Http()
    {
        lock (gate)
        {
            // Without this, a request after Dispose would make a new client that nothing disposes.
            ObjectDisposedException.ThrowIf(disposed, this);
            // The client's own timeout is off, since Send keeps the deadline. A handler that came
            // from the host is left for the host to dispose.
            return http ??= new HttpClient(host.HttpHandler ?? new SocketsHttpHandler(), disposeHandler: host.HttpHandler is null)
            {
                Timeout = System.Threading.Timeout.InfiniteTimeSpan,
                MaxResponseContentBufferSize = MaxReplyBytes,
            };
        }
    }
}
