using SkiaSharp;

namespace Mirrowan.Game.Tests;

public class MapScrollingTests
{
    [Fact]
    public void The_lands_form_a_ring_and_the_kitten_is_back_whenever_his_land_is()
    {
        using var game = Playtest.Start(Profile.AtLevel(3).With("level_2", 1));
        Assert.Equal([6, 7, 1, 2, 3], Lands(game));

        game.DragMap(3 * 1920 + 300);
        Assert.Equal([2, 3, 4, 5, 6], Lands(game));
        Assert.Null(game.Map.Marker.Level);

        game.DragMap(4 * 1920);
        Assert.Equal([6, 7, 1, 2, 3], Lands(game));
        Assert.Equal((3, true), (game.Map.Marker.Level, game.Map.View.Marker.IsLive));
        Assert.Equal(
            [(3, false), (1, false), (0, false), (0, true)],
            Enumerable.Range(1, 4).Select(game.Cell).Select(cell => (cell.Score, cell.IsLocked)));

        game.DragMap(-2 * 1920 - 600);
        Assert.Equal([4, 5, 6, 7, 1], Lands(game));
        Assert.Equal(5, game.Map.View.Strip.Children.Count);
    }

    [Fact]
    public void A_dragged_cell_stays_under_the_pointer_glides_on_and_is_not_tapped()
    {
        using var game = Playtest.Start(Profile.AtLevel(3));
        var taps = 0;
        game.Map.Controller.ClickLevelEvent.Subscribe(_ => taps++);
        game.Wait(1);
        var cell = game.Cell(2).View;
        var start = cell.CanvasPosition;

        game.Feed(InputKind.Press, start);
        for (var step = 1; step <= 10; step++)
            game.Feed(InputKind.Move, start + new Vector2(5, -20) * step);
        Assert.Equal(start.Y - 200, cell.CanvasPosition.Y, 0.01);

        game.Feed(InputKind.Release, start + new Vector2(50, -200));
        game.Wait(3);
        var rest = cell.CanvasPosition;
        Assert.InRange(start.Y - rest.Y, 400, 700);
        Assert.Equal((start.X, 0), (rest.X, taps));

        game.Feed(InputKind.Wheel, new(0, 2));
        game.Wait(3);
        Assert.Equal(rest.Y + 280, cell.CanvasPosition.Y, 2.0);
    }

    [Fact]
    public void Nothing_reaches_the_map_through_a_button_or_a_screen()
    {
        using var game = Playtest.Start(Profile.AtLevel(3));
        game.Wait(1);
        var before = game.Cell(2).View.CanvasPosition;

        game.Drag(game.MainMenu.PlayButton.CanvasPosition, Canvas.Centre);
        game.Tap(game.MainMenu.PlayButton);
        game.Wait(1);
        game.Drag(before, Canvas.Centre);
        game.Feed(InputKind.Wheel, new(0, 2));
        game.Wait(1);

        Assert.Equal(before, game.Cell(2).View.CanvasPosition);
    }

    [Theory]
    [InlineData(270)]
    [InlineData(333)]
    public void No_seam_opens_between_two_lands(int width)
    {
        using var game = Playtest.Start(Profile.AtLevel(5));
        using var renderer = new Renderer();
        for (var nudge = 0; nudge < 12; nudge++)
        {
            game.Map.Buffer.ScrollBuffer(0.5f);
            using var shot = renderer.Snapshot(game.Core.Layers.Map, width, width * 16 / 9);
            using var pixels = SKBitmap.FromImage(shot);
            Assert.DoesNotContain(SKColors.Black, Enumerable.Range(1, pixels.Height - 2).Select(y => pixels.GetPixel(width / 2, y)));
        }
    }

    static IEnumerable<int> Lands(Playtest game) => game.Map.Buffer.Sections.Select(section => section.Id);
}
