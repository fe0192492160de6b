/*
 * Exercises the player's data folder and what is kept in it: the lock, log, preferences, config
 * and analytics. Each test gets its own root directory, deleted in Dispose, and a terminal writer
 * that collects what the player would be told. Many tests first spoil the folder with a file in
 * the way, a forbidding mode, a link or a pipe, then open the parts in the order the folder, its
 * log, and what reports to that log. They then check both what survives on disk and that trouble
 * is said in a single line.
 */
using System.Globalization;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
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
        // The using statement holds the first folder open while the second is constructed. The
        // last line can succeed only if disposal gave the folder up.
        using (new DataFolder(root))
            Assert.Contains("already running", Assert.Throws<StartException>(() => new DataFolder(root)).Message, StringComparison.Ordinal);

        new DataFolder(root).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_in_the_window_and_once_in_the_log()
    {
        // An ordinary file where a parent directory is needed makes creation fail for any user,
        // even root, whom file modes would not stop.
        File.WriteAllText(Path.Combine(root, "file"), "");
        using (var folder = new DataFolder(Path.Combine(root, "file", "saves")))
        using (var log = GameLog.Open(folder, terminal))
        using (var preferences = folder.OpenPreferences(log))
        using (var analytics = new AnalyticsFile(folder.PathOf("analytics.jsonl"), TimeProvider.System, log))
        {
            // Reading config, saving preferences and sending analytics all go on without throwing,
            // though nothing can be kept.
            folder.ReadConfig();
            preferences.Save(preferences.Load());
            analytics.Send(AnalyticsKind.Start, "level");
            Assert.False(new PreferenceStore(preferences).CanSave);
        }

        // Several parts meet the same broken folder, yet the player must read of it once and not
        // once for each part.
        Assert.Contains("progress will not be saved", Assert.Single(TerminalLines), StringComparison.Ordinal);
    }

    // A lock of a player who once ran the game as root, or one changed by hand; a log likewise.
    [Theory]
    [InlineData("lock", UnixFileMode.None, "progress will not be saved")]
    [InlineData("lock", UnixFileMode.UserWrite, "progress will not be saved")]
    [InlineData("log.txt", UnixFileMode.None, "No log is kept")]
    [UnsupportedOSPlatform("windows")]
    public void A_file_the_player_may_not_open_costs_what_it_keeps_and_is_said_once(string name, UnixFileMode mode, string said)
    {
        var file = Path.Combine(root, name);
        File.WriteAllText(file, "");
        File.SetUnixFileMode(file, mode);
        // This is mode 0777. The folder was made by the test's user, and AsPlayer may act as
        // another one who has to create files in it.
        File.SetUnixFileMode(root, (UnixFileMode)0b111_111_111);

        AsPlayer(() =>
        {
            using var folder = new DataFolder(root);
            using var log = GameLog.Open(folder, terminal);
            using (var preferences = folder.OpenPreferences(log))
            {
                preferences.Save(new() { ["Coins"] = 5L });
                // Without the lock nothing may be saved, so no preferences file appears either;
                // without the log, saving still works.
                Assert.Equal(name != "lock", new PreferenceStore(preferences).CanSave);
            }

            Assert.Equal(name != "lock", File.Exists(folder.PathOf("preferences.json")));
        });

        var line = Assert.Single(TerminalLines);
        Assert.Contains(said, line, StringComparison.Ordinal);
        Assert.Contains($"{file} can't be opened", line, StringComparison.Ordinal);
    }

    /// <summary>
    /// Three ways to be bad: text that is no JSON, a value of the wrong type, and valid JSON that
    /// holds no object.
    /// </summary>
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

    [Theory]
    [InlineData("log.txt", "link")]
    [InlineData("log.txt", "fifo")]
    [InlineData("analytics.jsonl", "link")]
    [InlineData("analytics.jsonl", "fifo")]
    [InlineData("lock", "link")]
    [InlineData("lock", "fifo")]
    public async Task What_is_not_a_file_is_set_aside_and_nothing_outside_is_written(string name, string kind)
    {
        // Lies beside root and not in it, so Dispose doesn't reach it and the test deletes it
        // itself.
        var outside = root + "-outside";
        File.WriteAllText(outside, "the player's own");
        Plant(Path.Combine(root, name), kind, outside);

        // Opening a pipe that has no other end can block for good. On a pool thread under a time
        // limit, such a hang fails the test.
        await Task.Run(() =>
        {
            using var folder = new DataFolder(root);
            using var log = GameLog.Open(folder, terminal);
            using var analytics = new AnalyticsFile(folder.PathOf("analytics.jsonl"), TimeProvider.System, log);
            folder.OpenPreferences(log).Dispose();
            log.Information("Played");
            analytics.Send(AnalyticsKind.Start, "level");
        }).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal("the player's own", File.ReadAllText(outside));
        File.Delete(outside);
        // The planted thing is renamed, not deleted: "lock" becomes "lock.unreadable-1".
        Assert.True(File.Exists(Path.Combine(root, name + ".unreadable-1")) || Directory.Exists(Path.Combine(root, name + ".unreadable-1")));
        // A plain file must stand at each of the three names afterwards, the planted one included.
        Assert.All(["log.txt", "analytics.jsonl", "lock"], file => Assert.Equal(PlainFile.Kind.File, PlainFile.At(Path.Combine(root, file))));
        Assert.Contains("set aside", Assert.Single(TerminalLines), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("link")]
    [InlineData("fifo")]
    [InlineData("large")]
    public async Task A_config_that_is_no_file_or_far_too_large_is_named_unread(string kind)
    {
        using var folder = new DataFolder(root);
        // The large config is valid JSON followed by 2 << 20 spaces, or 2 MiB, so its size is the
        // only reason to refuse it. The link points to a path that is never created.
        if (kind == "large")
            File.WriteAllText(folder.PathOf("config.json"), """{"BuildConfig": {"IsOffAds": true}}""" + new string(' ', 2 << 20));
        else
            Plant(folder.PathOf("config.json"), kind, folder.PathOf("elsewhere.json"));

        // Reading from a pipe nobody writes to would wait forever, hence the time limit here too.
        var refused = await Task.Run(() => Assert.Throws<StartException>(folder.ReadConfig)).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Contains("config.json", refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Text_from_outside_reaches_the_terminal_and_the_log_with_its_control_characters_written_out()
    {
        using var folder = new DataFolder(root);
        // The log is disposed at the end of this statement, before its file is read below.
        using (var log = GameLog.Open(folder, terminal))
            log.Warning("The service answered {Answer}", "\u001b[2J\r\n2027-01-01 00:00:00.000 INF forged\u0007");

        // Escape, carriage return, line feed and bell are each spelled as a backslash, u and four
        // hex digits. Left raw, the line break would let the text pose as a second log entry,
        // which Assert.Single below rules out.
        const string escaped = "The service answered \\u001b[2J\\u000d\\u000a2027-01-01 00:00:00.000 INF forged\\u0007";
        Assert.Equal(["warning: " + escaped], TerminalLines);
        Assert.EndsWith(escaped, Assert.Single(File.ReadLines(folder.PathOf("log.txt"))), StringComparison.Ordinal);
    }

    [Fact]
    public void The_log_is_literal_in_any_locale_and_the_terminal_hears_only_of_trouble()
    {
        // Under this culture 1.5 would normally be formatted as "1,5", so the assertion on the log
        // shows that the culture is not used.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        using var folder = new DataFolder(root);
        using (var log = GameLog.Open(folder, terminal))
        {
            log.Information("Picked {Skin} at {Speed}", "tiger", 1.5);
            log.Warning("Lost {Skin}", "tiger");
            log.Warning("Lost {Skin}", "tiger");
        }

        Assert.EndsWith("Picked tiger at 1.5", File.ReadLines(folder.PathOf("log.txt")).First(), StringComparison.Ordinal);
        // The information line stays out of the terminal, and the same warning given twice is
        // printed there once.
        Assert.Equal(["warning: Lost tiger"], TerminalLines);
    }

    [Fact]
    public void A_flooded_log_stays_bounded_and_makes_room_at_the_next_start()
    {
        using var folder = new DataFolder(root);
        using (var log = GameLog.Open(folder, terminal))
        {
            // At least 4,000,000 characters are offered to the log.
            for (var i = 0; i < 4000; i++)
                log.Information("{Noise}", new string('x', 1000));
        }

        // Opening the log again moves the full file to log.txt.old, so the new one holds just this
        // line.
        using (var log = GameLog.Open(folder, terminal))
            log.Information("Again");

        // The 2000 bytes above the limit leave room for the line that crosses it, which is a
        // little over 1000 bytes long.
        Assert.InRange(new FileInfo(folder.PathOf("log.txt.old")).Length, 1, GameLog.MostBytes + 2000);
        Assert.Single(File.ReadLines(folder.PathOf("log.txt")));
    }

    [Fact]
    public void Analytics_keep_the_newest_events_in_order_within_their_bound()
    {
        var file = Path.Combine(root, "analytics.jsonl");
        // The fake clock starts at midnight on 2000-01-01 and is not advanced, so the time in each
        // line is known. A line takes about 66 bytes, so 100 events far exceed two files of 1000
        // bytes and the oldest must go.
        using (var analytics = new AnalyticsFile(file, new FakeTimeProvider(), Logger.None, mostBytes: 1000))
        {
            for (var i = 0; i < 100; i++)
                analytics.Send(AnalyticsKind.Design, $"event:{i}");
        }

        // The .old file holds the earlier events, so it is read first to get them in order.
        var lines = File.ReadLines(file + ".old").Concat(File.ReadLines(file)).ToList();
        Assert.Equal("""{"time":"2000-01-01T00:00:00Z","kind":"design","name":"event:99"}""", lines[^1]);
        // The n lines that are left must be the last n events without a gap: 20 lines would have
        // to be event:80 to event:99.
        Assert.Equal(Enumerable.Range(100 - lines.Count, lines.Count).Select(i => $"event:{i}"), lines.Select(line => (string?)JsonNode.Parse(line)!["name"]));
        Assert.All(new DirectoryInfo(root).GetFiles(), written => Assert.InRange(written.Length, 1, 1000));
    }

    // Root opens any file whatever its mode, so there the case is played on a thread of its own as nobody, whose files' modes bind.
    static void AsPlayer(Action play)
    {
        const uint nobody = 65534, root = 0;
        if (!Environment.IsPrivilegedProcess)
        {
            play();
            return;
        }

        // An exception that escapes a thread of its own ends the whole process, so it is carried
        // over to the test's thread and rethrown there with its stack trace.
        ExceptionDispatchInfo? failed = null;
        // On Linux these ids belong to the calling thread alone, so other tests keep their rights.
        // They are restored in finally even when play fails.
        var player = new Thread(() =>
        {
            (_, _) = (SetFileGroup(nobody), SetFileUser(nobody));
            try
            {
                play();
            }
            catch (Exception error)
            {
                failed = ExceptionDispatchInfo.Capture(error);
            }
            finally
            {
                (_, _) = (SetFileUser(root), SetFileGroup(root));
            }
        });
        player.Start();
        // Waiting here makes sure that play has ended and that failed is set before it is read.
        player.Join();
        failed?.Throw();
    }

    /// <summary>
    /// Returns the previous id whether or not the change was made, so the result tells nothing
    /// about failure and callers discard it.
    /// </summary>
    [DllImport("libc", EntryPoint = "setfsuid")]
    static extern int SetFileUser(uint user);

    [DllImport("libc", EntryPoint = "setfsgid")]
    static extern int SetFileGroup(uint group);

    /// <summary>
    /// Puts something other than a plain file at path: a symbolic link to outside for "link", and a
    /// named pipe for any other kind, which leaves outside unused.
    /// </summary>
    static void Plant(string path, string kind, string outside)
    {
        if (kind == "link")
            File.CreateSymbolicLink(path, outside);
        else
            System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
    }
}
