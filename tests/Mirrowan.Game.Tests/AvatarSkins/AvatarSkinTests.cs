using System.Text.Json;
using Mirrowan.Game.AvatarSkins;
using Mirrowan.StandIn;

namespace Mirrowan.Game.Tests;

public sealed class AvatarSkinTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no service or traffic is shared between
    /// cases.
    /// </summary>
    readonly AvatarWorld world = new();

    /// <summary>
    /// Builds a new profile at each read, so that one test's changes do not reach another. The
    /// stored user makes the game start logged in.
    /// </summary>
    static Profile LoggedIn => Profile.AtLevel(2).With("AmbrelProfile", JsonSerializer.Serialize(DemoPlayer.User));

    public void Dispose() => world.Dispose();

    [Fact]
    public void Logging_in_adds_a_skin_for_each_avatar_and_loses_nothing_and_logging_out_takes_them_away()
    {
        var profile = Profile.AtLevel(2).With("skin_ninja_charge", 2);
        using var game = Playtest.Start(profile, world.Setup);
        game.Tap(game.MainMenu.SettingsButton);

        world.LogIn(game);
        AwaitAvatars(game);

        Assert.Equal(Enumerable.Range(1, 5).Select(n => $"ambrelAvatar_{n}"), AvatarWorld.SkinsOf(game).Select(skin => skin.SavePrefsKey));
        Assert.All(AvatarWorld.SkinsOf(game), skin => Assert.True(skin is { IsPurchased: true, IsNew: false }));
        Assert.Equal("skin_ninja", OnlySelected(game));
        Assert.DoesNotContain(game.Witness.Lines, line => line.Contains("eyJ", StringComparison.Ordinal));

        game.Tap(game.Game.Avatars.View.LogoutButton);

        Assert.Empty(AvatarWorld.SkinsOf(game));
        Assert.Equal("skin_ginger", OnlySelected(game));
        Assert.Equal(1, profile.Number("skin_ninja_charge"));
        Assert.DoesNotContain("AmbrelProfile", profile.Values.Keys);
    }

    [Fact]
    public void A_chosen_avatar_is_chosen_again_after_a_restart_and_after_a_second_list()
    {
        using var game = Playtest.Start(LoggedIn, world.Setup);
        AwaitAvatars(game);
        game.Core.Skins.SetSelectedState(AvatarWorld.SkinsOf(game).ElementAt(1));

        game.Restart();
        AwaitAvatars(game);
        Assert.Equal("ambrelAvatar_2", OnlySelected(game));

        // Bought in the frame the list arrives, so not stored yet.
        var bought = game.Data.SkinsData.Skins.Single(skin => skin.SavePrefsKey == "skin_ninja");
        bought.SetPurchased();
        // Hands over a second list directly, without the service. Two entries in place of five
        // must leave two skins, so the old ones are replaced, and odd values such as "?" for an
        // eye colour must not stop the rest.
        game.Core.Layers.Systems.Find<AmbrelSkinsCreator>()!.OnAvatarsLoaded([new(), new() { CatType = "Zombie", HumanEyeColor = "?" }]);
        Assert.Equal((2, "ambrelAvatar_2"), (AvatarWorld.SkinsOf(game).Count(), OnlySelected(game)));
        Assert.True(bought.IsPurchased);
        // The list was rebuilt, so the player's current skin has to be an object in the new list
        // and not one left over from the old.
        Assert.Contains(game.Data.UserData.Skin.Value, game.Data.SkinsData.Skins);
    }

    [Fact]
    public void A_stored_avatar_id_keeps_all_its_bits()
    {
        using var game = Playtest.Start(LoggedIn.With("AmbrelAvatar", $"{DemoPlayer.Avatars[^1].Id}"), world.Setup);

        AvatarWorld.AwaitReply(game, () => game.Game.Avatars.Selection.CurrentAmbrelAvatar is not null);

        // The avatar is looked up by the stored id, so a number rounded while being read would
        // find another avatar or none.
        Assert.Equal("dracula", ((AmbrelCatTypeItem)game.Game.Avatars.Selection.CurrentAmbrelAvatar!).CatType);
    }

    /// <summary>
    /// Three ways to fail: text that does not parse, JSON that parses to null, and an object that
    /// holds only a name.
    /// </summary>
    [Theory]
    [InlineData("not JSON")]
    [InlineData("null")]
    [InlineData("""{ "Name": "Mochi" }""")]
    public void A_stored_profile_that_cannot_be_read_is_forgotten_and_the_player_can_log_in(string stored)
    {
        var profile = Profile.AtLevel(2).With("AmbrelProfile", stored);
        using var game = Playtest.Start(profile, world.Setup);
        game.Tap(game.MainMenu.SettingsButton);

        Assert.True(game.Game.Avatars.View.LoginButton.Active);
        Assert.DoesNotContain("AmbrelProfile", profile.Values.Keys);
        Assert.Empty(world.Service.Traffic.To(Service.Node));
        world.LogIn(game);
        AwaitAvatars(game);
    }

    [Theory]
    [InlineData("dracula")]
    [InlineData("-1")]
    [InlineData("{\"v\": 5}")]
    public void A_stored_avatar_that_is_not_a_token_id_is_forgotten_once_and_the_avatars_still_come(string stored)
    {
        var profile = LoggedIn.With("AmbrelAvatar", stored);
        using var game = Playtest.Start(profile, world.Setup);
        AwaitAvatars(game);

        Assert.DoesNotContain("AmbrelAvatar", profile.Values.Keys);
        // The message may come once only. After that the key is gone, and the list loads as if no
        // avatar had been chosen.
        Assert.Single(game.Witness.Lines, line => line.Contains("avatar is not a token id"));
        Assert.Null(game.Game.Avatars.Selection.CurrentAmbrelAvatar);
    }

    [Fact]
    public void A_list_asked_for_before_a_logout_is_dropped()
    {
        using var gate = new ManualResetEventSlim();
        // Holds requests to the node until the gate opens, so the logout surely comes before the
        // first list. Other services wait 0 ms. The limit of 30 s keeps a failing test from
        // hanging.
        world.Service.Traffic.Received += request => gate.Wait(request.Service == Service.Node ? 30_000 : 0);
        using var game = Playtest.Start(LoggedIn, world.Setup);
        game.Tap(game.MainMenu.SettingsButton);
        game.Tap(game.Game.Avatars.View.LogoutButton);

        // The second login's list comes well after the first's, which had a head start.
        gate.Set();
        // One list takes 11 requests here. Waiting for all of them shows that the first list was
        // fetched in full and then dropped, not merely cut off.
        AvatarWorld.AwaitReply(game, () => world.Service.Traffic.To(Service.Node).Count == 11);
        world.LogIn(game);
        AvatarWorld.AwaitReply(game, () => world.Service.Traffic.To(Service.Node).Count == 22 && AvatarWorld.SkinsOf(game).Any());

        Assert.Single(game.Witness.Lines, line => line == "OnAvatarsLoaded avatars 5");
    }

    [Theory]
    [InlineData(Fault.Error)]
    [InlineData(Fault.Rubbish)]
    [InlineData(Fault.Hang)]
    public void The_game_plays_on_while_the_node_fails(Fault fault)
    {
        using var game = Playtest.Start(Profile.AtLevel(2), world.Setup);
        game.ExpectsErrors = true;
        world.Service.Traffic.Break(Service.Node, fault);
        game.Tap(game.MainMenu.SettingsButton);
        world.LogIn(game);
        AvatarWorld.AwaitReply(game, () => world.Service.Traffic.To(Service.Node).Count > 0);

        game.Tap(game.Game.Settings.View.BackButton);
        game.StartCurrentLevel();

        // Moves the game's wall clock, so a request that hangs runs into its time limit without
        // the test waiting 15 real seconds.
        game.WallClock.Advance(TimeSpan.FromSeconds(15));
        AvatarWorld.AwaitReply(game, () => game.Witness.Errors.Any(error => error.Contains("Failed to read tokens")));
        Assert.Empty(AvatarWorld.SkinsOf(game));
        // A failed read is not tried again by itself.
        Assert.Single(world.Service.Traffic.To(Service.Node));
    }

    /// <summary>
    /// SkinsOf is called once, here, and each check enumerates that same sequence again. It must
    /// therefore read the skins as it is enumerated; a copy made beforehand would stay empty.
    /// </summary>
    static void AwaitAvatars(Playtest game) => AvatarWorld.AwaitReply(game, AvatarWorld.SkinsOf(game).Any);

    /// <summary>
    /// Fails on no selected skin as well as on two, so each use also checks that exactly one is
    /// selected.
    /// </summary>
    static string OnlySelected(Playtest game) => Assert.Single(game.Data.SkinsData.Skins, skin => skin.IsSelected).SavePrefsKey;
}
