using System.Globalization;
using System.Text.Json.Nodes;

namespace Mirrowan.Engine.Tests;

public sealed class PreferenceTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("mirrowan-preferences-").FullName;
    readonly LogBook book = new();

    string StoreFile => Path.Combine(folder, "preferences.json");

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
            store.SetInt("coins", 0);
        }

        Run(store => Assert.Equal((100, 0.1f, "Мурка \"1\""), (store.GetInt("coins"), store.GetFloat("volume"), store.GetString("name"))));
        Assert.Empty(book.Entries);
    }

    [Fact]
    public void The_last_of_many_changes_reaches_the_disk_unasked_and_the_file_is_always_whole()
    {
        Run(store => store.SetInt("coins", 0));
        using var file = new PreferenceFile(folder, book.Log);
        var store = new PreferenceStore(file);
        for (var coins = 1; coins <= 200; coins++)
        {
            store.SetInt("coins", coins);
            store.Commit();
        }

        Assert.True(SpinWait.SpinUntil(() => (int)JsonNode.Parse(File.ReadAllText(StoreFile))!["coins"]! == 200, TimeSpan.FromSeconds(30)));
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
        Run(store => store.SetInt("coins", 7));
        File.Delete(StoreFile);
        if (damage == "a folder")
            File.WriteAllText(Directory.CreateDirectory(StoreFile).FullName + "/inside", damage);
        else if (damage is not null)
            File.WriteAllText(StoreFile, damage);

        Run(store => Assert.Equal(7, store.GetInt("coins")));
        Run(store => Assert.Equal(7, store.GetInt("coins")));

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

        Assert.Equal(["first", "second", "third"], Directory.GetFiles(folder, "*.unreadable-*").Order().Select(File.ReadAllText));
        Run(store => Assert.Equal(5, store.GetInt("coins")));
        Assert.Single(book.Entries);
    }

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

        Run(store => store.SetInt("coins", store.GetInt("coins", 450, 0, int.MaxValue)));
        Run(store => store.SetInt("coins", store.GetInt("coins", 450, 0, int.MaxValue) + 1));

        Assert.Equal(found, File.ReadAllText(StoreFile + ".odd-values-1"));
        Assert.Equal(451, (int)JsonNode.Parse(File.ReadAllText(StoreFile))!["coins"]!);
        Assert.Contains("coins", Assert.Single(book.Entries).RenderMessage(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        Assert.Single(Directory.GetFiles(folder, "*.odd-values-*"));
    }

    [Fact]
    public void Values_that_JSON_cannot_hold_do_not_keep_the_others_from_being_saved()
    {
        File.WriteAllText(StoreFile, """{"foreign": ["\uD800"]}""");

        Run(store =>
        {
            store.SetFloat("ratio", float.NaN);
            store.SetInt("coins", 2);
        });

        Run(store => Assert.Equal((2, 1f), (store.GetInt("coins"), store.GetFloat("ratio", 1))));
    }

    [Fact]
    public void A_disk_that_refuses_is_mentioned_once_and_tried_again_on_closing()
    {
        Block();
        Run(store => store.SetInt("coins", 1));
        Assert.Single(book.Entries);

        Run(store =>
        {
            store.SetInt("coins", 2);
            store.Commit();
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
            store.Commit();
            Assert.False(store.CanSave);

            Unblock();
            Assert.True(SpinWait.SpinUntil(() => file.CanSave, TimeSpan.FromSeconds(30)));
            store.Commit();
            Assert.True(store.CanSave);
            Assert.Equal(spell, (int)JsonNode.Parse(File.ReadAllText(StoreFile))!["coins"]!);
        }

        Assert.Equal(2, book.Entries.Count(entry => entry.Level == Serilog.Events.LogEventLevel.Warning));
    }

    // A file where the folder was: nothing can be written into it, nor can the folder be made again.
    void Block()
    {
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "");
    }

    void Unblock() => File.Delete(folder);

    void Run(Action<PreferenceStore> play)
    {
        using var file = new PreferenceFile(folder, book.Log);
        var store = new PreferenceStore(file);
        play(store);
        store.Commit();
    }
}
