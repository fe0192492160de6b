/*
 * Checks that the oven runs a job again only when its inputs change, and that the pack matches the
 * latest list of jobs. Every bake uses a new Oven on the same folder, so whatever it remembers has
 * to come from disk. The Bake helper reports which jobs ran, and ReadPack decodes the resulting
 * file.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Mirrowan.Bake.Tests;

public sealed class OvenTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Only_what_changed_is_baked_again_and_the_pack_follows()
    {
        Assert.Equal(["a", "b"], Bake(("b", "two"), ("a", "one")));
        Assert.Empty(Bake(("a", "one"), ("b", "two")));
        Assert.Equal(["b"], Bake(("a", "one"), ("b", "three")));
        // Job a did not run this time, so its bytes must come from an earlier bake.
        Assert.Equal([("a", "one"), ("b", "three")], ReadPack());

        // Dropping an entry runs no job, yet the pack must still be rewritten without it.
        Assert.Empty(Bake(("b", "three")));
        Assert.Equal([("b", "three")], ReadPack());
    }

    [Fact]
    public void A_failed_bake_leaves_no_pack_and_the_next_one_mends_it()
    {
        Bake(("a", "one"));
        // The inputs differ from the first bake; with "one" again the job could be skipped and
        // would never throw.
        var broken = new BakeJob("a", "broken", () => throw new BakeException("a.svg", "is broken"));

        var error = Assert.ThrowsAny<Exception>(() => new Oven(folder.Root).Bake("test.pack", [broken]));

        // The oven may wrap the exception, so the innermost one is checked.
        Assert.IsType<BakeException>(error.GetBaseException());
        Assert.False(File.Exists(folder.PathOf("test.pack")));
        Bake(("a", "one"));
        Assert.Equal([("a", "one")], ReadPack());
    }

    /// <summary>Returns the names of the jobs that ran.</summary>
    List<string> Bake(params (string Name, string Text)[] entries)
    {
        // Jobs may run on several threads, and the bag keeps no order, hence the sorting below.
        var ran = new ConcurrentBag<string>();
        new Oven(folder.Root).Bake("test.pack", entries.Select(entry => new BakeJob(entry.Name, entry.Text, () =>
        {
            ran.Add(entry.Name);
            return Encoding.UTF8.GetBytes(entry.Text);
        })));
        return [.. ran.Order()];
    }

    List<(string, string)> ReadPack()
    {
        using var reader = new BinaryReader(File.OpenRead(folder.PathOf("test.pack")));
        // The pack holds a count, then a name and a size per entry, then the contents back to
        // back: 2, a 3, b 5, "onethree". ToList reads the whole index first; left lazy, the index
        // and the contents would be read in turns and garbled.
        var index = Enumerable.Range(0, reader.ReadInt32()).Select(_ => (Name: reader.ReadString(), Size: reader.ReadInt32())).ToList();
        return [.. index.Select(entry => (entry.Name, Encoding.UTF8.GetString(reader.ReadBytes(entry.Size))))];
    }
}
