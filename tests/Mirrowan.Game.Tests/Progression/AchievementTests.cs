/*
 * Checks when achievements become ready or done, and in what order a GlobalEvent calls its
 * listeners. Most tests start a Playtest from a stored profile, some play on from there, and the
 * helper Named then turns the achievements in one state into a line of text to compare.
 */
namespace Mirrowan.Game.Tests;

public class AchievementTests
{
    /// <summary>
    /// The rows sit on either side of a limit: 9 wins lack TenWins and 10 have it, while level 35
    /// brings BlackBelt and level 36 Champion.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "")]
    [InlineData(2, 9, "FirstWin ThreeStars")]
    [InlineData(30, 10, "FirstWin ThreeStars FirstBoss YellowBelt TenWins")]
    [InlineData(35, 10, "FirstWin ThreeStars FirstBoss YellowBelt TenWins BlackBelt")]
    [InlineData(36, 10, "FirstWin ThreeStars FirstBoss YellowBelt TenWins BlackBelt Champion")]
    public void Progress_earns_them(int level, int wins, string done)
    {
        using var game = Playtest.Start(Profile.AtLevel(level).With("AllPlayerWins", wins));

        Assert.Equal(done, Named(game, EventObjectState.Done));
    }

    [Fact]
    public void A_trick_in_a_fight_and_an_egg_earn_theirs()
    {
        using var game = Playtest.Start(Profile.AtLevel(6).With("Coins", 500));

        // The egg earns NewSkin, and the trick taken into the fight earns FirstTrick. The other
        // four come from the level reached.
        game.OpenEgg();
        game.OpenSearch();
        game.SelectTrick(TrickPrefab.WoolenBall);
        game.Tap(game.Search.CurrentLevelButton);
        game.AcceptFight();
        game.WinAndReturn();

        Assert.Equal("FirstWin ThreeStars NewSkin FirstBoss YellowBelt FirstTrick", Named(game, EventObjectState.Done));
    }

    [Fact]
    public void The_album_opens_those_that_follow_a_done_one()
    {
        using var game = Playtest.Start(Profile.AtLevel(1).With("skin_chef_charge", 1));
        game.TapInSidePanel(game.MainMenu.AlbumButton);

        game.Tap(game.Album.AchievementsButton);
        // What the album opened must survive a restart. FirstBoss is ready because it follows the
        // done NewSkin in the list.
        game.Restart();

        Assert.Equal("NewSkin", Named(game, EventObjectState.Done));
        Assert.Equal("FirstWin FirstBoss", Named(game, EventObjectState.Ready));
    }

    [Theory]
    [InlineData(EventObjectState.Closed, EventObjectState.Ready)]
    [InlineData(EventObjectState.Done, EventObjectState.Done)]
    internal void A_first_start_opens_the_first_but_never_undoes_it(EventObjectState stored, EventObjectState expected)
    {
        // An otherwise empty profile makes this a first start, with only this one state stored
        // beforehand.
        using var game = Playtest.Start(Profile.Empty.With("FirstWin_achieveState", (int)stored));

        Assert.Equal("FirstWin", Named(game, expected));
    }

    [Fact]
    public void A_channel_tells_its_listeners_last_to_first_and_once_each()
    {
        var (channel, heard) = (new GlobalEvent(), "");
        foreach (var name in "ABC")
            new GlobalEventObject { OpenEvent = channel }.EnableEvent(() => heard += name);

        // Raised twice on purpose: a listener that stayed on would make the text "CBACBA".
        channel.RaiseEvent();
        channel.RaiseEvent();

        Assert.Equal("CBA", heard);
    }

    /// <summary>
    /// Keeps the order of the achievement list, so the comparisons above depend on that order as
    /// well as on the names.
    /// </summary>
    static string Named(Playtest game, EventObjectState state) =>
        string.Join(' ', game.Data.AchievementsData.Achievements.Where(item => item.State == state).Select(item => item.Name));
}
