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
}
