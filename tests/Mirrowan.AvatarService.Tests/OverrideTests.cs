/*
 * Checks the debug file that forces avatars or items into a player's list and overrides properties
 * of the first entry. Each test sets up the rig, normally with an override file, then requests a
 * list through the core and compares its order, its values and the logged warnings. Debug is
 * switched on for the whole class, except where a test turns it off.
 */
using Mirrowan.AvatarService.Dna;

namespace Mirrowan.AvatarService.Tests;

public sealed class OverrideTests : IDisposable
{
    readonly Rig rig = new() { Debug = true };

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Forced ids keep their order and their duplicates, and an owned avatar may be forced too: [7,
    /// 3] before the owned 3 and 9 gives 7 3 3 9. The ids 404 and -1 drop out without stopping the
    /// second 7.
    /// </summary>
    [Theory]
    [InlineData("[7, 3]", "7 3 3 9")]
    [InlineData("[7, 404, -1, 7]", "7 7 3 9")]
    [InlineData("[]", "3 9")]
    public void Forced_avatars_go_in_front_and_unreadable_ones_are_skipped(string forced, string ids)
    {
        var contract = rig.StandIn.Node.Avatars;
        // The contract itself owns avatar 7, so a 7 in the result can come only from the override,
        // not from the player's own avatars.
        contract.Tokens = [.. DemoPlayer.Avatars.Take(2), DemoPlayer.Avatars[2] with { Id = 7, Owner = contract.Address }];
        rig.WriteOverrideFile($$"""{ "forced_assets": { "avatars": {{forced}}, "items": [9] } }""");

        Assert.Equal(ids, string.Join(' ', rig.LoadCats().Select(rig.Core.GetAssetId)));
    }

    [Fact]
    public void Only_the_first_avatar_takes_the_values_that_suit_its_fields()
    {
        // The last three values do not suit their fields: text that is no colour, text for a bool
        // and a number for a string. Those fields keep the avatar's own values, as the assertions
        // below show.
        rig.WriteOverrideFile("""
            { "first_avatar_property_override": {
                "cat_type": "dracula", "primary_color": "#ff0000", "body_type": true, "wings": 2,
                "secondary_color": "no colour", "sex_bio": "yes", "human_eye_color": 5 } }
            """);

        var cats = rig.LoadCats();

        Assert.Equal(("dracula", new DnaColor(1, 0, 0, 1), true), (cats[0].CatType, cats[0].PrimaryColor, cats[0].BodyType));
        Assert.Equal(DnaColor.FromBytes(0x7a, 0x5a, 0x9e), cats[0].SecondaryColor);
        Assert.Equal((false, "#f5c842"), (cats[0].SexBio, cats[0].HumanEyeColor));
        Assert.Equal("glasses", cats[1].CatType);
        Assert.Equal(3, rig.Warnings.Count);
    }

    [Fact]
    public void Items_have_overrides_of_their_own()
    {
        rig.WriteOverrideFile("""{ "forced_assets": { "items": [1] }, "first_item_property_override": { "weapon_material": "Bone" } }""");

        var items = rig.Await<List<AmbrelDnaDefaultItem>>(done => rig.Core.GetUserItems(DemoPlayer.User, rig.Core.DefaultItemFilter, done));

        Assert.Equal(["Bone", "Obsidian"], items.Select(item => item.WeaponMaterial));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("""{ "forced_assets": 7 }""", 1)]
    public void Without_a_readable_file_the_list_passes_with_a_warning(string? file, int errors)
    {
        if (file is not null)
            rig.WriteOverrideFile(file);

        // Five is the player's full list: a missing or malformed file must not cost any avatars.
        // The malformed one logs an error besides the warning.
        Assert.Equal(5, rig.LoadCats().Count);

        Assert.Equal(["AmbrelDebug: Avatars override failed. Asset override file not loaded"], rig.Warnings);
        Assert.Equal(errors, rig.Errors.Count);
    }

    [Fact]
    public void With_debug_off_the_file_has_no_effect()
    {
        // This must come before the first use of Core, which takes Debug at construction. If
        // avatar 9 were forced, the list would hold six.
        rig.Debug = false;
        rig.WriteOverrideFile("""{ "forced_assets": { "avatars": [9] } }""");

        Assert.Equal(5, rig.LoadCats().Count);
    }
}
