using Mirrowan.Game.Progression;

namespace Mirrowan.Game.Tests;

public class MapProgressTests
{
    [Fact]
    public void The_map_is_held_while_the_kitten_walks_and_the_next_cell_opens_late()
    {
        using var game = Playtest.Start(Profile.AtLevel(3));
        var taps = new List<int>();
        game.Map.Controller.ClickLevelEvent.Subscribe(taps.Add);
        game.Wait(1);
        var before = game.Cell(3).View.CanvasPosition;

        Win(game, upTo: 3);
        game.Drag(new(860, 600), new(860, 1200));
        game.TapAt(game.Cell(4).View.CanvasBox.Centre);
        Assert.Equal((before, 2, true), (game.Cell(3).View.CanvasPosition, game.Cell(3).Score, game.Map.Marker.IsMoving));
        Assert.Empty(taps);

        game.Wait(3);
        AssertSettledOn(game, 4);
        game.Tap(game.Cell(4).View);
        Assert.Equal([4], taps);
    }

    [Theory]
    [InlineData(0.3, false)]
    [InlineData(1.1, false)]
    [InlineData(0.3, true)]
    public void An_interrupted_walk_leaves_nothing_locked(double seconds, bool byKillingTweens)
    {
        using var game = Playtest.Start(Profile.AtLevel(5));
        Win(game, upTo: 5);
        game.Wait(seconds);

        if (byKillingTweens)
        {
            game.Map.View.Marker.KillTweens();
            game.Wait(2);
        }
        else
        {
            game.Core.Screens.Toggle(MenuName.Settings);
            game.Core.Screens.Toggle(MenuName.MainMenu);
        }

        AssertSettledOn(game, 6);
        Assert.False(game.Cell(6).IsLocked);
    }

    [Theory]
    [InlineData(7, 0)]
    [InlineData(12, 0)]
    [InlineData(17, 4 * 1920)]
    public void The_map_catches_up_however_far_behind_it_is(int won, float scrolledAway)
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        game.DragMap(scrolledAway);

        Win(game, upTo: won);
        game.Wait(4);

        AssertSettledOn(game, won + 1);
        Assert.Equal((CellState.Open, 2), (game.Cell(won).View.State, game.Cell(won).Score));
        Assert.Equal((CellState.Current, CellState.Locked), (game.Cell(won + 1).View.State, game.Cell(won + 2).View.State));
    }

    [Fact]
    public void The_last_boss_wakes_and_leaves_and_the_kitten_stays_in_his_place_for_good()
    {
        using var game = Playtest.Start(Profile.AtLevel(34));
        Assert.False(LastBoss().IsUnlocked);
        Win(game, upTo: 34);
        Assert.True(LastBoss() is { IsUnlocked: true, IsHidden: false });

        Win(game, upTo: 35);
        game.Map.Tester.MoveForward();
        game.Wait(3);
        AssertSettledOn(game, 35);
        Assert.Equal((36, true), (game.Map.Controller.CurrentLevel, LastBoss().IsHidden));

        game.Restart();
        AssertSettledOn(game, 35);
        Assert.True(LastBoss().IsHidden);

        MapBossMarker LastBoss() => (MapBossMarker)game.Map.Buffer.GetLevelPoint(35)!;
    }

    [Fact]
    public void A_cell_never_shows_fewer_stars_than_are_stored()
    {
        using var game = Playtest.Start(Profile.AtLevel(7).With("level_2", 2));
        foreach (var level in (int[])[2, 5, 22])
            game.Map.Controller.UpdateResultOfLevel(level, 1);
        Assert.Equal(2, game.Cell(2).Score);
    }

    [Fact]
    public void On_every_level_the_game_starts_with_the_kitten_and_his_cell_in_reach()
    {
        for (var level = 1; level <= 35; level++)
        {
            using var game = Playtest.Start(Profile.AtLevel(level));
            game.Wait(1);
            Assert.True(game.CanTap(game.Map.View.Marker.Kitten), $"the kitten on level {level}");
            Assert.True(level % 5 == 0 || game.CanTap(game.Cell(level).View), $"the cell of level {level}");
        }
    }

    static void Win(Playtest game, int upTo)
    {
        for (var level = game.Map.Controller.CurrentLevel; level <= upTo; level++)
            game.Core.Stars.SetResult(level, 2);
        game.Map.Controller.CatchUp();
    }

    static void AssertSettledOn(Playtest game, int level)
    {
        Assert.Equal((level, false), (game.Map.Marker.Level, game.Map.Scroller.IsLocked));
        Assert.InRange(game.Map.View.Marker.CanvasPosition.Y, 1050, 1250);
    }
}
