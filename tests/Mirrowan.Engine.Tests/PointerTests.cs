/*
 * Feeds pointer, wheel and key events to a scene and checks which node answers. Buttons built by
 * ButtonIn write their name into the story when tapped, and AssertStory compares that story with
 * the names expected. The list tests drive a ScrollView by the same events, then run frames to let
 * its movement settle.
 */
namespace Mirrowan.Engine.Tests;

public class PointerTests : SceneTest
{
    [Fact]
    public void What_is_on_top_takes_the_tap_even_when_it_does_nothing_with_it()
    {
        // Buttons are 200 wide about their position, so "below" spans 400 to 600 and "above" 450
        // to 650. A tap at 520 falls on both and one at 420 on "below" alone. The block over the
        // canvas lies on top of both, yet lets taps through.
        ButtonIn(Root, "below", new(500, 500));
        var above = ButtonIn(Root, "above", new(550, 500));
        Root.Add(Block.OverCanvas(Color.Black));

        Tap(520, 500);
        Tap(420, 500);
        AssertStory("above", "below");

        above.Interactable = false;
        Tap(520, 500);
        AssertStory();

        above.Visible = false;
        Tap(520, 500);
        AssertStory("below");
    }

    [Fact]
    public void Nothing_is_hit_outside_its_clip_or_the_canvas_or_while_scaled_to_nothing()
    {
        // The clip spans 475 to 525 but its button reaches 600, so 560 hits the button's box
        // outside the clip. The edge button reaches from -100 to 100, so -20 is on it but off the
        // canvas.
        ButtonIn(Root.Add(new Node { Position = new(500), Size = new(50), Clip = ClipShape.Box }), "clipped", default);
        ButtonIn(Root, "edge", new(0, 1000));
        ButtonIn(Root, "gone", new(800)).Scale = default;

        Tap(560, 500);
        Tap(-20, 1000);
        Tap(800, 800);
        Tap(510, 500);

        AssertStory("clipped");
    }

    [Theory]
    [InlineData("trembles", true)]
    [InlineData("wanders off and back", false)]
    [InlineData("loses focus", false)]
    [InlineData("is hidden for a moment", false)]
    [InlineData("is covered", false)]
    public void A_press_becomes_a_tap_only_if_nothing_came_between(string between, bool taps)
    {
        var button = ButtonIn(Root, "tap", new(500));
        Feed(InputKind.Press, 500, 500);
        Assert.True(button.IsPressed);

        // The button reaches 600, so a move to 560 is still on it: it is the 60 units travelled
        // that end the tap, where about 18 do not. The tuple assignment sets Active to false and
        // then to true, in that order.
        Action happen = between switch
        {
            "trembles" => () => Feed(InputKind.Move, 515, 510),
            "wanders off and back" => () => Feed(InputKind.Move, 560, 500),
            "loses focus" => () => Feed(InputKind.Cancel),
            "is hidden for a moment" => () => (button.Active, button.Active) = (false, true),
            _ => () => Root.Add(Block.OverCanvas(Color.Black)).TakesPointer = true,
        };
        happen();
        Feed(InputKind.Release, 500, 500);

        Assert.Equal(taps, Story.Count == 1);
        Assert.False(button.IsPressed || Scene.Input.IsPointerDown);
    }

    [Fact]
    public void A_frame_of_first_touches_costs_no_garbage_to_queue()
    {
        // The count is of this thread only, and the kinds sit in a span of constants, as an array
        // made here would be counted too.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var kind in (ReadOnlySpan<InputKind>)[InputKind.Move, InputKind.Press, InputKind.Move, InputKind.Move, InputKind.Release])
            Scene.Input.Feed(new InputEvent(kind, new Vector2(500)));

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_held_key_is_pressed_once()
    {
        Scene.Input.KeyPressed.Subscribe(key => Story.Add(key.ToString()));
        foreach (var kind in new[] { InputKind.KeyDown, InputKind.KeyDown, InputKind.Cancel, InputKind.KeyDown })
            Feed(kind);

        AssertStory("Escape", "Escape");
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_the_list_and_glides_on()
    {
        var list = List();
        ButtonIn(list.Content, "tap", new(0, 400));

        // Ten moves of 20 bring the offset to exactly -200, so the distance it takes to tell a
        // drag from a tap isn't lost. The glide must then add at least 200 more before it stops.
        Feed(InputKind.Press, 500, 1400);
        for (var y = 1380; y >= 1200; y -= 20)
            Feed(InputKind.Move, 500, y);
        Assert.Equal(-200, list.Offset);
        Feed(InputKind.Release, 500, 1200);
        Frames(600);

        Assert.InRange(list.Offset, -700, -400);
        Assert.Equal(0, list.Velocity);
        AssertStory();
    }

    [Fact]
    public void A_list_resists_past_its_end_and_springs_back()
    {
        var list = List();
        // The finger goes 400 past the end and the list may follow by a quarter to a half of that.
        Feed(InputKind.Press, 500, 600);
        for (var y = 640; y <= 1000; y += 40)
            Feed(InputKind.Move, 500, y);
        Assert.InRange(list.Offset, 100, 200);

        Feed(InputKind.Release, 500, 1000);
        Frames(90);

        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer()
    {
        var list = List();
        // No pointer has been seen yet, so there is no list under it and the wheel moves nothing.
        Feed(InputKind.Wheel, y: -1);
        Assert.Equal(0, list.Velocity);

        Feed(InputKind.Move, 500, 1000);
        Feed(InputKind.Wheel, y: -1);
        Frames(300);

        Assert.Equal(-140, list.Offset, 5f);
    }

    ScrollView List() => Root.Add(new ScrollView(Vector2.UnitY) { Position = new(500, 1000), Size = new(1000), MinOffset = -2000 });

    Button ButtonIn(Node parent, string name, Vector2 position)
    {
        var button = parent.Add(new Button { Position = position, Size = new(200) });
        button.Tapped.Subscribe(Note(name));
        return button;
    }
}
