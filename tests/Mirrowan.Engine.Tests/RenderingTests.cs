/*
 * Draws scenes and checks the pixels, how often pictures are made, what is allocated and in which
 * ways the GPU is asked to draw. Most looks are checked through ColorsAt, which renders the 1080
 * by 1920 canvas at half size and takes points in canvas units. Tests of timing or caching keep a
 * Renderer and surface of their own and draw frame by frame, since pictures can be made in the
 * background. Sprites there count or block their own drawing callback, which may run on another
 * thread, hence the interlocked counters, concurrent collections and events.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Mirrowan.Engine.Tests;

public class RenderingTests : SceneTest
{
    static readonly Color Red = Color.Rgb(0xFF0000);
    static readonly Color Blue = Color.Rgb(0x0000FF);

    /// <summary>
    /// At 308 by 192 the canvas is scaled by 0.1 to 108 wide, leaving 100 on each side: columns 100
    /// to 207. At 1600 by 1000 it is 562.5 wide and runs from 518.75 to 1081.25, so the whole
    /// pixels are 519 to 1080, and the ones cut through at 518 and 1081 must belong to the sides.
    /// </summary>
    [Theory]
    [InlineData(308, 192, 100, 207)]
    [InlineData(1600, 1000, 519, 1080)] // The canvas ends in the middle of a pixel.
    public void The_canvas_is_centred_in_a_wide_window_and_nothing_spills_onto_the_sides(int width, int height, int first, int last)
    {
        // The block is far larger than the canvas, so that it would cover the sides if it weren't
        // clipped.
        Root.Add(new Block(Red) { Size = new(9000) });
        using var renderer = new Renderer(Square(SKColors.Lime));
        using var pixels = SKBitmap.FromImage(renderer.Snapshot(Root, width, height));

        Assert.Equal(
            [SKColors.Lime, SKColors.Red, SKColors.Red, SKColors.Lime],
            new[] { first - 1, first, last, last + 1 }.Select(x => pixels.GetPixel(x, height / 2)));
    }

    [Fact]
    public void Children_inherit_place_tint_alpha_and_clip()
    {
        // White tinted red at half alpha over black gives 128, 0, 0. The point at 320, 320 is
        // inside the panel's box but about 255 from its centre, outside the oval's radius of 200.
        // The blue block isn't a child and keeps its own colour, and the inactive white one would
        // cover everything if drawn.
        var panel = Root.Add(new Node { Position = new(500), Size = new(400), Tint = Red, Alpha = 0.5f, Clip = ClipShape.Oval });
        panel.Add(new Image(Square(SKColors.White)) { Size = new(800) });
        Root.Add(new Block(Blue) { Position = new(500, 900), Size = new(100) });
        Root.Add(Block.OverCanvas(Color.White)).Active = false;

        Assert.Equal([new SKColor(128, 0, 0), SKColors.Black, SKColors.Blue], ColorsAt(new(500), new(320), new(500, 900)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-7, 1)]
    [InlineData(30, 1.5f)]
    [InlineData(135, 0.75f)]
    public void A_turned_circle_clips_the_same_circle(float degrees, float scale)
    {
        // Off its parent's pivot, so that a circle kept in the wrong place shows.
        var circle = Root.Add(new Node { Position = new(500, 700), Rotation = degrees, Scale = new(scale) })
            .Add(new Node { Position = new(60, 0), Size = new(400), Clip = ClipShape.Oval });
        circle.Add(new Image(Square(SKColors.White)) { Size = new(800) });
        // Points 12 units inside and outside the edge, on both ends of a diagonal, catch a circle
        // that is too large, too small or shifted. The radius follows the parent's scale: 300 at
        // 1.5, 150 at 0.75.
        var (centre, radius, diagonal) = (circle.CanvasBox.Centre, 200 * scale, Vector2.Normalize(new(1, 1)));

        Assert.Equal(
            [SKColors.White, SKColors.White, SKColors.Black, SKColors.Black],
            ColorsAt(centre + (diagonal * (radius - 12)), centre - (diagonal * (radius - 12)), centre + (diagonal * (radius + 12)),
                centre - (diagonal * (radius + 12))));
    }

    [Fact]
    public void A_covering_picture_spares_what_is_below_it_only_while_it_is_opaque()
    {
        Root.Add(Block.OverCanvas(Blue));
        var cover = Root.Add(new Image(Square(SKColors.Red)) { Position = Canvas.Centre, Size = new(1920) });
        Root.Add(new Block(Color.White) { Position = new(100), Size = new(100) });
        Assert.Equal([SKColors.Red, SKColors.White], ColorsAt(new(500), new(100)));

        // At half alpha the blue below must come through at about 128. If it were still skipped as
        // hidden, black would lie there and blue would be 0.
        cover.Alpha = 0.5f;
        Assert.InRange(ColorsAt(new Vector2(500))[0].Blue, 126, 129);
    }

    // Where they only touch, a pixel of what is below might show between them, so it is drawn.
    [Theory]
    [InlineData(40, true)]
    [InlineData(0, false)]
    [InlineData(-40, false)]
    public void Opaque_pieces_that_meet_hide_what_lies_below_them_together(float overlap, bool hides)
    {
        var below = Root.Add(new Image(new Sprite("below", Canvas.Size, canvas => canvas.Clear(SKColors.Blue))) { Position = Canvas.Centre });
        // It is left out of the first frame so that the two pieces are made before the second one
        // has to decide what they hide.
        below.Active = false;
        // Each piece is half the canvas tall plus half the overlap. At 40 both are 980 tall and
        // share 40 units; at -40 they leave a gap of 40 units, which is rows 94 to 97 of 192, so
        // row 96 shows what is below.
        var piece = new Sprite("piece", new(Canvas.Width, (Canvas.Height + overlap) / 2), canvas => canvas.Clear(SKColors.Red));
        Root.Add(new Image(piece) { Position = new(Canvas.Width / 2, piece.Size.Y / 2) });
        Root.Add(new Image(piece) { Position = new(Canvas.Width / 2, Canvas.Height - (piece.Size.Y / 2)) });
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        renderer.Draw(Root, surface.Canvas, 108, 192);

        below.Active = true;
        renderer.Draw(Root, surface.Canvas, 108, 192);

        // A hidden picture isn't needed for this frame, so it is left to the background and the
        // scene awaits it. One that shows is made before Draw returns, and nothing is awaited.
        Assert.Equal(hides, Scene.IsAwaitingPictures);
        using var pixels = SKBitmap.FromImage(surface.Snapshot());
        Assert.Equal(overlap < 0 ? SKColors.Blue : SKColors.Red, pixels.GetPixel(54, 96));
    }

    [Fact]
    public void A_nine_slice_keeps_its_border_thin()
    {
        // The red border is 20 units wide within slices of 30. Stretched whole to 800, it would be
        // 160 wide and x = 130, which is 30 from the left edge, would be red. Kept in its slices
        // it stays 20, so 110 is red and 130 blue.
        var framed = new Sprite("frame", new(100), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Blue };
            canvas.Clear(SKColors.Red);
            canvas.DrawRect(20, 20, 60, 60, paint);
        });
        Root.Add(new NineSlice(framed, new(30)) { Position = new(500), Size = new(800, 400) });

        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Blue, SKColors.Red], ColorsAt(new(90, 500), new(110, 500), new(130, 500), new(500, 690)));
    }

    [Fact]
    public void What_moves_on_the_fixed_step_is_drawn_between_its_places()
    {
        var block = Root.Add(new Block(Red) { Position = new(100), Size = new(40) });
        block.Attach(new Probe(what =>
        {
            // Two steps of 200 within one fixed step must add up, taking the block from 100 to
            // 500.
            for (var i = 0; i < 2 && what == "step"; i++)
                block.Step(new(200, 0));
        }));

        // One and a half fixed steps: one is carried out and the drawing stands halfway through
        // it, at 100 + 400 / 2 = 300.
        Scene.Advance(1.5 / 60);

        Assert.Equal([SKColors.Red, SKColors.Black], ColorsAt(new(300, 100), new(500, 100)));
    }

    [Fact]
    public void Typed_text_appears_from_the_left_and_stays_in_its_box()
    {
        // The box spans 240 to 840. Just past half the second, three of the six letters should be
        // there and the ink should end near the middle at 540; after the second it should reach
        // both ends.
        var style = new TextStyle(Fonts.Bold, 200, Color.White) { Outline = Red };
        var label = Root.Add(new Label(style) { Position = new(540, 500), Size = new(600, 300) });
        label.Type("HHHHHH", 1);

        Frames(31);
        Assert.InRange(InkedColumns().Max(), 500, 570);
        Frames(30);
        Assert.InRange(InkedColumns().Min(), 220, 280);
        Assert.InRange(InkedColumns().Max(), 800, 860);
    }

    [Fact]
    public void Particles_show_and_die_without_touching_the_rules_randomness()
    {
        var emitter = Root.Add(new ParticleEmitter(new ParticleStyle(Square(SKColors.Red)) { Burst = 3 }) { Position = new(500) });
        emitter.Play();
        Frames(10);
        Assert.Equal([SKColors.Red], ColorsAt(new Vector2(500)));

        Frames(60);
        Assert.False(emitter.IsAlive);
        // The scene's generator must still give the first number of seed 1, which it wouldn't if
        // the particles had drawn from it.
        Assert.Equal(new Random(1).Next(), Scene.Random.Next());
    }

    [Fact]
    public void A_node_that_fails_to_draw_leaves_the_rest_of_the_picture()
    {
        // A label without a style throws when drawn. The block comes after it, so red shows that
        // the drawing went on, and the error must still have been reported.
        Root.Add(new Label(null!, "no style"));
        Root.Add(Block.OverCanvas(Red));

        Assert.Equal([SKColors.Red], ColorsAt(new Vector2(500)));
        Assert.NotEqual(0, TakeErrors());
    }

    [Fact]
    public void A_picture_is_rasterised_once_and_again_only_when_a_resize_has_come_to_rest()
    {
        var times = 0;
        Root.Add(new Image(new Sprite("counted", new(500), _ => Interlocked.Increment(ref times))) { Position = new(500) });
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(200, 400));

        // Every frame has another width and so another scale, yet the first picture is to be
        // reused, stretched, until the size holds still. The 30 equal frames that follow are
        // enough for the one new picture.
        for (var width = 100; width < 130; width++)
            renderer.Draw(Root, surface.Canvas, width, 400);
        Assert.Equal(1, times);
        for (var frame = 0; frame < 30; frame++)
            renderer.Draw(Root, surface.Canvas, 200, 400);
        Assert.Equal(2, times);
    }

    [Fact]
    public void A_change_of_GPU_keeps_the_pictures_the_processor_holds()
    {
        var times = 0;
        var sprite = new Sprite("counted", new(50), _ => Interlocked.Increment(ref times));
        using var cache = new RasterCache { Budget = 1 << 20 };
        // Asking for the image has the picture made, so the count is 1 before the textures go.
        _ = cache.Need(sprite, 50, 50).Image;

        cache.DropTextures();

        Assert.True(cache.Need(sprite, 50, 50).IsReady);
        Assert.Equal(1, times);
    }

    [Fact]
    public void A_backdrop_shown_before_it_is_made_is_waited_for_alone_and_what_it_hides_is_awaited_by_the_scene()
    {
        using var below = new ManualResetEventSlim();
        // This picture can't be finished until the event is set or 10 seconds have passed. A Draw
        // that waited for it would exceed the 5 seconds allowed below, while the backdrop in front
        // of it must be ready in the first frame.
        Root.Add(new Image(new Sprite("below", Canvas.Size, _ => below.Wait(TimeSpan.FromSeconds(10)))) { Position = Canvas.Centre });
        Root.Add(new Image(new Sprite("backdrop", Canvas.Size, canvas => canvas.Clear(SKColors.Red))) { Position = Canvas.Centre });
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));

        var watch = System.Diagnostics.Stopwatch.StartNew();
        renderer.Draw(Root, surface.Canvas, 108, 192);
        var waited = watch.Elapsed;
        // Read before the event is set, since the picture could be finished right after.
        var wasAwaiting = Scene.IsAwaitingPictures;
        below.Set();

        Assert.InRange(waited.TotalSeconds, 0, 5);
        using var pixels = SKBitmap.FromImage(surface.Snapshot());
        Assert.Equal(SKColors.Red, pixels.GetPixel(54, 96));
        Assert.True(wasAwaiting, "what the backdrop hides is still to come");
        for (var frame = 0; frame < 500 && Scene.IsAwaitingPictures; frame++)
        {
            Thread.Sleep(2);
            renderer.Draw(Root, surface.Canvas, 108, 192);
        }

        Assert.False(Scene.IsAwaitingPictures);
    }

    [Fact]
    public void A_screen_that_may_come_next_is_made_while_the_one_before_it_shows_even_when_the_cache_is_full()
    {
        using var renderer = new Renderer { LooksAhead = true };
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        var made = new ConcurrentDictionary<string, int>();
        // Counts how often each name is made, so that a picture made ahead and then made again
        // would show as 2.
        Sprite Counted(string name) => new(name, Canvas.Size, _ => made.AddOrUpdate(name, 1, (_, times) => times + 1));
        Node Screen(params Node[] children)
        {
            // Screens start inactive, and each test phase shows just the one it needs.
            var screen = Root.Add(new Node { Size = Canvas.Size, Pivot = Vector2.Zero, Active = false });
            Array.ForEach(children, child => screen.Add(child));
            return screen;
        }

        // Twelve canvases fill the cache.
        var earlier = Screen([.. Enumerable.Range(0, 12).Select(i => new Image(Counted($"earlier {i}")) { Position = Canvas.Centre })]);
        // Only the first of these is worth making ahead: the second ends at x = -1460, off the
        // canvas, and the third is inactive in its own right and would stay hidden when the screen
        // is shown.
        var coming = Screen(
            new Image(Counted("coming")) { Position = Canvas.Centre },
            new Image(Counted("beyond the canvas")) { Position = new(-2000, 960) },
            new Image(Counted("hidden in it")) { Position = Canvas.Centre, Active = false });
        var shown = Screen(new Upcoming { Screens = [coming] });
        // Only draws, without advancing the scene as the inherited method of this name is used to
        // do elsewhere.
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
                renderer.Draw(Root, surface.Canvas, 108, 192);
        }

        earlier.Active = true;
        Frames(20);
        // The full cache now holds pictures no longer shown, but no Upcoming is active yet, so
        // nothing may be made in their place.
        earlier.Active = false;
        Frames(20);
        Assert.False(made.ContainsKey("coming"), "a hidden screen waits for room like any other");

        shown.Active = true;
        for (var frame = 0; frame < 500 && !made.ContainsKey("coming"); frame++)
        {
            Frames(1);
            Thread.Sleep(2);
        }

        Assert.True(made.ContainsKey("coming"), "the screen that may come next is made ahead");
        (shown.Active, coming.Active) = (false, true);
        // The first frame of the new screen must use the picture made ahead: the count stays at 1.
        Frames(1);
        Assert.Equal(1, made["coming"]);
        Assert.False(made.ContainsKey("beyond the canvas") || made.ContainsKey("hidden in it"));
    }

    [Fact]
    public void A_picture_drawn_in_strips_on_several_threads_is_the_picture_drawn_whole()
    {
        // The gradient, blur, shadow and turned shape all cross the edges of the strips, so a
        // strip drawn without regard to its neighbours would differ there.
        var busy = new Sprite("busy", new(300, 500), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            using (paint.Shader = SKShader.CreateRadialGradient(new(150, 250), 260, [SKColors.Gold, SKColors.Teal], SKShaderTileMode.Clamp))
                canvas.DrawRect(0, 0, 300, 500, paint);
            paint.Shader = null;
            using (paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9))
                canvas.DrawCircle(120, 180, 70, paint);
            paint.MaskFilter = null;
            using var shadow = SKImageFilter.CreateDropShadow(0, 14, 6, 6, SKColors.Black);
            using var layer = new SKPaint { ImageFilter = shadow };
            canvas.SaveLayer(layer);
            paint.Color = SKColors.Crimson;
            canvas.RotateDegrees(17, 150, 250);
            canvas.DrawRoundRect(40, 140, 220, 230, 30, 30, paint);
            canvas.Restore();
        });

        using var whole = SKBitmap.FromImage(busy.Rasterise(333, 517));
        // 517 rows don't divide evenly by 7 and the scale isn't whole, so strips of unequal height
        // and rounding at their edges are covered too.
        using var strips = SKBitmap.FromImage(busy.Rasterise(333, 517, bands: 7));

        // Edges may be smoothed a shade apart; a seam, a lost row or a shifted strip would mark a whole row.
        var rows = Enumerable.Range(0, whole.Height).Select(y => Enumerable.Range(0, whole.Width).Average(x =>
        {
            var (a, b) = (whole.GetPixel(x, y), strips.GetPixel(x, y));
            return Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha);
        }));
        Assert.InRange(rows.Max(), 0, 1);
    }

    [Fact]
    public void A_numeral_looks_as_a_label_of_its_digits_would_and_rolls_on_without_allocating()
    {
        var style = new TextStyle(Fonts.Bold, 120, Color.White) { Outline = Blue, MinSize = 40, Align = TextAlign.Right };
        var label = Root.Add(new Label(style, "-1907") { Position = new(540, 600), Size = new(500, 160) });
        var numeral = Root.Add(new Numeral(style) { Position = new(540, 1200), Size = new(500, 160), Value = -1907 });
        using var pixels = Render();
        // At half size both boxes are 250 by 80 pixels from column 145. The label's centre at 600
        // puts its top at row 260, and the numeral's at 1200 puts its top at row 560, so the same
        // offset compares the same part of the text.
        var rows = Enumerable.Range(0, 80).Select(y => Enumerable.Range(145, 250).Average(x =>
        {
            var (a, b) = (pixels.GetPixel(x, 260 + y), pixels.GetPixel(x, 560 + y));
            return Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
        }));
        // Each letter stands on whole pixels of its own, so edges differ by a shade; a lost or misplaced letter or outline shows.
        Assert.InRange(rows.Max(), 0, 40);
        Assert.Equal("-1907", numeral.Text);

        label.Active = false;
        using var renderer = new Renderer { LooksAhead = true };
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        // Frames as far apart as a game's, for the digits to be made in the background meanwhile.
        for (var frame = 0; frame < 20; frame++, Thread.Sleep(16))
            renderer.Draw(Root, surface.Canvas, 540, 960);
        // Counted only after the frames above have made the digits. The values then run from 0 to
        // 2996, so the number also grows from one digit to four.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (numeral.Value = 0; numeral.Value < 3000; numeral.Value += 7)
            renderer.Draw(Root, surface.Canvas, 540, 960);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_dial_at_rest_is_the_ring_drawn_as_a_shape_pixel_for_pixel_turned_it_keeps_its_place_and_it_runs_down_without_allocating()
    {
        // Off whole pixels, where a picture of it drawn smoothly would blur.
        var dial = Root.Add(new Dial(Color.Rgb(0xFFC83C), 14) { Position = new(301.3f, 500.7f), Size = new(124), Share = 0.6f });
        using var drawn = Render();
        using var shape = new SKBitmap(540, 960);
        using (var canvas = new SKCanvas(shape))
        using (var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeWidth = 14 })
        {
            canvas.Clear(SKColors.Black);
            canvas.Scale(0.5f);
            paint.Color = new SKColor(0xFF, 0xC8, 0x3C);
            // Drawn by Skia itself as the measure: an arc along the edge of the dial's box, from
            // the top at -90 degrees clockwise through 0.6 of the circle, which is 216 degrees.
            canvas.DrawArc(dial.CanvasBox.ToSkia(), -90, 0.6f * 360, useCenter: false, paint);
        }

        // The window of 100 by 100 pixels holds the whole ring: its centre is near 151, 250 and
        // its outer edge about 34.5 pixels from there. The worst channel of any pixel counts, so a
        // small local fault can't be averaged away.
        var worst = Enumerable.Range(100, 100).SelectMany(x => Enumerable.Range(200, 100).Select(y => (x, y))).Max(point =>
        {
            var (a, b) = (drawn.GetPixel(point.x, point.y), shape.GetPixel(point.x, point.y));
            return Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
        });
        Assert.InRange(worst, 0, 2);

        // Turned and grown, as it pops in: the ring still runs clockwise from its top, and where it has run down there is nothing.
        var turned = Root.Add(new Node { Position = new(540, 1300), Rotation = 90, Scale = new(1.5f) })
            .Add(new Dial(Color.White, 14) { Size = new(124), Share = 0.25f });
        // A quarter share runs from the top to the right; turned by 90 degrees it runs from the
        // right to the bottom. So the lower right and the right are white, the lower left and the
        // top black. The radius is half of 124, grown by 1.5 to 93.
        var (centre, radius) = (turned.CanvasBox.Centre, 62 * 1.5f);
        Assert.Equal(
            [SKColors.White, SKColors.White, SKColors.Black, SKColors.Black],
            ColorsAt(centre + (Vector2.Normalize(new(1, 1)) * radius), centre + new Vector2(radius, 0),
                centre + (Vector2.Normalize(new(-1, 1)) * radius), centre - new Vector2(0, radius)));

        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var target = surface.Canvas;
        void RunDown()
        {
            for (dial.Share = 1; dial.Share > 0; dial.Share -= 0.01f)
                renderer.Draw(Root, target, 540, 960);
        }

        // Once first, so that what the runtime does only once, as it warms to a path taken a hundred times, is not counted.
        RunDown();
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunDown();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_priming_of_the_GPU_draws_each_way_it_lists_as_listed_and_no_other_and_stops_between_batches_when_asked()
    {
        // Records the priming into a picture instead of a GPU surface, so that its operations can
        // be counted and its ways collected.
        static (int Operations, WaysDrawn Ways) Drawn(CancellationToken stop)
        {
            using var recorder = new SKPictureRecorder();
            var ways = new WaysDrawn();
            GpuPriming.Perform(recorder.BeginRecording(new SKRect(0, 0, 640, 960)), 640, 960, stop, ways);
            using var picture = recorder.EndRecording();
            return (picture.ApproximateOperationCount, ways);
        }

        var (_, ways) = Drawn(CancellationToken.None);
        // Both sides are sorted, so the order of drawing is free, but a way that is missing, extra
        // or drawn otherwise than listed fails. The next line makes sure that the list has no
        // repeats.
        Assert.Equal(GpuPriming.Ways.Select(way => way.ToString()).Order(), ways.InOrder.Select(way => way.ToString()).Order());
        Assert.Equal(GpuPriming.Ways.Count, GpuPriming.Ways.Distinct().Count());
        // With the token cancelled beforehand not even the first batch may be drawn.
        Assert.Equal(0, Drawn(new CancellationToken(canceled: true)).Operations);
    }

    /// <summary>
    /// Pairs a thing built by the switch in the test below with the text of the way expected for
    /// it. Greyed wins over a tint, a circle remains a circle when turned but becomes an oval when
    /// stretched, and nested clips are joined from the outside in. "at rest" has no arm of its own
    /// and takes the default one.
    /// </summary>
    public static TheoryData<string, string> WaysOfDrawing => new()
    {
        { "at rest", "Picture Plain Copied Unclipped" },
        { "grown", "Picture Plain Upright Unclipped" },
        { "turned, tinted and faded", "Picture Tinted SeeThrough Turned Unclipped" },
        { "greyed and tinted", "Picture Greyed Copied Unclipped" },
        { "opaque", "OpaquePicture Plain Copied Unclipped" },
        { "large", "Texture Plain Copied Unclipped" },
        { "in a circle in a box", "Picture Plain Copied Box+Circle" },
        { "in a turned circle", "Picture Plain Turned Circle" },
        { "in a stretched circle", "Picture Plain Upright Oval" },
        { "in a stretched circle, turned", "Picture Plain Turned TurnedOval" },
        { "in a turned box", "Picture Plain Turned TurnedBox" },
        { "a box, faded", "Box Plain SeeThrough Upright Unclipped" },
        { "a rounded box, turned", "RoundedBox Plain Turned Unclipped" },
        { "a dial", "Ring Plain Copied Unclipped" },
        { "slices", "Slices Plain Upright Unclipped" },
    };

    [Theory]
    [MemberData(nameof(WaysOfDrawing))]
    public void Each_thing_drawn_is_told_apart_by_the_way_the_GPU_is_asked_to_draw_it(string thing, string way)
    {
        var round = new Sprite("round", new(60), static canvas => canvas.DrawCircle(30, 30, 30, new SKPaint { Color = SKColors.Red }));
        var large = new Sprite("large", new(600), static canvas => canvas.DrawCircle(300, 300, 300, new SKPaint { Color = SKColors.Red }));
        // Wraps a node in a clipping holder, which can itself be wrapped. The stretch applies to
        // the width alone, which is what makes an oval of a circle.
        static Node Within(Node inner, ClipShape clip, float rotation = 0, float stretch = 1)
        {
            var holder = new Node { Size = new(300), Clip = clip, Rotation = rotation, Scale = new(stretch, 1) };
            holder.Add(inner);
            return holder;
        }

        Root.Add(thing switch
        {
            "grown" => new Image(round) { Scale = new(1.3f) },
            "turned, tinted and faded" => new Image(round) { Rotation = 20, Tint = Red, Alpha = 0.5f },
            "greyed and tinted" => new Image(round) { IsGreyed = true, Tint = Red },
            "opaque" => new Image(Square(SKColors.Blue)),
            "large" => new Image(large),
            "in a circle in a box" => Within(Within(new Image(round), ClipShape.Oval), ClipShape.Box),
            "in a turned circle" => Within(new Image(round), ClipShape.Oval, rotation: 40),
            "in a stretched circle" => Within(new Image(round), ClipShape.Oval, stretch: 1.5f),
            "in a stretched circle, turned" => Within(new Image(round), ClipShape.Oval, rotation: 40, stretch: 1.5f),
            "in a turned box" => Within(new Image(round), ClipShape.Box, rotation: 40),
            "a box, faded" => new Block(Red) { Size = new(40), Alpha = 0.5f },
            "a rounded box, turned" => new Block(Red) { Size = new(40), CornerRadius = 8, Rotation = 30 },
            "a dial" => new Dial(Red, 4) { Size = new(40), Share = 0.5f },
            "slices" => new NineSlice(round, new(20)) { Size = new(120, 60) },
            _ => new Image(round),
        }).Position = new(500);

        var ways = new WaysDrawn();
        using var renderer = new Renderer { Ways = ways };
        // The image isn't looked at; the snapshot is taken for the ways it leaves in the list.
        renderer.Snapshot(Root, 540, 960).Dispose();

        Assert.Equal([DrawingWay.Parse(way)], ways.InOrder);
        // The text must survive parsing and printing, or the comparison above could pass on a way
        // that was misread.
        Assert.Equal(way, DrawingWay.Parse(way).ToString());
    }

    [Fact]
    public void Preparing_a_scene_sets_its_missing_pictures_going_without_drawing_and_tells_once_they_are_all_made()
    {
        // Not disposed: a picture still being made waits on them after the test.
        var (drawn, release) = (new ManualResetEventSlim(), new ManualResetEventSlim());
        Root.Add(new Image(new Sprite("slow", new(200), canvas =>
        {
            drawn.Set();
            release.Wait();
            canvas.Clear(SKColors.Red);
        })));
        using var renderer = new Renderer();
        try
        {
            // The sprite's callback waits for an event set only further down, so a Prepare that
            // made the picture itself would hang here. It must start it elsewhere and return
            // false.
            Assert.False(renderer.Prepare(Root, 540, 960));
            Assert.True(drawn.Wait(TimeSpan.FromSeconds(5)));
            // Asked again while the picture is still being made, it must still say no.
            Assert.False(renderer.Prepare(Root, 540, 960));
        }
        finally
        {
            // Set even when an assertion fails, so that the thread making the picture isn't left
            // waiting.
            release.Set();
        }

        Assert.True(SpinWait.SpinUntil(() => renderer.Prepare(Root, 540, 960), TimeSpan.FromSeconds(5)));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(8, 8)]
    [InlineData(16, 17)]
    [InlineData(64, 65)]
    [InlineData(100, 100)]
    public void No_picture_but_the_smallest_is_made_with_a_side_of_a_power_of_two(int side, int made)
    {
        var sizes = new ConcurrentBag<(int, int)>();
        // The scene is drawn at half size, so twice the side in canvas units comes to the wanted
        // side in pixels.
        var units = side * 2;
        // The callback learns the size it is made at from the scale of its canvas: 32 units at a
        // scale of 17/32 give 17 pixels. So 16 and 64 grow by one, while 2 and 8 are small enough
        // to stay and 100 is no power of two.
        Root.Add(new Image(new Sprite("square", new(units), canvas =>
            sizes.Add(((int)MathF.Round(units * canvas.TotalMatrix.ScaleX), (int)MathF.Round(units * canvas.TotalMatrix.ScaleY))))));

        using var renderer = new Renderer();
        renderer.Snapshot(Root, 540, 960).Dispose();

        Assert.Equal([(made, made)], sizes);
        Assert.Equal(made, Raster.AwayFromPowersOfTwo(side));
    }

    static Sprite Square(SKColor color) => new("square", new(100), canvas => canvas.Clear(color));

    /// <summary>At half size, and the second frame, which is drawn from the cache.</summary>
    SKBitmap Render()
    {
        using var renderer = new Renderer();
        renderer.Snapshot(Root, 540, 960).Dispose();
        using var image = renderer.Snapshot(Root, 540, 960);
        return SKBitmap.FromImage(image);
    }

    /// <summary>
    /// Takes points in canvas units and halves them to match the half-size picture: 500, 900 is
    /// read at pixel 250, 450. Each call renders the scene afresh, so changes made between calls
    /// show.
    /// </summary>
    SKColor[] ColorsAt(params Vector2[] points)
    {
        using var pixels = Render();
        return [.. points.Select(point => pixels.GetPixel((int)point.X / 2, (int)point.Y / 2))];
    }

    /// <summary>
    /// Gives the canvas columns that aren't black along pixel row 250, which is y = 500, so the
    /// text under test must be placed at that height. Each pixel stands for two canvas columns.
    /// </summary>
    int[] InkedColumns()
    {
        using var pixels = Render();
        return [.. Enumerable.Range(0, 1080).Where(x => pixels.GetPixel(x / 2, 250) != SKColors.Black)];
    }
}
