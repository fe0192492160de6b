namespace Mirrowan.Game.Tests;

public class PawLikenessTests
{
    [Fact]
    public void A_skin_whose_paws_show_only_an_opponents_colours_is_a_fault_and_the_shipped_skins_and_avatars_are_none()
    {
        using var game = Playtest.Start(Profile.AtLevel(1), new() { WatchesLogo = true });
        var (skins, panda) = (game.Data.SkinsData.Skins, game.Data.MapConfig.GetEnemyOfLevel(2)!);
        Assert.Empty(PawLikeness.Faults(game.Data));

        // Paws with no cuff, in the cook panda's own colours.
        var copy = new PlayerCatSkins { SavePrefsKey = "skin_copy", LocalizationKey = "SkinCopy" };
        copy.HandSprites = FigureTypes.All.ToDictionary(type => type, panda.GetFigureSprite);
        skins.Add(copy);

        Assert.Contains(PawLikeness.Faults(game.Data), fault => fault.StartsWith("SkinCopy: its paws look like those of foes/panda/cook", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.15f, true)]
    public void A_paw_is_told_from_an_opponents_only_by_what_of_it_shows_above_the_footer(float sunk, bool isFault)
    {
        using var game = Playtest.Start(Profile.AtLevel(1), new() { WatchesLogo = true });
        var (skins, panda) = (game.Data.SkinsData.Skins, game.Data.MapConfig.GetEnemyOfLevel(2)!);
        var ginger = skins.Single(skin => skin.LocalizationKey == "SkinGinger");

        // The ginger's paws over the cook panda's, moved down that share of their height: by 0.15 the cuff lies behind the footer.
        var copy = new PlayerCatSkins { SavePrefsKey = "skin_copy", LocalizationKey = "SkinCopy" };
        copy.HandSprites = FigureTypes.All.ToDictionary(type => type, Sunk);
        skins.Add(copy);

        Assert.Equal(isFault, PawLikeness.Faults(game.Data).Any(fault => fault.StartsWith("SkinCopy: its paws look like those of foes/panda/cook", StringComparison.Ordinal)));

        Sprite Sunk(FigureType type)
        {
            var theirs = panda.GetFigureSprite(type);
            return Sprite.Compose("copy", theirs.Size, [new(theirs, Color.White), new(ginger.HandSprites[type], Color.White, new(0, sunk * theirs.Size.Y))]);
        }
    }
}
