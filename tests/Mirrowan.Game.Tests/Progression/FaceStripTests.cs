using System.Diagnostics;
using Mirrowan.Game.Progression;
using Serilog.Core;
using SkiaSharp;

namespace Mirrowan.Game.Tests;

public sealed class FaceStripTests : IDisposable
{
    const int Width = 108;
    const int Height = 192;

    readonly Scene scene = new(Logger.None, seed: 0);
    readonly Renderer renderer = new() { LooksAhead = true };
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));

    public FaceStripTests()
    {
        // Eleven pictures near the canvas's size: most of the twelve canvases the cache holds, and more than it leaves for what
        // lies beyond the canvas.
        var backdrop = Playtest.Assets.Sprite("scenes/dojo");
        for (var i = 0; i < 11; i++)
            scene.Root.Add(new Image(backdrop) { Position = Canvas.Centre, Size = Canvas.Size * (1 - (i / 100f)) });
    }

    [Fact]
    public void The_faces_that_slide_into_view_are_made_before_they_show_even_while_the_shown_pictures_fill_most_of_the_cache()
    {
        var banner = scene.Root.Add(new Node { Position = Canvas.Centre + new Vector2(1300, 0) });
        banner.Add(NewStrip());
        scene.Load();

        // Beyond the canvas for a while, as behind the opening of its screen: long enough for what is not kept to go, and for the
        // pictures to be made in the background however busy the machine.
        Settle();

        for (var x = 1300; x >= 0; x -= 50)
        {
            banner.X = Canvas.Centre.X + x;
            Assert.True(renderer.Prepare(scene.Root, Width, Height), $"{x} units from its place, a face shows that is not made");
            Frame();
        }
    }

    [Fact]
    public void A_row_on_a_screen_that_may_come_next_leaves_the_room_for_the_rest_of_that_screen()
    {
        var coming = scene.Root.Add(new Node { Size = Canvas.Size, Pivot = Vector2.Zero, Active = false });
        coming.Add(new Node { Position = Canvas.Centre }).Add(NewStrip());
        coming.Add(new Image(Playtest.Assets.Sprite("scenes/temple")) { Position = Canvas.Centre, Size = Canvas.Size });
        var shown = scene.Root.Add(new Node { Size = Canvas.Size, Pivot = Vector2.Zero });
        shown.Add(new Upcoming { Screens = [coming] });
        scene.Load();
        Settle();

        (shown.Active, coming.Active) = (false, true);
        Assert.True(renderer.Prepare(scene.Root, Width, Height), "the screen that came shows a picture that is not made");
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }

    static FaceStrip NewStrip() => new(new MapConfig(Playtest.Assets.Content.ReadAll<MapLocationConfig>("locations")));

    void Settle()
    {
        Frames(240);
        for (var waited = Stopwatch.StartNew(); renderer.IsMaking && waited.Elapsed < TimeSpan.FromSeconds(30);)
            Frames(1);
    }

    void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Frame();
            Thread.Sleep(5);
        }
    }

    void Frame()
    {
        scene.Advance(Playtest.FrameSeconds);
        renderer.Draw(scene.Root, surface.Canvas, Width, Height);
    }
}
