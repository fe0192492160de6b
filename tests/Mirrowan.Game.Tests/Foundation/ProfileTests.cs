/*
 * Checks what a stored profile does to a game and what the game writes back into it. The tests
 * seed a Profile, start a Playtest on it, and then read the running game or the profile's own
 * values. The profile outlives the game built on it, so a restart, a kill or a disposed game can
 * be checked against the same store.
 */
namespace Mirrowan.Game.Tests;

public class ProfileTests
{
    [Fact]
    public void A_new_player_starts_with_the_defaults_and_they_are_stored()
    {
        var profile = Profile.Empty;
        using var game = Playtest.Start(profile);

        (string, int?)[] expected =
        [
            ("Coins", 450), ("Emeralds", 0), ("BeltRank", 0), ("Health", 3), ("AllPlayerFights", 1), ("Music", 1), ("AppFirstLaunch", 1),
            ("skin_ginger_charge", 2), ("skin_ginger_temporaryType", 1), ("skin_ninja_charge", 0), ("boss_1_bossState", 0),
        ];
        Assert.All(expected, entry => Assert.Equal(entry, (entry.Item1, profile.Number(entry.Item1))));
        Assert.Contains((AnalyticsKind.Design, "First time open"), game.Witness.Analytics);
    }

    [Fact]
    public void Progress_survives_a_crash_in_the_next_frame()
    {
        using var game = Playtest.Start(Profile.AtLevel(2).With("Coins", 520));
        game.Core.Skins.BuySkin(game.Data.SkinsData.Skins[3]);
        game.Data.MapConfig.Bosses[0].Boss!.State = BossState.Ready;
        game.Data.SettingsData.IsPlayMusic = false;
        // One frame is all the game gets to store the changes above before it is killed. The skin
        // costs 500, so 520 coins leave 20.
        game.Step();

        game.Kill();

        Assert.Equal(20, game.Coins);
        Assert.True(game.Data.SkinsData.Skins[3].IsPurchased);
        Assert.Equal(BossState.Ready, game.Data.MapConfig.Bosses[0].Boss!.State);
        Assert.False(game.HearsMenuMusic);
    }

    /// <summary>
    /// A value of the wrong type or out of range gives way to the key's default: a charge of 7 for
    /// skin_ginger becomes 2, as for a new player. A key the game does not know keeps its 5.
    /// </summary>
    [Theory]
    [InlineData("Coins", "many", 450)]
    [InlineData("Coins", 1.5, 450)]
    [InlineData("BeltRank", 9, 0)]
    [InlineData("Health", 0, 3)]
    [InlineData("boss_2_bossState", -1, 0)]
    [InlineData("skin_ginger_charge", 7, 2)]
    [InlineData("Coins", -500, 450)]
    [InlineData("Emeralds", -3, 0)]
    [InlineData("Cups", -1, 0)]
    [InlineData("AllPlayerLosses", -1, 0)]
    [InlineData("level_3_wins", -2, 0)]
    [InlineData("SomebodyElses", 5, 5)]
    public void An_unsound_value_falls_back_and_an_unknown_key_is_kept(string key, object stored, int expected)
    {
        var profile = Profile.AtLevel(1).With(key, stored);

        Playtest.Start(profile).Dispose();

        Assert.Equal(expected, profile.Number(key));
        // A rejected value must also leave its key in KeptAside, while the unknown key was never
        // rejected and must not be there.
        Assert.Equal(key != "SomebodyElses", profile.KeptAside.Contains(key));
    }

    [Fact]
    public void Clearing_the_data_makes_the_next_start_a_first_start()
    {
        using var game = Playtest.Start(Profile.AtLevel(12).With("Coins", 9000).With("skin_ninja_charge", 1));

        game.Data.ClearData(game.Core.Host.Preferences);
        game.Restart();

        Assert.True(game.Core.Tutorial.PlayerFirstStart);
        Assert.Equal((450, BeltRank.None, 1), (game.Coins, game.Data.UserData.BeltRank, game.Core.Stars.GetCurrentUncompletedLevel()));
        Assert.Equal([game.Data.SkinsData.DefaultSkin], game.Data.SkinsData.Skins.Where(skin => skin.IsPurchased));
        Assert.All(game.Data.RankData.Ranks, belt => Assert.Equal(RankState.NotReceived, belt.State));
    }

    /// <summary>
    /// A stored language that the game knows beats the system's, as Italian does ru. Klingon is not
    /// known, so fr decides; tr matches nothing either, which leaves English.
    /// </summary>
    [Theory]
    [InlineData(null, "de", "German")]
    [InlineData("Italian", "ru", "Italian")]
    [InlineData("Klingon", "fr", "French")]
    [InlineData(null, "tr", "English")]
    public void The_language_is_the_stored_one_else_the_systems(string? stored, string system, string expected)
    {
        var profile = stored is null ? Profile.AtLevel(1) : Profile.AtLevel(1).With("Language", stored);

        using var game = Playtest.Start(profile, new() { SystemLanguage = system });

        // The choice is written back even where nothing was stored before.
        Assert.Equal(expected, profile.Values["Language"]);
        Assert.Equal(game.Core.Language.Texts.Tables[expected]["MainMenuPlay"], game.MainMenu.PlayButton.Label.Text);
    }
}
