/*
 * Replays the repair of a damaged profile once for each step it takes, stopping it there and
 * starting again. Each case in Found builds a fresh FakeDisk and names the coins a player must end
 * up with. Start loads and closes the preferences on a disk, while Read opens them as a game
 * would. After each stop the coins must be right and the damaged contents must still exist under
 * some name.
 */
namespace Mirrowan.Engine.Tests;

/// <summary>The start-up repair, stopped before each of its steps by a kill or a power cut, and started again.</summary>
public sealed class PreferenceRepairTests
{
    const string Folder = "/saves";
    const string Main = Folder + "/preferences.json";
    const string Played = """{"Coins": 3050}""";
    const string Newer = """{"Coins": 3060}""";
    const string Torn = """{"Coins": 30""";
    const string Wreck = "\0\0\0\0";

    /// <summary>
    /// Each disk comes from a function because a start changes it. A finished .tmp beats the older
    /// .bak, hence 3060 against 3050; a torn one is passed over. With nothing good left, the 450
    /// that Read gives as its default is expected.
    /// </summary>
    static readonly Dictionary<string, (Func<FakeDisk> Folder, int Coins)> Found = new()
    {
        ["only the last good copy"] = (() => new FakeDisk().With(Main + ".bak", Played), 3050),
        ["a damaged file"] = (() => new FakeDisk().With(Main, Wreck).With(Main + ".bak", Played), 3050),
        ["a file that can't be read"] = (() => new FakeDisk().With(Main, Newer, isUnreadable: true).With(Main + ".bak", Played), 3050),
        ["a folder in its place"] = (() => new FakeDisk().With(Main, "", isFolder: true).With(Main + ".bak", Played), 3050),
        ["a write stopped before its rename"] = (() => new FakeDisk().With(Main + ".tmp", Newer).With(Main + ".bak", Played), 3060),
        ["a write stopped halfway"] = (() => new FakeDisk().With(Main, Wreck).With(Main + ".tmp", Torn).With(Main + ".bak", Played), 3050),
        ["both damaged, and a finished write"] =
            (() => new FakeDisk().With(Main, Wreck).With(Main + ".tmp", Newer).With(Main + ".bak", Torn), 3060),
        ["a copy's write stopped before its rename"] = (() => new FakeDisk().With(Main, Wreck).With(Main + ".bak.tmp", Played), 3050),
        ["both damaged"] = (() => new FakeDisk().With(Main, Wreck).With(Main + ".bak", Torn), 450),
    };

    public static TheoryData<string> Cases => [.. Found.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Stopped_at_any_step_of_the_repair_the_next_start_loses_nothing(string found)
    {
        var (folder, coins) = Found[found];
        var book = new LogBook();
        // A first run without a stop tells how many steps there are to stop at, and must warn just
        // once.
        var steps = Start(folder(), book).Steps;
        Assert.Equal(1, book.Entries.Count(entry => entry.Level == Serilog.Events.LogEventLevel.Warning));

        // These come from a disk that is never started, so they are the contents as found, to be
        // looked for afterwards by value, since the repair may rename them.
        var damaged = folder().Files
            .Where(file => file.Key is "preferences.json" or "preferences.json.bak" && file.Value is not (Played or Newer));
        for (var step = 0; step <= steps; step++)
        {
            var stopped = folder();
            stopped.StopsAt = step;
            Start(stopped, new LogBook());
            foreach (var isPowerCut in (bool[])[false, true])
            {
                var again = stopped.Restarted(isPowerCut);
                // The order matters: Read makes the first start after the stop, and the files are
                // taken after a second one.
                var (read, files) = (Read(again), Start(again, new LogBook()).Files);
                var when = $"{found}, stopped at step {step}{(isPowerCut ? " by a power cut" : "")}";
                Assert.True(read == coins, $"{when}: {read} coins");
                Assert.All(damaged, file => Assert.True(files.Values.Contains(file.Value), $"{when}: {file.Key} is gone"));
            }
        }
    }

    static FakeDisk Start(FakeDisk disk, LogBook book)
    {
        // The file is closed before the disk is returned, so that the steps and files include what
        // closing does.
        using (var file = new PreferenceFile(Folder, book.Log, disk))
            file.Load();
        return disk;
    }

    static int Read(FakeDisk disk)
    {
        using var file = new PreferenceFile(Folder, new LogBook().Log, disk);
        return new PreferenceStore(file).GetInt("Coins", 450);
    }
}
