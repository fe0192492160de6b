using System.CommandLine;
using System.Text.Json;
using Mirrowan.Game.Composition;
using Mirrowan.StandIn;

namespace Mirrowan.Tools;

static class AvatarServiceVerb
{
    public static Command Command()
    {
        var port = new Option<int>("--port") { DefaultValueFactory = _ => 6701 };
        var command = new Command("avatar-service", "Stands in for the avatar service on loopback, and prints the config.json that uses it.") { port };
        command.SetAction((args, stopped) => Serve(args.GetValue(port), stopped));
        return command;
    }

    public static GameConfig ConfigFor(StandInService service) => new() { BuildConfig = new() { IsAmbrelActive = true }, ServicesEnv = service.Env };

    // The config alone goes to the standard output, so that it can be redirected into the data folder.
    static async Task<int> Serve(int port, CancellationToken stopped)
    {
        try
        {
            using var service = new StandInService(port);
            Console.WriteLine(JsonSerializer.Serialize(ConfigFor(service), new JsonSerializerOptions { WriteIndented = true }));
            Console.Error.WriteLine("avatar-service: serving until Ctrl+C");
            // The delay ends only by cancellation. With its exception suppressed the lines below
            // still run, so Ctrl+C gives the count and exit code 0.
            await Task.Delay(Timeout.Infinite, stopped).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            Console.Error.WriteLine($"avatar-service: answered {Enum.GetValues<Service>().Sum(kind => service.Traffic.To(kind).Count)} requests");
            return 0;
        }
        catch (IOException error)
        {
            Console.Error.WriteLine($"avatar-service: {error.Message}");
            return 1;
        }
    }
}
