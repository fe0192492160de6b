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

    public ListenerTests() =>
        listener = new LoopbackListener(new Uri("http://127.0.0.1:0/auth/"), "Welcome back", time, url => { lock (visits) visits.Add(url); });

    public void Dispose()
    {
        listener.Dispose();
        clients.ForEach(client => client.Dispose());
    }

    [Fact]
    public void Idle_connections_are_served_a_few_at_a_time_and_closed_soon_so_the_browser_still_gets_through()
    {
        const int idle = 3 * LoopbackListener.MaxServedAtOnce;
        var closed = Enumerable.Range(0, idle).Select(_ => ClosedByTheGame("GET /auth/?token=x HTTP/1.1\r\n")).ToArray();

        for (var round = 1; round <= 3; round++)
        {
            Assert.True(SpinWait.SpinUntil(() => listener.Served == LoopbackListener.MaxServedAtOnce, Patience));
            Assert.False(SpinWait.SpinUntil(() => listener.Served > LoopbackListener.MaxServedAtOnce, TimeSpan.FromMilliseconds(100)));
            time.Advance(LoopbackListener.RequestTimeout);
            Assert.True(SpinWait.SpinUntil(
                () => closed.Count(task => task.IsCompleted) == round * LoopbackListener.MaxServedAtOnce, Patience), $"Round {round}.");
        }

        Assert.Equal("Welcome back", StandInService.Browse($"{listener.Address}?token=real"));
        lock (visits)
            Assert.Equal([$"{listener.Address}?token=real"], visits);
    }

    [Fact]
    public async Task A_request_that_never_ends_is_cut_off_at_its_size_without_waiting_for_the_clock()
    {
        await ClosedByTheGame("GET /auth/?token=" + new string('x', 64 << 10)).WaitAsync(Patience);

        lock (visits)
            Assert.Empty(visits);
    }

    /// <summary>Connects, sends the text and waits until the game hangs up.</summary>
    Task ClosedByTheGame(string text)
    {
        var client = new TcpClient();
        clients.Add(client);
        return Task.Run(async () =>
        {
            await client.ConnectAsync(listener.Address.Host, listener.Address.Port);
            var stream = client.GetStream();
            try
            {
                await stream.WriteAsync(Encoding.ASCII.GetBytes(text));
                while (await stream.ReadAsync(new byte[256]) > 0)
                {
                }
            }
            catch (IOException)
            {
                // Reset while still sending: hung up all the same.
            }
        });
    }
}
