using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Mirrowan.AvatarService.Dna;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Mirrowan.AvatarService.Tests.Support;

/// <summary>The library and a stand-in of its own. Set it up before touching <see cref="Core"/>.</summary>
sealed class Rig : ILogEventSink, IDisposable
{
    public const string GameId = "ambrel-mirrowan";

    readonly SocketsHttpHandler handler = new() { UseProxy = false };
    readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("mirrowan-");
    readonly List<(LogEventLevel Level, string Text)> log = [];
    AmbrelCore? core;

    /// <summary>
    /// Property initialisers run before the constructor body, so StandIn already exists here.
    /// </summary>
    public Rig() => Env = StandIn.Env;

    public static TextResource Shipped { get; } = TextResources.InFolder(Path.Join(AppContext.BaseDirectory, "avatar"));

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Shipped, which it calls.
    /// </summary>
    public static AmbrelDnaFilter CatFilter { get; } = new(Shipped("ambrel-catType")!);

    public StandInService StandIn { get; } = new();
    /// <summary>
    /// The clock stands still unless a test advances it, so tests can compare exact timestamps.
    /// </summary>
    public FakeTimeProvider Time { get; } = new(DateTimeOffset.FromUnixTimeSeconds(1_800_000_000));
    public ServicesEnv Env { get; set; }
    /// <summary>
    /// Port 0 lets the system choose a free port, so logins in parallel tests do not collide. The
    /// library has to cope with the trailing line break.
    /// </summary>
    public string? WebAuth { get; set; } = "http://127.0.0.1:0/auth/\n";
    public bool Debug { get; set; }
    public List<string> Opened { get; } = [];

    public Traffic Traffic => StandIn.Traffic;
    public IEnumerable<string> Log => log.Select(line => line.Text);
    public List<string> Errors => Logged(LogEventLevel.Error);
    public List<string> Warnings => Logged(LogEventLevel.Warning);

    /// <summary>
    /// Env and Debug are read once, here; a later change does not reach a core already built.
    /// WebAuth is read whenever the library asks for that text.
    /// </summary>
    public AmbrelCore Core => core ??= new AmbrelCore(GameId, Debug, new AmbrelHost
    {
        Env = Env,
        Log = new LoggerConfiguration().WriteTo.Sink(this).CreateLogger(),
        Time = Time,
        ReadText = name => name == "webauth" ? WebAuth : Shipped(name),
        OpenBrowser = Opened.Add,
        DataFolder = dataFolder.FullName,
        HttpHandler = handler,
    });

    public void WriteOverrideFile(string json) =>
        File.WriteAllText(Path.Join(dataFolder.CreateSubdirectory("Ambrel").FullName, "ambrel-assets-override.json"), json);

    public void PumpUntil(Func<bool> done)
    {
        // Pumping before the check lets the condition see what this round delivered. The limit is
        // real time, not the fake clock.
        var reached = SpinWait.SpinUntil(() => { Core.Pump(); return done(); }, TimeSpan.FromSeconds(60));
        Assert.True(reached, "Nothing arrived. The log:\n" + string.Join('\n', Log));
    }

    /// <summary>Pumps until the callback has been called, which must happen on this thread.</summary>
    public T Await<T>(Action<Action<T>> start)
    {
        // A list rather than a single variable, so that a callback called twice is caught below.
        var arrivals = new List<(T Result, Thread Thread)>();
        start(result => arrivals.Add((result, Thread.CurrentThread)));
        PumpUntil(() => arrivals.Count > 0);
        Assert.Same(Thread.CurrentThread, Assert.Single(arrivals).Thread);
        return arrivals[0].Result;
    }

    public string AwaitError()
    {
        PumpUntil(() => Errors.Count > 0);
        // Fails if more than one error has been logged by then, so a test cannot overlook a second
        // one.
        return Assert.Single(Errors);
    }

    public AmbrelUser LogIn() => Await<AmbrelUser>(done =>
    {
        // Asserted first, because a refused login opens no browser and Opened could then be empty
        // or hold an older address.
        Assert.True(Core.AuthenticateCurrentUser(done));
        StandInService.Browse(Opened[^1]);
    });

    public List<Cat> LoadCats() => Await<List<Cat>>(done => Core.GetUserAvatars(DemoPlayer.User, CatFilter, done));

    public void Dispose()
    {
        core?.Dispose();
        handler.Dispose();
        StandIn.Dispose();
        dataFolder.Delete(recursive: true);
    }

    void ILogEventSink.Emit(LogEvent logEvent) =>
        log.Add((logEvent.Level, logEvent.RenderMessage(CultureInfo.InvariantCulture) + logEvent.Exception));

    List<string> Logged(LogEventLevel level) => [.. log.Where(line => line.Level == level).Select(line => line.Text)];
}
