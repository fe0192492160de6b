/*
 * Tests the decoding of DNA, a string of bits, by rules that each cut out some bits and turn them
 * into a trait. Rule and Filter build small rule sets as JSON, and Bits is the sample they are run
 * on; the shipped rules are run on DNA of full length. Decoding has two forms that differ on
 * purpose in these tests: the typed one fills the fields of an object and reads numbers as
 * unsigned, the map form returns values by rule id and reads them as signed.
 */
using System.Text.Json;
using Mirrowan.AvatarService.Dna;
using Mirrowan.AvatarService.Utils;

namespace Mirrowan.AvatarService.Tests;

public sealed class DnaTests
{
    /// <summary>
    /// Two genes of 32 bits, written as eight digits each. Gene 0 begins 1010 0101 and ends in a 0
    /// bit; gene 1 is all ones.
    /// </summary>
    const string Dna = "a5ff0080" + "ffffffff";

    /// <summary>
    /// A cut may run on into the next gene: from bit 31 of gene 0, three bits are 0, 1, 1, which is
    /// 3. In a map a missing value counts as zero, and no match leaves the field empty. Range
    /// bounds are both inclusive and the first match wins, so 5 gives "a". The unsigned 4294967295
    /// does not fall in -1 to 0.
    /// </summary>
    [Theory]
    [InlineData("damage_nd", "int", 0, 0, 8, null, "165")]
    [InlineData("damage_nd", "2", 0, 4, 4, null, "5")]
    [InlineData("damage_nd", "int", 0, 31, 3, null, "3")]
    [InlineData("damage_nd", "int", 1, 0, 32, null, "4294967295")]
    [InlineData("damage_nd", "bool", 0, 0, 1, null, "0")]
    [InlineData("damage_nd", "float", 0, 0, 8, null, "0")]
    [InlineData("weapon_material", "MAP", 0, 0, 2, """[{"key":"a","value":1},{"key":"b","value":"2"},{"value":-1}]""", "b")]
    [InlineData("weapon_material", "map", 0, 1, 1, """[{"key":"absent is zero"}]""", "absent is zero")]
    [InlineData("weapon_material", "map", 0, 0, 2, """[{"key":"a","value":0}]""", "")]
    [InlineData("weapon_material", "range", 0, 0, 3, """[{"key":"a","value":[0,5]},{"key":"b","value":[5,20]}]""", "a")]
    [InlineData("weapon_material", "range", 1, 0, 32, """[{"key":"wrapped","value":[-1,0]}]""", "")]
    [InlineData("primary_color", "color", 0, 8, 32, null, "RGBA(1.000, 0.000, 0.502, 1.000)")]
    public void A_rule_fills_its_field(string id, string type, int gene, int start, int length, string? values, string expected)
    {
        // The first rule names no field and a gene far past the end; it must be passed over before
        // its bits are cut, or the decode would fail.
        var filter = Filter(Rule("no_such_field", "int", 99, 0, 8), Rule(id, type, gene, start, length, values));

        // The closing bar makes the value match whole, so that 5 is not found in 50.
        Assert.Contains($"{id}: {expected} |", filter.FilterDna<AmbrelDnaDefaultItem>(Bits).ToString());
    }

    /// <summary>
    /// The first row ends one bit past the 64 there are. Gene 1 &lt;&lt; 27 times 32 bits is 2 to
    /// the 32nd, which wraps to 0 in an int and would pass for gene 0 if the overflow went
    /// unnoticed.
    /// </summary>
    [Theory]
    [InlineData("damage_nd", "int", 1, 31, 2, null)]
    [InlineData("damage_nd", "int", 0, -1, 2, null)]
    [InlineData("damage_nd", "int", 1 << 27, 0, 2, null)]
    [InlineData("damage_nd", "unknown", 0, 0, 0, null)]
    [InlineData("damage_nd", "int", 0, 0, 33, null)]
    [InlineData("primary_color", "color", 0, 0, 23, null)]
    [InlineData("weapon_material", "map", 0, 0, 2, null)]
    [InlineData("weapon_material", "map", 0, 0, 2, """[{"key":"a","value":-1}]""")]
    [InlineData("weapon_material", "range", 0, 0, 2, """[{"key":"a","value":[1]}]""")]
    [InlineData(null, "int", 0, 0, 2, null)]
    public void A_bad_rule_fails_the_decode(string? id, string type, int gene, int start, int length, string? values) =>
        Assert.Throws<FormatException>(() => Filter(Rule(id, type, gene, start, length, values)).FilterDna<AmbrelDnaDefaultItem>(Bits));

