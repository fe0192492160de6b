/*
 * Checks how the engine counts time, in fixed steps, waits, tweens, clips and videos. The tests
 * hang nodes and probes on Root, advance the clock by frames, and let callbacks write words into
 * Story. AssertStory compares those words in order and starts afresh, so a later call lists only
 * what came since. Frame counts are exact at 60 to the second: a one-second wait is open after 59
 * and over after 60.
 */
namespace Mirrowan.Engine.Tests;

public class TimeTests : SceneTest
{
    /// <summary>
    /// Steps follow scaled seconds, not frames: 144 frames of 1/144 s give 60, and 30 frames of
    /// 1/30 s at half speed give 30. A single frame of 10 s stops at 5.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60, 60, 1, 60)]
    [InlineData(1.0 / 144, 144, 1, 60)]
    [InlineData(1.0 / 30, 30, 0.5f, 30)]
    [InlineData(1.0 / 60, 60, 0, 0)]
    [InlineData(10, 1, 1, 5)]
    public void Fixed_steps_follow_scaled_time_and_catch_up_five_at_most(double delta, int frames, float scale, int steps)
    {
        Root.Attach(new Probe(Story.Add));
        Scene.Clock.TimeScale = scale;

        for (var i = 0; i < frames; i++)
            Scene.Advance(delta);

        Assert.Equal(steps, Story.Count(what => what == "step"));
    }

    [Fact]
    public void A_pause_holds_scaled_waits_and_tweens_but_not_real_ones()
    {
        var probe = Root.Attach(new Probe());
        probe.After(1, Note("scaled wait"));
        probe.Run(Waiting(Wait.RealSeconds(1), "real wait"));
        Root.MoveXTo(1, 1).Then(Note("scaled tween"));
        Root.MoveYTo(1, 1).Unscaled().Then(Note("real tween"));

        Scene.Clock.TimeScale = 0;
        Frames(59);
        AssertStory();
        Frames();
        AssertStory("real wait", "real tween");

        Scene.Clock.TimeScale = 1;
        Frames(59);
        AssertStory();
        Frames();
        AssertStory("scaled wait", "scaled tween");
    }

    [Fact]
    public void A_routine_that_waits_for_a_tween_goes_on_when_all_tweens_are_killed()
    {
        // Killing the tween skips its Then, so "completed" is not written, yet the routine waiting
        // on it must be released in the next frame.
        Root.Attach(new Probe()).Run(Waiting(Root.MoveXTo(100, 10).Then(Note("completed")), "went on"));
        Frames(3);
        AssertStory();

        Scene.Tweens.KillAll();
        Frames();

        AssertStory("went on");
    }

    [Fact]
    public void A_newer_tween_takes_over_the_same_property_and_leaves_the_others()
    {
        var node = Root.Add(new Node());
        node.MoveTo(new(100, 100), 1).Then(Note("old"));
        node.FadeTo(0, 1, Ease.Linear);
        // The older move ends as soon as this one is made, Y included, and not after the delay. At
        // 0.75 s the delay has used 0.5 s, so X is a quarter of the way to -60.
        node.MoveXTo(-60, 1, Ease.Linear).Delay(0.5f).Then(Note("new"));

        Frames(45);
        Assert.Equal((-15, 0, 0.25f), (MathF.Round(node.X, 2), node.Y, MathF.Round(node.Alpha, 2)));
        Frames(45);
        Assert.Equal(-60, node.X);
        AssertStory("new");
    }

    [Fact]
    public void Yoyos_shakes_and_paths_end_exactly_where_they_should()
    {
        var (yoyo, shaken, cutShort, walker) = (Root.Add(new Node()), Root.Add(new Node()), Root.Add(new Node()), Root.Add(new Node()));
        yoyo.MoveXTo(30, 0.5f, Ease.Linear).Yoyo(2);
        shaken.Shake(new(5, 5), 40, 1);
        cutShort.ScaleTo(1, 9).From(0).Settles();
        // Speed is even over the whole path: half of its 400 units is 100 across and 100 down.
        walker.MoveAlong([new(100, 0), new(100, 300)], 1, Ease.Linear);

        Frames(30);
        Assert.Equal(30, yoyo.X, 0.01f);
        Assert.Equal(100, walker.Y, 0.01f);
        cutShort.Active = false;
        Frames(30);

        Assert.Equal((0, new Vector2(5, 5), Vector2.One, new Vector2(100, 300)), (yoyo.X, shaken.Position, cutShort.Scale, walker.Position));
    }

    [Fact]
    public void No_ease_jumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02f));
    }

    [Fact]
    public void A_clip_poses_between_its_keys_and_raises_each_event_once_a_round()
    {
        var animator = Root.Attach(new Animator());
        // Where a round ends and the next begins, the event at 1 must come before the one at 0.
        // The 125 frames pass that seam twice.
        animator.Play(new Clip(1) { Loops = true }.X(Root, (0.25f, 10), (0.75f, 30, Ease.Linear)).At(1, Note("end")).At(0, Note("start")));
        Assert.Equal(10, Root.X);

        Frames(30);
        Assert.Equal(20, Root.X, 0.01f);
        Frames(25);
        Assert.Equal(30, Root.X);
        Frames(70);

        AssertStory("start", "end", "start", "end", "start");
    }

    [Fact]
    public void A_clip_that_is_replaced_by_its_own_event_goes_no_further()
    {
        var animator = Root.Attach(new Animator());
        animator.Ended.Subscribe(Note("ended"));
        var second = new Clip(0.1f).At(0.05f, Note("second"));
        // Both events are due at 0.1, but the first replaces the clip, so neither the second event
        // nor this clip's Ended may follow.
        animator.Play(new Clip(0.1f).At(0.1f, () => animator.Play(second)).At(0.1f, Note("first")));

        Frames(60);

        AssertStory("second", "ended");
    }

    [Fact]
    public void A_video_plays_from_its_start_each_time_it_is_shown()
    {
        var video = Root.Add(new Node()).Attach(new VideoPlayer(new Clip(0.5f)));
        video.Started.Subscribe(Note("started"));
        video.Ended.Subscribe(Note("ended"));
        Frames(20);
        video.Node.Active = false;
        video.Node.Active = true;
        // Without a restart, 20 + 20 frames would have passed the clip's 30 and raised Ended.
        Frames(20);
        AssertStory("started", "started");

        Frames(20);
        AssertStory("ended");
    }

    IEnumerable<Wait> Waiting(Wait wait, string then)
    {
        yield return wait;
        Story.Add(then);
    }
}
