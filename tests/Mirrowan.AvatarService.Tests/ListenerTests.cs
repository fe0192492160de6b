using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Mirrowan.AvatarService.Login;
using Mirrowan.StandIn;

namespace Mirrowan.AvatarService.Tests;

public sealed class ListenerTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly FakeTimeProvider time = new();
    readonly List<string> visits = [];
    readonly LoopbackListener listener;
    readonly List<TcpClient> clients = [];
    readonly CancellationTokenSource ended = new();

    public ListenerTests() =>
        listener = new LoopbackListener(new Uri("http://127.0.0.1:0/auth/"), "Welcome back", time, url => { lock (visits) visits.Add(url); });

    public void Dispose()
    {
        ended.Cancel();
        listener.Dispose();
        clients.ForEach(client => client.Dispose());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Connections_that_say_nothing_or_a_byte_a_second_never_keep_the_browser_out(bool dribbling)
    {
        const int held = 300;
        var connections = Enumerable.Range(0, held).Select(_ => Open(dribbling ? "GET /auth/?token=x HTTP/1.1\r\n" : "", dribbling))
            .ToArray();

        // A listener that leaves them waiting to be accepted may never let them all in: the browser comes after them all the same.
        await Task.WhenAny(Task.WhenAll(connections.Select(connection => connection.Connected)), Task.Delay(Patience));

        var browser = Task.Run(() => StandInService.Browse($"{listener.Address}?token=real"));
        await Task.WhenAny(browser, Task.Delay(TimeSpan.FromSeconds(2)));
        Assert.True(browser.IsCompleted, $"The browser was not answered in 2 s; {listener.Served} served.");
        Assert.Equal("Welcome back", await browser);
        lock (visits)
            Assert.Equal([$"{listener.Address}?token=real"], visits);

        // The rest gave their seats up; those still seated are cut at their deadline, however they trickle. A connection that the
        // machine itself dropped while the queue was full never reaches the listener, so the listener's count is what is checked.
        Assert.InRange(listener.Served, 1, LoopbackListener.MaxServedAtOnce);
        time.Advance(LoopbackListener.RequestTimeout);
        Assert.True(SpinWait.SpinUntil(() => listener.Served == 0, Patience), $"{listener.Served} served after the deadline.");
    }

    [Fact]
    public async Task A_connection_that_trickles_is_cut_at_its_deadline_however_often_a_byte_arrives()
    {
        var slow = Open("GET /auth/?token=x HTTP/1.1\r\n", dribbling: true);
        await slow.Connected.WaitAsync(Patience);
        Assert.True(SpinWait.SpinUntil(() => listener.Served == 1, Patience));

        // A byte arrives between the two steps of the clock, each shorter than the deadline and together longer.
        for (var step = 0; step < 2; step++)
        {
            await Task.Delay(TimeSpan.FromSeconds(1.1));
            time.Advance(LoopbackListener.RequestTimeout * 0.6);
        }

        Assert.True(SpinWait.SpinUntil(() => slow.Closed.IsCompleted, Patience), "Still open past its deadline, a byte a second.");
    }

    [Fact]
    public async Task A_request_that_never_ends_is_cut_off_at_its_size_without_waiting_for_the_clock()
    {
        await Open("GET /auth/?token=" + new string('x', 64 << 10)).Closed.WaitAsync(Patience);

        lock (visits)
            Assert.Empty(visits);
    }

    /// <summary>Connects and sends the text, at once or a byte a second; closed when the game hangs up.</summary>
    (Task Connected, Task Closed) Open(string text, bool dribbling = false)
    {
        var client = new TcpClient();
        clients.Add(client);
        var connected = client.ConnectAsync(listener.Address.Host, listener.Address.Port, ended.Token).AsTask();
        return (connected, Task.Run(async () =>
        {
            await connected;
            var stream = client.GetStream();
            using var hungUp = CancellationTokenSource.CreateLinkedTokenSource(ended.Token);
            var sent = dribbling ? Dribble(stream, text, hungUp.Token) : stream.WriteAsync(Encoding.ASCII.GetBytes(text)).AsTask();
            try
            {
                while (await stream.ReadAsync(new byte[256]) > 0)
                {
                }
            }
            catch (IOException)
            {
                // Reset while still sending: hung up all the same.
            }

            hungUp.Cancel();
            await sent.ContinueWith(_ => { }, TaskScheduler.Default);
        }));
    }

    static async Task Dribble(Stream stream, string text, CancellationToken cancel)
    {
        foreach (var character in Encoding.ASCII.GetBytes(text))
        {
            await stream.WriteAsync(new[] { character }, cancel);
            await Task.Delay(TimeSpan.FromSeconds(1), cancel);
        }
    }
}