    [Fact]
    public void The_map_form_reads_signed_numbers_and_refuses_a_repeated_id()
    {
        string[] rules =
        [
            Rule("number", "int", 1, 0, 32),
            Rule("one", "bool", 0, 1, 2),
            Rule("three", "bool", 1, 0, 2),
            Rule("negative", "range", 1, 0, 32, """[{"key":"yes","value":[-1,0]}]"""),
            Rule("unmatched", "map", 0, 0, 2, "[]"),
        ];

        // As a signed number 32 ones are -1, which here does fall in the range -1 to 0. A bool is
        // true for 1 only, so the bits 11 give false, and a map without a match adds no entry.
        Assert.Equal(new() { ["number"] = -1, ["one"] = true, ["three"] = false, ["negative"] = "yes" }, Filter(rules).FilterDna(Bits));
        Assert.Throws<FormatException>(() => Filter(rules[0], rules[0]).FilterDna(Bits));
    }

    [Fact]
    public void The_shipped_rules_give_every_256_bit_DNA_all_its_traits()
    {
        var env = new ServicesEnv();
        var avatars = new AmbrelDnaFilter(Rig.Shipped(env.SmartContractAvatarsFilterName)!);
        var items = new AmbrelDnaFilter(Rig.Shipped(env.SmartContractItemsFilterName)!);

        // No table is looked up by more than a byte, so these cover every row and every gap.
        foreach (var dna in Enumerable.Range(0, 256).Select(value => string.Concat(Enumerable.Repeat($"{value:b8}", 32))))
        {
            var cat = Rig.CatFilter.FilterDna<Cat>(dna);
            Assert.Matches("^(zombie|glasses|mexico|potter|dracula)$", cat.CatType);
            Assert.True(DnaColor.TryParseHtml(cat.HumanEyeColor, out _));
            Assert.Equal((1, 1), (cat.PrimaryColor.A, cat.SecondaryColor.A));

            var (avatar, item) = (avatars.FilterDna<AmbrelDnaDefaultAvatar>(dna), items.FilterDna<AmbrelDnaDefaultItem>(dna));
            // The first character is dropped because the tables hold bare digits.
            Assert.Contains(avatar.HumanSkinColor?[1..], NaturalColors.SkinColors.Entries);
            Assert.Contains(avatar.HumanHairColor?[1..], NaturalColors.HairColors.Entries);
            Assert.Contains(avatar.HumanEyeColor?[1..], NaturalColors.EyeColors.Entries);
            Assert.Contains(avatar.HairStyles, Enum.GetNames<HairStyle>());
            Assert.Contains(item.ClassicalElement, Enum.GetNames<Element>());
            Assert.Contains(item.WeaponMaterial, Enum.GetNames<TipMaterial>());
        }
    }

    /// <summary>
    /// Eight digits carry the alpha last: 0x33 is 51 of 255, or 0.2. Digits without the # are
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("#FF000033", "RGBA(1.000, 0.000, 0.000, 0.200)")]
    [InlineData("yellow", "RGBA(1.000, 1.000, 0.000, 1.000)")]
    [InlineData("#ff00zz", null)]
    [InlineData("ff0000", null)]
    [InlineData(null, null)]
    public void Html_colours_are_read(string? text, string? expected) =>
        Assert.Equal(expected, DnaColor.TryParseHtml(text, out var color) ? color.ToString() : null);

    [Fact]
    public void A_natural_colour_is_found_only_by_its_bare_digits()
    {
        // Capitals make no difference, but a # or another table's colour yields the default value,
        // not an exception.
        Assert.Equal(DnaColor.FromBytes(0xb1, 0xb1, 0xb1), NaturalColors.HairColors.GetColorByString("B1B1B1"));
        Assert.Equal(default, NaturalColors.HairColors.GetColorByString("#b1b1b1"));
        Assert.Equal(default, NaturalColors.EyeColors.GetColorByString("b1b1b1"));
    }

    static string Bits => AmbrelConvert.HexStringToBinary(Dna);

    static AmbrelDnaFilter Filter(params string[] rules) => new($"[{string.Join(',', rules)}]");

    /// <summary>
    /// The values are parsed first so that they go in as JSON and not as a quoted string; without
    /// any, the rule carries a null.
    /// </summary>
    static string Rule(string? id, string type, int gene, int start, int length, string? values = null) =>
        JsonSerializer.Serialize(new { id, type, gene, start, length, values = JsonElement.Parse(values ?? "null") });
}
