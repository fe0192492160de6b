using System.Buffers;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mirrowan.AvatarService.Login;

/// <summary>
/// The desktop's deep link: answers the browser on loopback and reports each address it was sent back to. Any program on the
/// machine can connect, so every connection is accepted and read against its own short deadline, and when all seats are taken the
/// one silent longest gives its seat up to the newcomer: a browser, which speaks at once, is always heard. Each holds only the
/// bytes that arrived.
/// </summary>
sealed class LoopbackListener : IDisposable
{
    public const int MaxServedAtOnce = 32;
    const int MaxRequestBytes = 16 << 10;
    const int WaitingInQueue = 512;

    // A browser on this machine sends its request within milliseconds; a connection that hasn't by then is someone else's.
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(2);

    // Not HttpListener, which can need administrator rights and cannot take a free port.
    readonly TcpListener socket;
    readonly CancellationTokenSource stopped = new();
    readonly Lock gate = new();

    // Oldest first, those still waiting for their request; each cancels its reading when it gives up its seat.
    readonly LinkedList<CancellationTokenSource> listening = new();
    readonly byte[] page;
    readonly TimeProvider time;
    readonly Action<string> onVisit;
    int answering;

    /// <param name="address">Port 0 takes any free port.</param>
    public LoopbackListener(Uri address, string page, TimeProvider time, Action<string> onVisit)
    {
        this.page = Encoding.UTF8.GetBytes(page);
        this.time = time;
        this.onVisit = onVisit;
        socket = new TcpListener(IPAddress.TryParse(address.Host, out var ip) ? ip : IPAddress.Loopback, address.Port);
        socket.Start(WaitingInQueue);
        Address = new UriBuilder(address) { Port = ((IPEndPoint)socket.LocalEndpoint).Port }.Uri;
        Task.Run(AcceptAll);
    }

    public Uri Address { get; }

    /// <summary>How many connections are being served now.</summary>
    public int Served
    {
        get
        {
            lock (gate)
                return listening.Count + answering;
        }
    }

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
        if (TakeSeat() is not { } seat)
            return;

        using var timeout = new CancellationTokenSource(RequestTimeout, time);
        using var cut = CancellationTokenSource.CreateLinkedTokenSource(stopped.Token, timeout.Token, seat.Value.Token);
        var answered = false;
        try
        {
            var stream = browser.GetStream();
            var target = await ReadTarget(stream, cut.Token);
            answered = StartAnswering(seat);
            if (!answered)
                return;

            if (target is null || target.Split('?')[0] != Address.AbsolutePath)
            {
                await stream.WriteAsync(Reply("404 Not Found", []), cut.Token);
                return;
            }

            // Reported before the page goes out: the browser may hang up on it, and the address has arrived all the same.
            onVisit(Address.GetLeftPart(UriPartial.Authority) + target);
            await stream.WriteAsync(Reply("200 OK", page), cut.Token);
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException or ObjectDisposedException)
        {
            // A broken, slow or silent connection leaves the login pending.
        }
        finally
        {
            lock (gate)
            {
                if (answered)
                    answering--;
                else if (seat.List is not null)
                    listening.Remove(seat);
            }
        }
    }

    /// <returns>Null when every seat is answering a request, which takes no longer than writing one page.</returns>
    LinkedListNode<CancellationTokenSource>? TakeSeat()
    {
        CancellationTokenSource? silentLongest = null;
        LinkedListNode<CancellationTokenSource> seat;
        lock (gate)
        {
            if (listening.Count + answering >= MaxServedAtOnce)
            {
                if (listening.First is not { } oldest)
                    return null;
                listening.Remove(oldest);
                silentLongest = oldest.Value;
            }

            seat = listening.AddLast(new CancellationTokenSource());
        }

        // On another thread, so that its ending never holds up the accepting. Never disposed, so cancelling one already gone is safe.
        _ = silentLongest?.CancelAsync();
        return seat;
    }

    /// <returns>False when the seat was given up to a newer connection as the request arrived.</returns>
    bool StartAnswering(LinkedListNode<CancellationTokenSource> seat)
    {
        lock (gate)
        {
            if (seat.List is null)
                return false;
            listening.Remove(seat);
            answering++;
            return true;
        }
    }

    static async Task<string?> ReadTarget(Stream stream, CancellationToken cancel)
    {
        var request = new ArrayBufferWriter<byte>();
        var arrived = new byte[512];
        while (request.WrittenSpan.IndexOf("\r\n\r\n"u8) < 0)
        {
            var read = request.WrittenCount < MaxRequestBytes ? await stream.ReadAsync(arrived, cancel) : 0;
            if (read == 0)
                return null;
            request.Write(arrived.AsSpan(0, read));
        }

        return Encoding.ASCII.GetString(request.WrittenSpan).Split(' ', 3) is ["GET", var target, _] ? target : null;
    }

    static byte[] Reply(string status, byte[] body) =>
    [
        .. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n"),
        .. "Content-Type: text/html; charset=utf-8\r\nCache-Control: no-store\r\nConnection: close\r\n\r\n"u8,
        .. body,
    ];
}
