using Mirrowan.Game.Composition;

namespace Mirrowan.Game.Tests;

public class AnalyticsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Events_are_sent_only_with_network_functions_and_the_first_launch_is_spent_either_way(bool isOn)
    {
        var profile = Profile.Fighting(level: 5).With("AppFirstLaunch", 0).With("AllPlayerFights", 12);
        var config = new GameConfig { BuildConfig = new() { IsActiveNetworkFunctions = isOn } };
        using var game = Playtest.Start(profile, new() { Config = config });
        var banner = game.Core.Layers.Overlays.Add(new Node());
        banner.Attach(new DeactiveGO(game.Core.Build));

        game.WinFight();
        Assert.Equal(isOn, banner.Active);
        game.Restart();

        (AnalyticsKind, string)[] expected =
        [
            (AnalyticsKind.Design, "First time open"), (AnalyticsKind.Complete, "Fights complete12"), (AnalyticsKind.Design, "RankYellow"),
        ];
        Assert.Equal(isOn ? expected : [], game.Witness.Analytics);
        Assert.Equal(1, profile.Number("AppFirstLaunch"));
    }
}
