using Mirrowan.Game.Progression;

namespace Mirrowan.Game.Tests;

public class MapGeometryTests
{
    [Fact]
    public void A_walk_into_the_next_land_passes_the_join_halfway_and_ends_on_its_level()
    {
        using var game = Playtest.Start(Profile.AtLevel(5));
        var (from, to) = (game.Map.Buffer.GetPlayerPoint(5)!, game.Map.Buffer.GetPlayerPoint(6)!);

        var path = MapSectionsBuffer.GetPathForPlayerMarkerAnimation(from, to).ToList();

        Assert.Equal(10, path.Count);
        Assert.Equal(from.Section.CanvasBox.Top, path[4].Y, 0.01);
        Assert.Equal(0, Vector2.Distance(to.CanvasPosition, path[^1]), 0.01);
    }

    [Fact]
    public void The_compass_follows_the_boss_until_it_is_reset()
    {
        using var game = Playtest.Start(Profile.AtLevel(1));
        var dial = game.Core.Layers.Overlays.Add(new Node { Position = new(100, 100) });
        var (blip, boss) = (dial.Add(new Node()), game.Core.Layers.Overlays.Add(new Node { Position = new(900, 100) }));
        var compass = dial.Attach(new Compass(blip));

        compass.PointToBoss(boss);
        game.Step();
        Assert.Equal((new Vector2(300, 0), 90), (blip.Position, blip.Rotation));

        compass.PointToForward();
        game.Step();
        Assert.Equal((new Vector2(0, -300), 0), (blip.Position, blip.Rotation));

        compass.DontPointTo();
        Assert.False(blip.Active);
    }

    [Theory]
    [InlineData(12, 0)]
    [InlineData(12, 150)]
    [InlineData(20, -250)]
    public void A_cells_stars_never_stand_on_the_dock(int level, float drag)
    {
        var profile = Profile.AtLevel(level);
        for (var won = 1; won < level; won++)
            profile.With($"level_{won}", 3);
        using var game = Playtest.Start(profile);
        game.Wait(1);
        game.DragMap(drag);
        game.Wait(1);

        var onTheDock =
            from cell in game.Map.View.Strip.Subtree().OfType<LevelCellView>()
            from star in cell.Subtree().OfType<Image>()
            where star.Name.StartsWith("ui/star", StringComparison.Ordinal) && Playtest.IsDrawn(star)
            where game.MainMenu.Dock.Any(board => board.Overlaps(star.CanvasBox))
            select cell.Name;
        Assert.Empty(onTheDock.Distinct());
    }

    [Theory]
    [InlineData(1, 0, true, 0)]
    [InlineData(3, 0, false, 0)]
    [InlineData(6, 2000, true, 180)]
    [InlineData(6, 8000, true, 180)]
    [InlineData(8, -3000, true, 0)]
    [InlineData(10, 0, false, 0)]
    [InlineData(36, 0, false, 0)]
    public void The_compass_shows_the_way_to_the_boss_of_the_land_while_he_is_out_of_sight(
        int level, float scrolledAway, bool isShown, float degrees)
    {
        using var game = Playtest.Start(Profile.AtLevel(level));
        game.Wait(1);
        game.DragMap(scrolledAway);
        game.Wait(0.1);

        var blip = game.Map.Compass.Blip;
        Assert.Equal(isShown, blip.IsLive);
        if (!isShown)
            return;
        Assert.InRange(MathF.Abs(((blip.Rotation - degrees) % 360 + 540) % 360 - 180), 0, 40);
        var boss = game.Data.MapConfig.Bosses[(level - 1) / 5].Boss!;
        Assert.Equal(boss.MiniIcon, game.Map.Compass.Face.Sprite);
        Assert.InRange(blip.CanvasPosition.Y, 250, 1650);
    }

    [Theory]
    [InlineData(37, 2)]
    [InlineData(-1, 34)]
    [InlineData(-35, 0)]
    public void Points_of_any_round_of_the_ring_have_one_number(int point, int unique)
    {
        Assert.Equal(unique, DisambiguationMap.GetUniquePointId(point, 35));
        Assert.Equal(70 + unique, DisambiguationMap.GetAmbiguousPointId(unique, 73, 35));
    }

    [Fact]
    public void A_number_is_as_wide_as_its_digits_together()
    {
        var digits = new SpriteFolder(Playtest.Assets, "digits");
        var numbers = new NumbersSpritesGenerator(digits).GenerateUpTo(12);

        Assert.Equal(digits["2"].Size + digits["1"].Size with { Y = 0 }, numbers.GetNumberSprite(12)!.Size);
        Assert.Null(numbers.GetNumberSprite(13));
    }
}
