/*
 * Checks when the start logo ends, that StartLogoShow draws the same pictures as the logo inside
 * the game, and that its side pattern is drawn in a way listed in GpuPriming.Ways. The first test
 * reads the logo layer and the sound, while the other two render scenes off screen with a
 * Renderer.
 */
using Mirrowan.Game.Meta;
using SkiaSharp;

namespace Mirrowan.Game.Tests;

public class StartLogoTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_logo_is_silent_takes_the_pointer_and_is_gone_within_two_seconds(int music)
    {
        using var game = Playtest.Start(Profile.AtLevel(1).With("Music", music), new() { WatchesLogo = true });

        // One second in, the logo still covers the menu, so even with music switched on none may
        // be heard.
        game.Wait(1);
        Assert.False(game.HearsMenuMusic || game.CanTap(game.MainMenu.PlayButton));

        // Brings the total to 1.95 seconds, just inside the two allowed. From here the music
        // follows the stored setting.
        game.Wait(0.95);
        Assert.Empty(game.Core.Layers.Logo.Children);
        Assert.Equal(music == 1, game.HearsMenuMusic);
    }

    [Fact]
    public void The_logo_shown_while_the_game_is_built_is_the_games_own_from_its_first_frame()
    {
        const int Width = 270;
        const int Frames = 12;
        using var show = new StartLogoShow(Playtest.Assets);
        using var renderer = new Renderer();
        // Taken before any Advance. At 270 by 480 the pixel read is the centre, and it must differ
        // from the curtain's colour, so the very first frame already shows a picture.
        using (var first = SKBitmap.FromImage(renderer.Snapshot(show.Scene.Root, Width, Width * 16 / 9)))
        {
            var curtain = StartLogoView.Curtain;
            Assert.True(Far(new SKColor((byte)(curtain.R * 255), (byte)(curtain.G * 255), (byte)(curtain.B * 255)), first.GetPixel(Width / 2, Width * 8 / 9)));
        }

        using var game = Playtest.Start(Profile.AtLevel(1), new() { WatchesLogo = true });
        // Both scenes must advance by the same number of equal frames, or the animation alone
        // would make the pictures differ.
        for (var frame = 0; frame < Frames; frame++)
            show.Scene.Advance(Playtest.FrameSeconds);
        game.Step(Frames);

        Assert.Equal(game.Scene.Clock.RealTime, show.Seconds, 6);
        using var shown = SKBitmap.FromImage(renderer.Snapshot(show.Scene.Root, Width, Width * 16 / 9));
        using var games = SKBitmap.FromImage(renderer.Snapshot(game.Scene.Root, Width, Width * 16 / 9));
        // Turns one running index into column and row: 271 is column 1 of row 1. Of 129600 pixels
        // fewer than 270 may differ.
        var differing = Enumerable.Range(0, Width * Width * 16 / 9).Count(at => Far(shown.GetPixel(at % Width, at / Width), games.GetPixel(at % Width, at / Width)));
        Assert.True(differing < Width, $"{differing} pixels differ");
    }

    [Fact]
    public void In_a_window_of_another_shape_the_pattern_beside_the_canvas_is_drawn_in_a_way_the_GPU_has_made_ahead()
    {
        using var show = new StartLogoShow(Playtest.Assets);
        var ways = new WaysDrawn();
        using var renderer = new Renderer(Playtest.Assets.Sprite("ui/side-tile")) { Ways = ways };

        // This window is 2:3, wider than the 9:16 used above, so room is left beside the canvas
        // for the pattern.
        renderer.Snapshot(show.Scene.Root, 640, 960).Dispose();

        var pattern = Assert.Single(ways.InOrder, way => way.Stroke == Stroke.Pattern);
        Assert.True(GpuPriming.Ways.Contains(pattern), $"\"{pattern}\" is not made ahead");
    }

    /// <summary>
    /// Sums the three channel differences and ignores alpha. Differences of 5, 4 and 3 make 12 and
    /// still count as the same colour; 13 does not.
    /// </summary>
    static bool Far(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue) > 12;
}
