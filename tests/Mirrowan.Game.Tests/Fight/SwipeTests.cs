/*
 * Checks how drags and taps on the canvas become swaps of the paws or faster figures. The tests
 * start from Dojo.Quiet, send input through the playtest, and then read the paws by column. A swap
 * changes the order in PlayerHands at once, and the pictures slide after it. StanceOf therefore
 * gives the new order without waiting, beginning from "SPR".
 */
using Mirrowan.Game.Fight;

namespace Mirrowan.Game.Tests;

public class SwipeTests
{
    /// <summary>
    /// A drag must go more than 80 units and more sideways than up or down. An outer lane swaps
    /// with the middle whichever way the drag goes, and even 500 units swap only once.
    /// </summary>
    [Theory]
    [InlineData(30, 400, 81, 0, "PSR")]
    [InlineData(220, 1540, -81, 0, "PSR")]
    [InlineData(540, 900, -500, 0, "PSR")]
    [InlineData(540, 1540, 500, 90, "SRP")]
    [InlineData(1050, 1700, -81, 0, "SRP")]
    [InlineData(860, 1540, 81, 0, "SRP")]
    [InlineData(540, 900, 80, 0, "SPR")]
    [InlineData(540, 900, 200, -200, "SPR")]
    public void A_long_enough_sideways_drag_anywhere_in_a_lane_swaps_once(float x, float y, float dx, float dy, string stance)
    {
        using var game = Dojo.Quiet();

        game.Drag(new(x, y), new(x + dx, y + dy));

        Assert.Equal(stance, StanceOf(game));
    }

    [Fact]
    public void Swaps_start_in_the_frame_of_the_swipe_and_end_on_the_columns_however_they_are_interrupted()
    {
        using var game = Dojo.Quiet();
        var hands = game.Fight.Battlefield.PlayerHands;
        game.Feed(InputKind.Press, new(220, 1500));
        game.Feed(InputKind.Move, new(320, 1500));
        // The finger is still down. The paw now second in the list is already on its way from the
        // left column.
        Assert.True(hands[1].View.X > Lanes.X(0));
        game.Feed(InputKind.Release, new(320, 1500));

        for (var i = 0; i < 6; i++)
            game.Swipe(SwipeZoneType.Center, i % 2 == 0 ? SwipeDirection.Right : SwipeDirection.Left);
        // Ends the slides halfway; the paws must still find their columns.
        game.Scene.Tweens.KillAll();
        game.Wait(0.2);

        Assert.Equal([(0, 220), (1, 540), (2, 860)], hands.Select(hand => (hand.Column, (int)hand.View.X)));
    }

    [Fact]
    public void Closed_zones_locked_hands_and_a_disabled_detector_swap_nothing()
    {
        using var game = Dojo.Quiet();
        var hands = game.Fight.Battlefield.PlayerHands;
        hands[0].AllowMove = hands[1].AllowMove = false;
        game.Swipe(SwipeZoneType.Left, SwipeDirection.Right);
        Assert.Equal("SPR", StanceOf(game));

        // The middle paw is locked and the right one free, and they do swap: only two locked paws
        // refuse.
        game.Swipe(SwipeZoneType.Right, SwipeDirection.Left);
        Assert.Equal("SRP", StanceOf(game));

        game.Fight.Zones[0].AllowSwipe = false;
        game.Swipe(SwipeZoneType.Left, SwipeDirection.Right);
        game.Fight.Swipes.Enabled = false;
        game.Swipe(SwipeZoneType.Center, SwipeDirection.Right);
        Assert.Equal("SRP", StanceOf(game));
    }

    [Fact]
    public void A_swipe_down_or_a_double_tap_hurries_each_figure_once()
    {
        using var game = Dojo.Quiet();
        var first = game.Fight.Spawner.Spawn(0, FigureType.Paper);
        game.Swipe(SwipeZoneType.Center, SwipeDirection.Down);
        var second = game.Fight.Spawner.Spawn(1, FigureType.Rock);
        game.Swipe(SwipeZoneType.Center, SwipeDirection.Down);
        game.TapAt(Canvas.Centre);
        // The second swipe and a single tap leave the newer figure slow. The next tap makes it a
        // double tap, which hurries that figure but must not speed up the first one again.
        Assert.Equal((true, false), (first.IsBoosted, second.IsBoosted));

        game.TapAt(Canvas.Centre);
        var (firstY, secondY) = (first.View.Y, second.View.Y);
        game.Wait(0.1);

        var way = 0.1 * game.Fight.Spawner.EnemyData.FigureSpeed * game.Fight.Tuning.BoostFactor;
        Assert.Equal(way, first.View.Y - firstY, tolerance: 1);
        Assert.Equal(way, second.View.Y - secondY, tolerance: 1);
    }

    static string StanceOf(Playtest game) => string.Concat(game.Stance.Select(type => type.ToString()[0]));
}
