using System.Buffers;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mirrowan.AvatarService.Login;

/// <summary>
/// The desktop's deep link: answers the browser on loopback and reports each address it was sent back to. Any program on the
/// machine can connect, so it serves a few connections at a time, each briefly, and holds only the bytes that arrived.
/// </summary>
sealed class LoopbackListener : IDisposable
{
    public const int MaxServedAtOnce = 4;
    const int MaxRequestBytes = 16 << 10;
    const int WaitingInQueue = 16;

    // A browser on this machine sends its request within milliseconds; a connection that hasn't by then is someone else's.
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(2);

    // Not HttpListener, which can need administrator rights and cannot take a free port.
    readonly TcpListener socket;
    readonly CancellationTokenSource stopped = new();
    readonly SemaphoreSlim seats = new(MaxServedAtOnce);
    readonly byte[] page;
    readonly TimeProvider time;
    readonly Action<string> onVisit;
    int served;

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

    /// <summary>How many connections are being served now; the rest wait unaccepted.</summary>
    public int Served => Volatile.Read(ref served);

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
                await seats.WaitAsync(stopped.Token);
                TcpClient browser;
                try
                {
                    browser = await socket.AcceptTcpClientAsync(stopped.Token);
                }
                catch
                {
                    seats.Release();
                    throw;
                }

                // Side by side: browsers open spare connections and say nothing on them.
                _ = Serve(browser);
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
        using var timeout = new CancellationTokenSource(RequestTimeout, time);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(stopped.Token, timeout.Token);
        Interlocked.Increment(ref served);
        try
        {
            var stream = browser.GetStream();
            if (await ReadTarget(stream, either.Token) is not { } target || target.Split('?')[0] != Address.AbsolutePath)
            {
                await stream.WriteAsync(Reply("404 Not Found", []), either.Token);
                return;
            }

            // Reported before the page goes out: the browser may hang up on it, and the address has arrived all the same.
            onVisit(Address.GetLeftPart(UriPartial.Authority) + target);
            await stream.WriteAsync(Reply("200 OK", page), either.Token);
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException or ObjectDisposedException)
        {
            // A broken, slow or silent connection leaves the login pending.
        }
        finally
        {
            Interlocked.Decrement(ref served);
            seats.Release();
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
