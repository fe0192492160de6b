/*
 * Fixes the order and number of the calls that components receive as nodes are loaded, shown,
 * hidden, adopted and destroyed, and what becomes of their listeners, delays and tweens. A Probe
 * passes the name of each call it gets to a callback, which mostly writes it to Story; Frames
 * moves the scene on. Each AssertStory covers what was told since the one before, so a test can
 * check one stage after another.
 */
namespace Mirrowan.Engine.Tests;

public class LifecycleTests : SceneTest
{
    [Fact]
    public void Loading_wakes_all_then_enables_all_then_starts_all_in_tree_order()
    {
        var scene = new Scene(Scene.Log, seed: 1);
        var parent = scene.Root.Add(new Node());
        // The child's probe is attached before the parent's, yet the parent must be told first:
        // order follows the tree, not the attaching. Nothing at all is told before Load, and the
        // hidden node's probe stays silent throughout.
        parent.Add(new Node()).Attach(Telling("child"));
        parent.Attach(Telling("parent"));
        parent.Add(new Node { Active = false }).Attach(Telling("hidden"));
        scene.Loaded.Subscribe(Note("loaded"));
        AssertStory();

        scene.Load();

        AssertStory("parent wake", "child wake", "parent enable", "child enable", "loaded", "parent start", "child start");
    }

    [Fact]
    public void A_component_wakes_and_starts_once_however_often_it_is_shown()
    {
        var screen = Root.Add(new Node());
        screen.Add(new Node()).Attach(new Probe(Story.Add));
        Frames();
        AssertStory("wake", "enable", "start", "step", "update");

        // Hiding and showing between two frames gives a disable and an enable, but no second wake
        // or start.
        screen.Active = false;
        screen.Active = true;
        Frames();
        AssertStory("disable", "enable", "step", "update");

        // The frame run while the node is hidden adds neither step nor update to the story.
        screen.Active = false;
        Frames();
        screen.Active = true;
        Frames();
        screen.Destroy();
        Frames();
        AssertStory("disable", "enable", "step", "update", "disable", "destroy");
    }

    [Fact]
    public void One_hidden_before_its_start_starts_when_it_is_next_shown()
    {
        var probe = Root.Add(new Node()).Attach(new Probe(Story.Add));
        // Start waits for the first frame in which the component is enabled, so it comes after the
        // second enable here.
        probe.Enabled = false;
        Frames();
        probe.Enabled = true;
        Frames();

        AssertStory("wake", "enable", "disable", "enable", "start", "step", "update");
    }

    [Fact]
    public void Hiding_ends_what_a_component_owns_but_not_what_must_outlive_it()
    {
        var (probe, signal) = (Root.Add(new Node()).Attach(new Probe()), new Signal());
        // The first three belong to the probe's shown state and end when it is hidden. The last
        // three are the variants meant to go on.
        probe.Listen(signal, Note("heard"));
        probe.After(0.1f, Note("called"));
        probe.Node.FadeTo(0, 0.1f).Then(Note("faded"));
        probe.ListenUntilDestroyed(signal, Note("still heard"));
        probe.AfterEvenIfHidden(0.1f, Note("still called"));
        probe.Node.MoveXTo(5, 0.1f).EvenWhenHidden().Then(Note("still moved"));

        // Shown again at once, so that what stays silent was ended by the hiding and not merely
        // paused by it.
        probe.Node.Active = false;
        probe.Node.Active = true;
        signal.Raise();
        Frames(10);

        AssertStory("still heard", "still called", "still moved");
    }

