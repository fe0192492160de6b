/*
 * Tests the saved preferences end to end: what is committed survives, what is damaged or foreign
 * is kept aside, and failures to write are logged without being repeated. A PreferenceStore holds
 * values and commits them to a PreferenceFile, which writes in the background and finishes when
 * disposed. Run stands for one session of the game, so successive Runs share only the folder and
 * the log book. Tests that watch a save while the file is open poll with a time limit, as Commit
 * returns before the disk is written. Some use a FakeDisk in place of the folder, to cut the power
 * or raise a fault.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Mirrowan.Engine.Tests;

public sealed class PreferenceTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("mirrowan-preferences-").FullName;
    readonly LogBook book = new();

    string StoreFile => Path.Combine(folder, "preferences.json");

    /// <summary>
    /// Directory.Delete throws if there is no such folder, so a test that blocks or deletes it must
    /// have it made again before it ends.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void What_was_committed_is_there_next_time_and_half_a_change_is_not()
    {
        using (var file = new PreferenceFile(folder, book.Log))
        {
            var store = new PreferenceStore(file);
            store.SetInt("coins", 100);
            store.SetFloat("volume", 0.1f);
            store.SetString("name", "Мурка \"1\"");
            store.Commit();
            // This change is never committed, so closing the file must drop it: 100 is read back,
            // not 0.
            store.SetInt("coins", 0);
        }

        Run(store => Assert.Equal((100, 0.1f, "Мурка \"1\""), (store.GetInt("coins"), store.GetFloat("volume"), store.GetString("name"))));
        Assert.Empty(book.Entries);
    }

    [Fact]
    public void The_last_of_many_changes_reaches_the_disk_unasked_and_the_file_is_always_whole()
    {
        // A first session puts a file in place, so that the reads below find one from the start.
        Run(store => store.SetInt("coins", 0));
        using var file = new PreferenceFile(folder, book.Log);
        var store = new PreferenceStore(file);
        for (var coins = 1; coins <= 200; coins++)
        {
            store.SetInt("coins", coins);
            store.Commit();
        }

        // The file is still open, so the last value must arrive without the push that closing
        // gives. Each poll parses whatever is there, and a half-written file would throw.
        Assert.True(SpinWait.SpinUntil(() => (int)JsonNode.Parse(File.ReadAllText(StoreFile))!["coins"]! == 200, TimeSpan.FromSeconds(30)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{"coins": 1}""")]
    public void A_save_once_closed_outlasts_a_power_cut(string? before)
    {
        // The renames that put each copy in place are on the disk only once the folder is synced after them.
        var disk = before is null ? new FakeDisk() : new FakeDisk().With("/saves/preferences.json", before).With("/saves/preferences.json.bak", before);
        using (var file = new PreferenceFile("/saves", book.Log, disk))
        {
            var store = new PreferenceStore(file);
            store.SetInt("coins", 2);
            store.Commit();
        }

        // The restart after a power cut keeps only what had been synced, so this fails if closing
        // returns before the save is fully on the disk.
        var again = disk.Restarted(afterPowerCut: true);
        using var reopened = new PreferenceFile("/saves", book.Log, again);
        Assert.Equal(2, new PreferenceStore(reopened).GetInt("coins"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 9")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("\0\0\0\0")]
    [InlineData(null)]
    [InlineData("a folder")]
    public void A_missing_or_unreadable_store_gives_way_to_the_last_good_copy_and_is_set_aside(string? damage)
    {
        // This session leaves 7 in the file and in its .bak; only the file is damaged below.
        Run(store => store.SetInt("coins", 7));
        File.Delete(StoreFile);
        if (damage == "a folder")
            File.WriteAllText(Directory.CreateDirectory(StoreFile).FullName + "/inside", damage);
        else if (damage is not null)
            File.WriteAllText(StoreFile, damage);

        // The first of these sessions repairs the store and the second must find it whole: a
        // repair that didn't last would add a second log entry.
        Run(store => Assert.Equal(7, store.GetInt("coins")));
        Run(store => Assert.Equal(7, store.GetInt("coins")));

        // A missing file leaves nothing to set aside, so null is expected there. A folder is moved
        // whole, with the file inside it.
        var aside = damage == "a folder" ? StoreFile + ".unreadable-1/inside" : StoreFile + ".unreadable-1";
        Assert.Equal(damage, File.Exists(aside) ? File.ReadAllText(aside) : null);
        Assert.Single(book.Entries);
    }

    [Fact]
    public void With_no_good_copy_both_are_set_aside_a_new_profile_begins_and_no_earlier_wreck_is_overwritten()
    {
        File.WriteAllText(StoreFile + ".unreadable-1", "first");
        File.WriteAllText(StoreFile, "second");
        File.WriteAllText(StoreFile + ".bak", "third");

        Run(store => store.SetInt("coins", store.GetInt("coins", 5)));

        // The file and its copy are numbered in one series after the wreck already there, so the
        // sorted names give the three texts in this order. One log entry covers both.
        Assert.Equal(["first", "second", "third"], Directory.GetFiles(folder, "*.unreadable-*").Order().Select(File.ReadAllText));
        Run(store => Assert.Equal(5, store.GetInt("coins")));
        Assert.Single(book.Entries);
    }

    /// <summary>
    /// Each value is unfit to be an int from 0 to 10, so "odd" reads as its fallback 1 and coins
    /// become 3 + 1 = 4. 11 is a proper int but above the maximum. As "odd" is never set, it must
    /// stay in the file as it was, and nothing is logged.
    /// </summary>
    [Theory]
    [InlineData("\"7\"")]
    [InlineData("1.5")]
    [InlineData("4000000000")]
    [InlineData("1e999")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("{\"a\": [1]}")]
    [InlineData("11")]
    public void A_value_of_the_wrong_type_or_range_reads_as_its_default_and_is_kept(string value)
    {
        File.WriteAllText(StoreFile, $$"""{"odd": {{value}}, "coins": 3}""");

        Run(store => store.SetInt("coins", store.GetInt("coins") + store.GetInt("odd", fallback: 1, min: 0, max: 10)));

        Assert.True(JsonNode.DeepEquals(JsonNode.Parse($$"""{"odd": {{value}}, "coins": 4}"""), JsonNode.Parse(File.ReadAllText(StoreFile))));
        Assert.Empty(book.Entries);
    }

    [Theory]
    [InlineData("\"3034\"")]
    [InlineData("{\"v\": 3034}")]
    [InlineData("1e400")]
    [InlineData("-5")]
    public void Before_a_value_read_as_its_default_is_written_over_the_file_as_it_was_is_kept_once(string value)
    {
        var found = $$"""{"coins": {{value}}, "cups": 2}""";
        File.WriteAllText(StoreFile, found);

        // The bad value reads as 450, and setting it would destroy what the player had, so the
        // file is copied to .odd-values-1 first. The second session reads a good 450, writes 451
        // and makes no further copy.
        Run(store => store.SetInt("coins", store.GetInt("coins", 450, 0, int.MaxValue)));
        Run(store => store.SetInt("coins", store.GetInt("coins", 450, 0, int.MaxValue) + 1));

        Assert.Equal(found, File.ReadAllText(StoreFile + ".odd-values-1"));
        Assert.Equal(451, (int)JsonNode.Parse(File.ReadAllText(StoreFile))!["coins"]!);
        Assert.Contains("coins", Assert.Single(book.Entries).RenderMessage(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        Assert.Single(Directory.GetFiles(folder, "*.odd-values-*"));
    }

    [Theory]
    [InlineData("renamed over it", true)]
    [InlineData("written into it", true)]
    [InlineData("made before the game's first save", true)]
    [InlineData("written again as it was", false)]
    public void A_file_another_program_put_there_is_kept_once_and_the_game_saves_its_own(string how, bool isKept)
    {
        const string theirs = """{"coins": 99999, "Other": "x"}""";
        using (var file = new PreferenceFile(folder, book.Log))
        {
            var store = new PreferenceStore(file);
            // Each save is waited for, so the foreign file lands between two finished saves and
            // not in the midst of one. In the one case left out, the foreign file is there before
            // the game has written any.
            if (how != "made before the game's first save")
                SaveAndWait(store, 1);
            // The same text written again is no replacement, so it must leave neither a copy nor a
            // log entry.
            var found = how == "written again as it was" ? File.ReadAllText(StoreFile) : theirs;
            File.WriteAllText(how == "renamed over it" ? StoreFile + ".new" : StoreFile, found);
            if (how == "renamed over it")
                File.Move(StoreFile + ".new", StoreFile, overwrite: true);

            SaveAndWait(store, 2);
            SaveAndWait(store, 3);
        }

        // Nothing of the foreign file is merged: "Other" is gone and coins are the game's own 3.
        // The save of 2 set that file aside, and the save of 3 must not do so again.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse("""{"coins": 3}"""), JsonNode.Parse(File.ReadAllText(StoreFile))));
        var kept = Directory.GetFiles(folder, "*.replaced-*");
        Assert.Equal(isKept ? ["preferences.json.replaced-1"] : [], kept.Select(Path.GetFileName));
        Assert.Equal(isKept ? [theirs] : [], kept.Select(File.ReadAllText));
        Assert.Equal(isKept ? 1 : 0, book.Entries.Count);
        Assert.All(book.Entries, entry =>
            Assert.Contains("replaced-1", entry.RenderMessage(CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }

    [Fact]
    public void Values_that_JSON_cannot_hold_do_not_keep_the_others_from_being_saved()
    {
        // The raw literal puts the escape itself into the file: half of a surrogate pair, which is
        // no valid text. JSON has no NaN either, so "ratio" reads as its default 1 while the coins
        // are saved.
        File.WriteAllText(StoreFile, """{"foreign": ["\uD800"]}""");

        Run(store =>
        {
            store.SetFloat("ratio", float.NaN);
            store.SetInt("coins", 2);
        });

        Run(store => Assert.Equal((2, 1f), (store.GetInt("coins"), store.GetFloat("ratio", 1))));
    }

    /// <summary>
    /// The odd parts are a lone surrogate as a value, one as a key, arrays nested very deep, and a
    /// key given twice. For the doubled key neither value is chosen: Coins reads as the default
    /// 450, not 5 or 2770.
    /// </summary>
    [Theory]
    [InlineData("\"Nick\": \"\\ud800\"", "Nick")]
    [InlineData("\"\\udc00\": 1", "a key that can't be read")]
    [InlineData("\"Deep\": " + "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[1]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]", "Deep")]
    [InlineData("\"Coins\": 5, \"Coins\": 2770", "Coins")]
    public void A_value_that_cant_be_read_costs_that_value_and_the_file_is_kept_once(string odd, string key)
    {
        var found = $$"""{"Cups": 7, {{odd}}, "Emeralds": 3}""";
        File.WriteAllText(StoreFile, found);
        // The copy holds the same odd text, so falling back on it can't help: the good values must
        // be picked out of the file itself. Emeralds go from 3 to 5 over two sessions and Cups
        // stay 7.
        File.WriteAllText(StoreFile + ".bak", found);

        Run(store => store.SetInt("Emeralds", store.GetInt("Emeralds") + 1));
        Run(store => store.SetInt("Emeralds", store.GetInt("Emeralds") + 1));

        Run(store => Assert.Equal((7, 5, 450), (store.GetInt("Cups"), store.GetInt("Emeralds"), store.GetInt("Coins", 450))));
        Assert.Equal(found, File.ReadAllText(StoreFile + ".odd-values-1"));
        Assert.Equal(["preferences.json", "preferences.json.bak", "preferences.json.odd-values-1"], Names());
        Assert.Contains(key, Assert.Single(book.Entries).RenderMessage(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("preferences.json.tmp", "link")]
    [InlineData("preferences.json.tmp", "folder")]
    [InlineData("preferences.json.tmp", "fifo")]
    [InlineData("preferences.json.bak.tmp", "link")]
    [InlineData("preferences.json", "link")]
    [InlineData("preferences.json", "fifo")]
    [InlineData("preferences.json.bak", "link")]
    [InlineData("preferences.json.bak", "fifo")]
    public async Task What_is_not_a_file_is_set_aside_itself_and_nothing_outside_is_written(string name, string kind)
    {
        Run(store => store.SetInt("coins", 7));
        // The target lies beside the folder, not in it, so that a write through the link would
        // show. Dispose doesn't reach it, hence the delete further down.
        var outside = Path.Combine(folder, "..", Path.GetFileName(folder) + "-outside");
        File.WriteAllText(outside, "the player's own");
        Plant(Path.Combine(folder, name), kind, outside);

        // Opening a fifo can block until something opens its other end, so the session runs on
        // another thread with a limit of 30 seconds instead of hanging the tests.
        await Task.Run(() => Run(store => store.SetInt("coins", store.GetInt("coins") + 1))).WaitAsync(TimeSpan.FromSeconds(30));

        Run(store => Assert.Equal(8, store.GetInt("coins")));
        Assert.Equal("the player's own", File.ReadAllText(outside));
        File.Delete(outside);
        // The thing itself must have been renamed, not a copy of what it leads to. The link's
        // target is deleted by now, but a link can be read without it.
        Assert.Equal(kind, Planted(StoreFile + ".unreadable-1"));
        Assert.All(["preferences.json", "preferences.json.bak"], file => Assert.Equal("file", Planted(Path.Combine(folder, file))));
    }

    [Fact]
    public void A_value_far_too_long_costs_that_value_and_the_file_is_kept_before_the_game_plays()
    {
        // 2 << 20 makes a nickname of 2,097,152 characters.
        var found = $$"""{"Coins": 3050, "Nick": "{{new string('x', 2 << 20)}}"}""";
        File.WriteAllText(StoreFile, found);
        File.WriteAllText(StoreFile + ".bak", found);

        using (var file = new PreferenceFile(folder, book.Log))
        {
            var store = new PreferenceStore(file);
            // The copy must exist as soon as the store is open, before a value is read or set.
            Assert.Equal(found, File.ReadAllText(StoreFile + ".odd-values-1"));
            Assert.Equal((3050, null), (store.GetInt("Coins", 450), store.GetString("Nick")));
        }

        Run(store => store.SetInt("Coins", store.GetInt("Coins", 450) + 1));
        Run(store => Assert.Equal(3051, store.GetInt("Coins", 450)));
        Assert.Equal(["preferences.json", "preferences.json.bak", "preferences.json.odd-values-1"], Names());
        Assert.Contains("Nick", Assert.Single(book.Entries).RenderMessage(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_deleted_while_the_game_runs_is_made_again_with_the_profile_in_it(bool isChangedSince)
    {
        Run(store =>
        {
            store.SetInt("coins", 1);
            store.Commit();
            // The .bak shows that the save has got as far as its copy, so the folder isn't deleted
            // before anything was saved in it.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(StoreFile + ".bak"), TimeSpan.FromSeconds(30)));
            Directory.Delete(folder, recursive: true);
            if (isChangedSince)
                store.SetInt("coins", 2);
        });

        // With no change since the last commit there is nothing new to save, yet closing must
        // still write the profile again from memory.
        Run(store => Assert.Equal(isChangedSince ? 2 : 1, store.GetInt("coins")));
        Assert.Empty(book.Entries);
    }

    [Fact]
    public void The_store_records_each_change_it_commits_and_nothing_else()
    {
        var debug = new LogBook(Serilog.Events.LogEventLevel.Debug);
        File.WriteAllText(StoreFile, """{"kept": 1, "gone": "x", "same": 2}""");
        using var file = new PreferenceFile(folder, book.Log);
        var store = new PreferenceStore(file, debug.Log);
        // Setting "same" to the 2 it has is no change and isn't recorded, nor is the second Commit
        // in a row. A deleted key is recorded as null, and DeleteAll lists the keys that were
        // left: "gone" has already gone.
        store.SetInt("same", 2);
        store.SetString("new", "\n");
        store.DeleteKey("gone");
        store.Commit();
        store.Commit();
        store.DeleteAll();
        store.Commit();

        Assert.Equal(["Committed {\"new\":\"\\n\",\"gone\":null}", "Committed {\"kept\":null,\"same\":null,\"new\":null}"],
            debug.Entries.Select(entry => entry.RenderMessage(CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void Whatever_fails_in_one_save_is_told_and_the_next_save_is_tried()
    {
        // The fault isn't an I/O exception, so this fails if the background writer handles only
        // those and dies of others.
        var disk = new FakeDisk { Fault = new ArgumentException("too long to write") };
        using var file = new PreferenceFile("/saves", book.Log, disk);
        var store = new PreferenceStore(file);
        store.SetInt("coins", 1);
        store.Commit();
        Assert.True(SpinWait.SpinUntil(() => !file.CanSave, TimeSpan.FromSeconds(30)));

        disk.Fault = null;
        store.SetInt("coins", 2);
        store.Commit();

        Assert.True(SpinWait.SpinUntil(() => file.CanSave, TimeSpan.FromSeconds(30)));
        Assert.Contains("\"coins\": 2", disk.Files["preferences.json"], StringComparison.Ordinal);
        Assert.Contains("too long to write", book.Entries.First().RenderMessage(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    [Fact]
    public void A_disk_that_refuses_is_mentioned_once_and_tried_again_on_closing()
    {
        Block();
        // Committing and closing both meet the blocked folder, yet one entry is logged for the
        // session.
        Run(store => store.SetInt("coins", 1));
        Assert.Single(book.Entries);

        Run(store =>
        {
            store.SetInt("coins", 2);
            store.Commit();
            // The second entry shows that this session's save has already failed, so what succeeds
            // after Unblock is a new attempt made by closing.
            Assert.True(SpinWait.SpinUntil(() => book.Entries.Count == 2, TimeSpan.FromSeconds(30)));
            Unblock();
        });

        Run(store => Assert.Equal(2, store.GetInt("coins")));
    }

    [Fact]
    public void Saving_that_fails_is_told_once_a_spell_and_tried_again_until_it_works()
    {
        using var file = new PreferenceFile(folder, book.Log);
        var store = new PreferenceStore(file);
        for (var spell = 1; spell <= 2; spell++)
        {
            Block();
            store.SetInt("coins", spell);
            store.Commit();
            Assert.True(SpinWait.SpinUntil(() => !file.CanSave, TimeSpan.FromSeconds(30)));
            // A second commit in the same spell must add no further warning; the count at the end
            // allows one for each of the two spells.
            store.Commit();
            Assert.False(store.CanSave);

            Unblock();
            // No commit comes between Unblock and this wait, so the file must try again by itself.
            Assert.True(SpinWait.SpinUntil(() => file.CanSave, TimeSpan.FromSeconds(30)));
            store.Commit();
            Assert.True(store.CanSave);
            Assert.Equal(spell, (int)JsonNode.Parse(File.ReadAllText(StoreFile))!["coins"]!);
        }

        // Only warnings are counted, so entries of another level don't matter here.
        Assert.Equal(2, book.Entries.Count(entry => entry.Level == Serilog.Events.LogEventLevel.Warning));
    }

    void SaveAndWait(PreferenceStore store, int coins)
    {
        store.SetInt("coins", coins);
        store.Commit();
        // The line break keeps 2 from matching 20. It also means that coins must be the last value
        // in the file, as a comma would follow it otherwise.
        var written = $"\"coins\": {coins}\n";
        Assert.True(SpinWait.SpinUntil(() => HoldsNow(written), TimeSpan.FromSeconds(30)));
    }

    // A save that sets a replaced file aside leaves, for a moment, no file at all.
    bool HoldsNow(string written)
    {
        try
        {
            return File.ReadAllText(StoreFile).Contains(written, StringComparison.Ordinal);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Sorted, because the file system promises no order, and complete, so that a stray leftover
    /// fails the comparison.
    /// </summary>
    string[] Names() => [.. Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order().Cast<string>()];

    static void Plant(string path, string kind, string outside)
    {
        // A link, folder or fifo can't be made where a file already is; deleting a file that isn't
        // there does nothing.
        File.Delete(path);
        if (kind == "link")
            File.CreateSymbolicLink(path, outside);
        else if (kind == "folder")
            Directory.CreateDirectory(path);
        else
            System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
    }

    /// <summary>
    /// Links are looked for before folders and files, since Directory.Exists and File.Exists follow
    /// a link and would report its target. A fifo is what still exists but is none of the others.
    /// </summary>
    static string Planted(string path) => PlainFile.At(path) == PlainFile.Kind.File ? "file"
        : new FileInfo(path).LinkTarget is not null ? "link"
        : Directory.Exists(path) ? "folder"
        : File.Exists(path) ? "fifo" : "nothing";

    // A file where the folder was: nothing can be written into it, nor can the folder be made again.
    void Block()
    {
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "");
    }

    void Unblock() => File.Delete(folder);

    /// <summary>
    /// Plays one session: open, act, commit, close. A new PreferenceFile each time means that
    /// values can pass to the next session only through the disk, and closing waits for the save,
    /// so the caller may look at the files at once.
    /// </summary>
    void Run(Action<PreferenceStore> play)
    {
        using var file = new PreferenceFile(folder, book.Log);
        var store = new PreferenceStore(file);
        play(store);
        store.Commit();
    }
}
