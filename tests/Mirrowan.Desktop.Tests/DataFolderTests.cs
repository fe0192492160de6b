using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Mirrowan.Desktop.Storage;
using Serilog.Core;

namespace Mirrowan.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("mirrowan-data-").FullName;
    readonly StringWriter terminal = new();

    string[] TerminalLines => terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_left()
    {
        using (new DataFolder(root))
            Assert.Contains("already running", Assert.Throws<StartException>(() => new DataFolder(root)).Message, StringComparison.Ordinal);

        new DataFolder(root).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_in_the_window_and_once_in_the_log()
    {
        File.WriteAllText(Path.Combine(root, "file"), "");
        using (var folder = new DataFolder(Path.Combine(root, "file", "saves")))
        using (var log = GameLog.Open(folder, terminal))
        using (var preferences = folder.OpenPreferences(log))
        using (var analytics = new AnalyticsFile(folder.PathOf("analytics.jsonl"), TimeProvider.System, log))
        {
            folder.ReadConfig();
            preferences.Save(preferences.Load());
            analytics.Send(AnalyticsKind.Start, "level");
            Assert.False(new PreferenceStore(preferences).CanSave);
        }

        Assert.Contains("progress will not be saved", Assert.Single(TerminalLines), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("not JSON")]
    [InlineData("""{"BuildConfig": {"IsOffAds": "perhaps"}}""")]
    [InlineData("null")]
    public void A_bad_config_is_named(string text)
    {
        using var folder = new DataFolder(root);
        File.WriteAllText(folder.PathOf("config.json"), text);

        Assert.Contains("config.json", Assert.Throws<StartException>(folder.ReadConfig).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_log_is_literal_in_any_locale_and_the_terminal_hears_only_of_trouble()
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        using var folder = new DataFolder(root);
        using (var log = GameLog.Open(folder, terminal))
        {
            log.Information("Picked {Skin} at {Speed}", "tiger", 1.5);
            log.Warning("Lost {Skin}", "tiger");
            log.Warning("Lost {Skin}", "tiger");
        }

        Assert.EndsWith("Picked tiger at 1.5", File.ReadLines(folder.PathOf("log.txt")).First(), StringComparison.Ordinal);
        Assert.Equal(["warning: Lost tiger"], TerminalLines);
    }

    [Fact]
    public void A_flooded_log_stays_bounded_and_makes_room_at_the_next_start()
    {
        using var folder = new DataFolder(root);
        using (var log = GameLog.Open(folder, terminal))
        {
            for (var i = 0; i < 4000; i++)
                log.Information("{Noise}", new string('x', 1000));
        }

        using (var log = GameLog.Open(folder, terminal))
            log.Information("Again");

        Assert.InRange(new FileInfo(folder.PathOf("log.txt.old")).Length, 1, GameLog.MostBytes + 2000);
        Assert.Single(File.ReadLines(folder.PathOf("log.txt")));
    }

    [Fact]
    public void Analytics_keep_the_newest_events_in_order_within_their_bound()
    {
        var file = Path.Combine(root, "analytics.jsonl");
        using (var analytics = new AnalyticsFile(file, new FakeTimeProvider(), Logger.None, mostBytes: 1000))
        {
            for (var i = 0; i < 100; i++)
                analytics.Send(AnalyticsKind.Design, $"event:{i}");
        }

        var lines = File.ReadLines(file + ".old").Concat(File.ReadLines(file)).ToList();
        Assert.Equal("""{"time":"2000-01-01T00:00:00Z","kind":"design","name":"event:99"}""", lines[^1]);
        Assert.Equal(Enumerable.Range(100 - lines.Count, lines.Count).Select(i => $"event:{i}"), lines.Select(line => (string?)JsonNode.Parse(line)!["name"]));
        Assert.All(new DirectoryInfo(root).GetFiles(), written => Assert.InRange(written.Length, 1, 1000));
    }
}