    [Fact]
    public void Nothing_reaches_a_destroyed_node_not_even_while_it_is_being_taken_down()
    {
        var (screen, signal) = (Root.Add(new Node()), new Signal());
        // The screen is destroyed from within a frame, while other callbacks are still to come.
        Root.Attach(new EveryFrame(screen.Destroy));
        // Raises the signal at each of this probe's own calls, disable and destroy included, so
        // the signal also goes out in the middle of the taking down.
        screen.Attach(new Probe(_ => signal.Raise()));
        // Keeps calls out of the story until the screen counts as destroyed, so the ordinary wake
        // and enable don't appear.
        var probe = screen.Add(new Node()).Attach(new Probe(what => Story.AddRange(screen.IsDestroyed ? [what] : [])));
        Action late = () => Story.AddRange(screen.IsDestroyed ? ["late"] : []);
        probe.Listen(signal, late);
        probe.ListenUntilDestroyed(signal, late);
        probe.AfterEvenIfHidden(0, late);
        var tween = probe.Node.FadeTo(0, 0).EvenWhenHidden().Then(late);
        // Also tries to finish the tween by hand in each frame; its follow-up must still not run
        // on a destroyed node.
        Root.Attach(new EveryFrame(tween.Complete));

        Frames(2);
        signal.Raise();

        AssertStory("disable", "destroy");
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void A_listener_removed_during_a_raising_is_skipped_and_one_added_waits()
    {
        var (probe, signal) = (Root.Attach(new Probe()), new Signal());
        // Declared ahead because the first listener disposes a subscription that is made only
        // after it.
        Subscription? removed = null;
        probe.ListenOnce(signal, () =>
        {
            removed!.Dispose();
            probe.Listen(signal, Note("added"));
        });
        removed = probe.Listen(signal, Note("removed"));

        // The first listener runs, removes the second before its turn and adds a third, which must
        // wait. The next raising reaches the third alone, as ListenOnce has ended by then.
        signal.Raise();
        AssertStory();
        signal.Raise();
        AssertStory("added");
    }

    [Fact]
    public void An_exception_ends_one_callback_and_the_frame_goes_on()
    {
        var (probe, signal) = (Root.Attach(new Probe()), new Signal());
        // For listeners, frame updates, routines, tweens and contacts, a callback that throws is
        // registered ahead of one that should still run.
        probe.Listen(signal, Throw);
        probe.Listen(signal, Note("listener"));
        Root.Attach(new EveryFrame(Throw));
        Root.Attach(new EveryFrame(signal.Raise));
        probe.After(0, Throw);
        probe.After(0, Note("routine"));
        Root.FadeTo(1, 0).Then(Throw);
        Root.MoveXTo(0, 0).Then(Note("tween"));
        Root.Attach(new TriggerBox(Vector2.One)).Entered.Subscribe(_ => Throw());
        Root.Attach(new TriggerBox(Vector2.One)).Entered.Subscribe(_ => Story.Add("contact"));
        Scene.Input.Pressed.Subscribe(_ => Throw());
        Scene.FrameEnded.Subscribe(Throw);

        Feed(InputKind.Press);

        AssertStory("contact", "listener", "routine", "tween");
        // One error for each Throw: the listener, the frame update, the routine, the tween, the
        // contact, the key press and the frame's end.
        Assert.Equal(7, TakeErrors());
    }

    [Fact]
    public void An_adopted_node_keeps_its_place_on_the_canvas()
    {
        var panel = Root.Add(new Node { Position = new(100, 200), Size = new(200, 100), Scale = new(2) });
        var corner = panel.Add(new Node { Anchor = new(1, 0), Position = new(-10, 10) });
        // Positions refer to centers. The anchor (1, 0) is the panel's top right corner, (100,
        // -50) from its middle; adding (-10, 10) gives (90, -40), doubled (180, -80), and from
        // (100, 200) that reaches (280, 120).
        Assert.Equal(new Vector2(280, 120), corner.CanvasPosition);

        // The new parent has another place, scale and rotation, so the node's own values must be
        // worked out anew. The tolerance below covers float rounding.
        Root.Add(new Node { Position = new(7, 7), Size = new(50), Rotation = 90 }).Adopt(corner);

        Assert.InRange(Vector2.Distance(new(280, 120), corner.CanvasPosition), 0, 0.01f);
        Assert.Empty(panel.Children);
    }

    [Fact]
    public void Bringing_a_node_to_the_front_costs_no_garbage()
    {
        var (board, paw) = (Root.Add(new Node()), new Node());
        board.Add(paw).Add(new Node());
        board.Add(new Node());
        // Adding a child again moves it to the end, which is the front. This first time is left
        // out of the measurement, so that one-time allocations don't count.
        board.Add(paw);

        var before = GC.GetAllocatedBytesForCurrentThread();
        board.Add(paw);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(paw, board.Children[^1]);
    }

    Probe Telling(string name) => new(what => Story.Add($"{name} {what}"));
}
