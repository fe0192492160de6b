/*
 * Checks what the library costs and how its callback queue behaves: the assemblies a first avatar
 * request pulls in, the allocations of an idle pump, and the fate of queued results after a throw
 * or a disposal. The assembly test loads a second copy of this test assembly into a recording
 * context and runs RunAsShipped there by reflection, so that assemblies loaded by other tests
 * cannot distort the record.
 */
using System.Reflection;
using System.Runtime.Loader;
using System.Text.Json;
using Mirrowan.AvatarService.Requests;
using Serilog.Core;

namespace Mirrowan.AvatarService.Tests;

public sealed class LifetimeTests
{
    [Fact]
    public void As_shipped_neither_the_network_stack_nor_any_cryptography_is_loaded()
    {
        var isolated = new RecordingContext();
        var tests = isolated.LoadFromAssemblyPath(typeof(LifetimeTests).Assembly.Location);

        // The method has to come from the copy's own type. A direct call would run in the default
        // context and record nothing.
        tests.GetType(typeof(LifetimeTests).FullName!)!
            .GetMethod(nameof(RunAsShipped), BindingFlags.NonPublic | BindingFlags.Static)!
            .Invoke(null, null);

        // Assert.All accepts an empty list, so this line proves that the recording worked at all.
        Assert.Contains("Mirrowan.AvatarService", isolated.Requested);
        Assert.All(isolated.Requested, name => Assert.DoesNotMatch(@"Nethereum|IdentityModel|System\.Net", name));
    }

    [Fact]
    public void An_idle_pump_allocates_nothing()
    {
        using var rig = new Rig();
        var core = rig.Core;
        // One-time allocations fall into this first pump, outside the measurement.
        core.Pump();
        var before = GC.GetAllocatedBytesForCurrentThread();

        core.Pump();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_throwing_callback_loses_no_other_result_and_disposal_drops_them_all()
    {
        var runner = new RequestRunner();
        var delivered = 0;
        runner.Post(() => throw new InvalidOperationException());
        runner.Post(() => delivered++);
        // The throw surfaces from the first Pump. Whichever pump runs the rest, the first
        // increment counts, then Dispose drops the second, which leaves 1.
        runner.Post(runner.Dispose);
        runner.Post(() => delivered++);

        Assert.Throws<InvalidOperationException>(runner.Pump);
        runner.Pump();

        Assert.Equal(1, delivered);
    }

    static void RunAsShipped()
    {
        var core = new AmbrelCore(Rig.GameId, enableDebug: true, new AmbrelHost
        {
            Env = JsonSerializer.Deserialize<ServicesEnv>("{}")!,
            Log = Logger.None,
            Time = TimeProvider.System,
            ReadText = _ => "[]",
            OpenBrowser = url => throw new InvalidOperationException(url),
        });
        core.GetUserAvatars<Cat>(new AmbrelUser("a stored key"), core.DefaultAvatarFilter, _ => throw new InvalidOperationException());
        core.Pump();
    }

    /// <summary>Loads the library afresh and notes every assembly it asks for, whatever other tests have loaded.</summary>
    sealed class RecordingContext : AssemblyLoadContext
    {
        public List<string> Requested { get; } = [];

        protected override Assembly? Load(AssemblyName name)
        {
            Requested.Add(name.Name!);
            // Null hands the request to the default context, so other assemblies are shared; their
            // names are already noted by then.
            return name.Name == "Mirrowan.AvatarService" ? LoadFromAssemblyPath(typeof(AmbrelCore).Assembly.Location) : null;
        }
    }
}
