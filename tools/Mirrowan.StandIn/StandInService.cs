using System.Net;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Mirrowan.AvatarService;
using Mirrowan.StandIn.Chain;
using Mirrowan.StandIn.Legacy;
using Mirrowan.StandIn.Login;

namespace Mirrowan.StandIn;

/// <summary>The whole outside avatar service on one loopback port, serving from construction until it is disposed.</summary>
public sealed class StandInService : IDisposable
{
    readonly WebApplication app;

    /// <param name="port">0 takes any free port. One that is in use is an <see cref="IOException"/>.</param>
    public StandInService(int port = 0)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, HostedElsewhere>();
        app = builder.Build();
        app.MapGet("/login", Serve(Service.Login, (request, _) => LoginPage.Answer(request, Issuer)));
        app.MapGet("/keys", Serve(Service.Keys, (_, _) => Results.Json(Issuer.KeySet())));
        app.MapPost("/node", Serve(Service.Node, (_, body) => Node.Answer(body)));
        app.MapGet("/asset-legacy/{type}", Serve(Service.Legacy, (request, _) => Legacy.Page(request)));
        app.MapPost("/asset-legacy/{type}", Serve(Service.Legacy, Legacy.Store));
        app.MapPost("/track", Serve(Service.Track, (_, _) => Results.Text("1")));
        app.Start();

        var root = app.Urls.Single();
        Env = new ServicesEnv
        {
            AuthServiceUrl = $"{root}/login/",
            AuthTokenIssuer = TokenIssuer.Name,
            AuthTokenAudience = TokenIssuer.Audience,
            AuthTokenKeysUrl = $"{root}/keys",
            SmartContractUrl = $"{root}/node",
            SmartContractAvatars = Node.Avatars.Address,
            SmartContractItems = Node.Items.Address,
            AssetLegacyServicesUrl = $"{root}/asset-legacy",
            AnalyticsUrl = $"{root}/track",
            AnalyticsToken = RandomNumberGenerator.GetHexString(32, lowercase: true),
        };
    }

    /// <summary>The settings that make a game use this stand-in.</summary>
    public ServicesEnv Env { get; }

    public TokenIssuer Issuer { get; } = new();

    public RpcNode Node { get; } = new();

    public LegacyStore Legacy { get; } = new();

    public Traffic Traffic { get; } = new();

    /// <summary>Does what a browser would with an address: follows its redirects and gives the page it ends on.</summary>
    public static string Browse(string url)
    {
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var page = browser.Send(new HttpRequestMessage(HttpMethod.Get, url));
        using var reader = new StreamReader(page.EnsureSuccessStatusCode().Content.ReadAsStream());
        return reader.ReadToEnd();
    }

    public void Dispose()
    {
        // Already cancelled, so that hanging requests are cut off and not waited for.
        Task.Run(() => app.StopAsync(new CancellationToken(canceled: true))).Wait();
        ((IDisposable)app).Dispose();
        Issuer.Dispose();
    }

    RequestDelegate Serve(Service service, Func<HttpRequest, string, IResult> answer) => async context =>
    {
        var request = context.Request;
        var body = await new StreamReader(request.Body).ReadToEndAsync(context.RequestAborted);
        var seen = new SeenRequest(service, request.Method, request.GetEncodedPathAndQuery(), request.ContentType, body);
        var (fault, rubbish) = Traffic.Admit(seen);
        if (fault == Fault.Hang)
            await Task.Delay(Timeout.Infinite, context.RequestAborted);

        var result = fault switch
        {
            Fault.Error => Results.Text("Out of order", statusCode: StatusCodes.Status500InternalServerError),
            Fault.Rubbish => Results.Text(rubbish),
            _ => answer(request, body),
        };
        await result.ExecuteAsync(context);
    };

    /// <summary>The default lifetime would take Ctrl+C away from the program that hosts the stand-in.</summary>
    sealed class HostedElsewhere : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
