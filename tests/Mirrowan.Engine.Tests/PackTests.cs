/*
 * Bakes small packs into a temporary folder of its own and checks that Pack reads back what Oven
 * wrote and refuses bytes that don't add up. Bake and Write both put their result at PackFile, so
 * a later call replaces the earlier pack. Disposing deletes the folder with all it holds.
 */
using System.Text;
using Mirrowan.Bake;

namespace Mirrowan.Engine.Tests;

public sealed class PackTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("mirrowan-pack-").FullName;

    string PackFile => Path.Combine(folder, "test.pack");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_baked_pack_reads_back()
    {
        var pack = new Pack(Bake());

        Assert.Equal(["one", "three"], pack.Names.Order().Select(name => Encoding.UTF8.GetString(pack.Read(name))));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 0)]
    [InlineData(20, 0)]
    [InlineData(26, 0)]
    [InlineData(30, 1)]
    public void A_pack_cut_short_or_overlong_is_named_as_damaged(int kept, int added)
    {
        // The good pack is held in memory first, because the damaged bytes go to the same path.
        var whole = File.ReadAllBytes(Bake());
        File.WriteAllBytes(PackFile, [.. whole.Take(kept), .. new byte[added]]);

        Assert.Contains("test.pack is damaged", Assert.Throws<InvalidDataException>(() => new Pack(PackFile)).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_pack_that_counts_below_zero_is_damaged() =>
        Assert.Throws<InvalidDataException>(() => new Pack(Write([0xFF, 0xFF, 0xFF, 0xFF])));

    string Bake()
    {
        new Oven(folder).Bake("test.pack", [Job("one"), Job("three")]);
        return PackFile;

        // The text is both name and content, so sorting the names also sorts the texts read back.
        static BakeJob Job(string text) => new(text, text, () => Encoding.UTF8.GetBytes(text));
    }

    string Write(byte[] bytes)
    {
        File.WriteAllBytes(PackFile, bytes);
        return PackFile;
    }
}
