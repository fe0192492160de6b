namespace Mirrowan.Tools;

static class AlbumTour
{
    public static void Run(ICamera camera)
    {
        using var game = camera.Start(Profile.AtLevel(7));
        string[] owned = ["skin_chef", "skin_astronaut", "skin_spirit", "skin_emperor"];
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
        for (var page = 0; page < game.Album.Achievements.Pager.Count.Value; page++)
        {
            game.TurnTo(game.Album.Achievements, page);
            camera.Shoot(game, $"achievements-{page + 1}");
        }
    }
}
