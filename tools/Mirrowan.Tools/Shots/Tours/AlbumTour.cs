/*
 * Pictures the skin album in two separate games. `Skins` adds a set of skins to a running game and
 * walks through the pages, a description and the achievements. `Newest` gets its skin by opening
 * an egg and then opens the album on it.
 */
namespace Mirrowan.Tools;

static class AlbumTour
{
    public static void Run(ICamera camera)
    {
        Skins(camera);
        Newest(camera);
    }

    // The album opened at a skin fresh from an egg, two pages in.
    static void Newest(ICamera camera)
    {
        var profile = Profile.AtLevel(7).With("Coins", 500);
        foreach (var owned in (string[])["skin_calico", "skin_farmer", "skin_chef"])
            profile.With(owned + "_charge", 1);
        using var game = camera.Start(profile);
        // The rarity has to be rigged before the egg is opened, or the skin inside would be left
        // to chance.
        game.RigEggs(SkinRareType.Legendary);
        game.OpenEgg();
        game.TapInSidePanel(game.MainMenu.AlbumButton);
        camera.Film(game, "newest", 8, 0.1);
        camera.Shoot(game, "newest");
    }

    static void Skins(ICamera camera)
    {
        using var game = camera.Start(Profile.AtLevel(7));
        string[] owned = ["skin_chef", "skin_astronaut", "skin_spirit", "skin_emperor"];
        // Skins are matched by their save key and added to the game already running, before the
        // album is opened.
        game.Data.SkinsData.Skins.FindAll(skin => owned.Contains(skin.SavePrefsKey)).ForEach(game.Core.Skins.AddSkin);
        game.TapInSidePanel(game.MainMenu.AlbumButton);
        camera.Shoot(game, "skins");
        game.Tap(game.TurnToSkin("skin_spirit"));
        camera.Shoot(game, "chosen", after: 0.25);
        var emperor = game.TurnToSkin("skin_emperor");
        camera.Film(game, "turning", 6);
        camera.Shoot(game, "unowned");
        game.Tap(emperor.DescriptionButton);
        camera.Shoot(game, "description");
        game.Tap(game.Album.Description.ExitButton);
        game.TurnToSkin("skin_sorcerer");
        camera.Shoot(game, "last-page");

        game.Tap(game.Album.AchievementsButton);
        // Pages count from 0 but pictures from 1, so page 0 becomes achievements-1.
        for (var page = 0; page < game.Album.Achievements.Pager.Count.Value; page++)
        {
            game.TurnTo(game.Album.Achievements, page);
            camera.Shoot(game, $"achievements-{page + 1}");
        }
    }
}
