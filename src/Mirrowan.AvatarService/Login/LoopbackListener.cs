using System.Net;
using System.Net.Sockets;
using System.Text;
using Mirrowan.AvatarService.Requests;

namespace Mirrowan.AvatarService.Login;

/// <summary>The desktop's deep link: answers the browser on loopback and reports each address it was sent back to.</summary>
sealed class LoopbackListener : IDisposable
{
    const int MaxRequestBytes = 64 << 10;

    // Not HttpListener, which can need administrator rights and cannot take a free port.
    readonly TcpListener socket;
    readonly CancellationTokenSource stopped = new();
    readonly byte[] page;
    readonly TimeProvider time;
    readonly Action<string> onVisit;

    /// <param name="address">Port 0 takes any free port.</param>
    public LoopbackListener(Uri address, string page, TimeProvider time, Action<string> onVisit)
    {
        this.page = Encoding.UTF8.GetBytes(page);
        this.time = time;
        this.onVisit = onVisit;
        socket = new TcpListener(IPAddress.TryParse(address.Host, out var ip) ? ip : IPAddress.Loopback, address.Port);
        socket.Start();
        Address = new UriBuilder(address) { Port = ((IPEndPoint)socket.LocalEndpoint).Port }.Uri;
        Task.Run(AcceptAll);
    }

    public Uri Address { get; }

    public void Dispose()
    {
        stopped.Cancel();
        socket.Dispose();
    }

    async Task AcceptAll()
    {
        while (true)
        {
            try
            {
                // Side by side: browsers open spare connections and say nothing on them.
                _ = Serve(await socket.AcceptTcpClientAsync(stopped.Token));
            }
            catch (Exception) when (stopped.IsCancellationRequested)
            {
                return;
            }
            catch (SocketException failure) when (failure.SocketErrorCode is SocketError.ConnectionReset or SocketError.ConnectionAborted)
            {
                // A browser gave up before it was served.
            }
        }
    }

    async Task Serve(TcpClient browser)
    {
        using var connection = browser;
        using var timeout = new CancellationTokenSource(ServiceClient.Timeout, time);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(stopped.Token, timeout.Token);
        try
        {
            var stream = browser.GetStream();
            if (await ReadTarget(stream, either.Token) is not { } target || target.Split('?')[0] != Address.AbsolutePath)
            {
                await stream.WriteAsync(Reply("404 Not Found", []), either.Token);
                return;
            }

            await stream.WriteAsync(Reply("200 OK", page), either.Token);
            onVisit(Address.GetLeftPart(UriPartial.Authority) + target);
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException)
        {
            // A broken or silent connection leaves the login pending.
        }
    }

    static async Task<string?> ReadTarget(Stream stream, CancellationToken cancel)
    {
        var request = new byte[MaxRequestBytes];
        var length = 0;
        while (request.AsSpan(0, length).IndexOf("\r\n\r\n"u8) < 0)
        {
            var read = length < request.Length ? await stream.ReadAsync(request.AsMemory(length), cancel) : 0;
            if (read == 0)
                return null;
            length += read;
        }

        return Encoding.ASCII.GetString(request, 0, length).Split(' ', 3) is ["GET", var target, _] ? target : null;
    }

    static byte[] Reply(string status, byte[] body) =>
    [
        .. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n"),
        .. "Content-Type: text/html; charset=utf-8\r\nCache-Control: no-store\r\nConnection: close\r\n\r\n"u8,
        .. body,
    ];
}
