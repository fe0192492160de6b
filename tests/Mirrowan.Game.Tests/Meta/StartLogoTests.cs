namespace Mirrowan.Game.Tests;

public class StartLogoTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_logo_is_silent_takes_the_pointer_and_is_gone_within_two_seconds(int music)
    {
        using var game = Playtest.Start(Profile.AtLevel(1).With("Music", music), new() { WatchesLogo = true });

        game.Wait(1);
        Assert.False(game.HearsMenuMusic || game.CanTap(game.MainMenu.PlayButton));

        game.Wait(0.95);
        Assert.Empty(game.Core.Layers.Logo.Children);
        Assert.Equal(music == 1, game.HearsMenuMusic);
    }
}
