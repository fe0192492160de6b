using Mirrowan.Game.Progression;
using Serilog.Core;
using SkiaSharp;

namespace Mirrowan.Game.Tests;

public class FaceStripTests
{
    const int Width = 108;
    const int Height = 192;

    [Fact]
    public void The_faces_that_slide_into_view_are_made_before_they_show_even_while_the_shown_pictures_fill_most_of_the_cache()
    {
        var scene = new Scene(Logger.None, seed: 0);

        // Eleven pictures near the canvas's size: most of the twelve canvases the cache holds, and more than it leaves for what
        // lies beyond the canvas.
        var backdrop = Playtest.Assets.Sprite("scenes/dojo");
        for (var i = 0; i < 11; i++)
            scene.Root.Add(new Image(backdrop) { Position = Canvas.Centre, Size = Canvas.Size * (1 - (i / 100f)) });
        var banner = scene.Root.Add(new Node { Position = Canvas.Centre + new Vector2(1300, 0) });
        banner.Add(new FaceStrip(new MapConfig(Playtest.Assets.Content.ReadAll<MapLocationConfig>("locations"))));
        scene.Load();

        using var renderer = new Renderer { LooksAhead = true };
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        void Frame()
        {
            scene.Advance(Playtest.FrameSeconds);
            renderer.Draw(scene.Root, surface.Canvas, Width, Height);
        }

        // Beyond the canvas for a while, as behind the opening of its screen: long enough for the pictures to be made in the
        // background on a busy machine, and for what is not kept to go.
        for (var frame = 0; frame < 240; frame++)
        {
            Frame();
            Thread.Sleep(5);
        }

        for (var x = 1300; x >= 0; x -= 50)
        {
            banner.X = Canvas.Centre.X + x;
            Assert.True(renderer.Prepare(scene.Root, Width, Height), $"{x} units from its place, a face shows that is not made");
            Frame();
        }
    }
}
