/*
 * Watches the whole tutorial for things that cover each other, hands that point badly and
 * demonstrations that run out of time with the sensei. Many tests pass PlayTutorial an until
 * condition that returns false each time, which makes it a probe called while the tutorial plays
 * to its end. Faults are gathered in sorted sets or dictionaries, which drop repeats from later
 * frames, and are asserted once at the end so that a failure lists them together. The layout tests
 * that depend on the length of words run once for each language.
 */
using Mirrowan.Game.Fight;
using Mirrowan.Game.Tutorial;

namespace Mirrowan.Game.Tests;

/// <summary>What the tutorial lays over the game hides nothing of it, and shows what the sensei speaks of.</summary>
public class StagingTests
{
    public static TheoryData<string> Languages => ["English", "Russian", "Spanish", "Portuguese", "German", "French", "Italian"];

    [Fact]
    public void The_skip_button_covers_nothing_on_any_screen_it_shows_on()
    {
        using var game = Playtest.Start(Profile.Empty);
        var (skip, stage) = (game.Tutorial.SkipButton, game.Tutorial);
        var (visited, covered) = (new HashSet<MenuName>(), new SortedSet<string>());
        // One loss is played on purpose, so that the screens of a lost fight are looked at too.
        game.PlayTutorial(new(Losses: 1), until: () =>
        {
            if (!Playtest.IsDrawn(skip))
                return false;
            visited.UnionWith(Enum.GetValues<MenuName>().Where(game.IsShown));
            // The sensei and the hand are pictures rather than text, so they are added to what
            // counts as legible.
            var figures = ((Node[])[stage.Sensei.Sensei, stage.Hand]).SelectMany(figure => figure.Subtree()).OfType<Image>().Where(Playtest.IsDrawn);
            covered.UnionWith(
                from shown in game.Legible.Concat(figures)
                where shown.CanvasBox.Overlaps(skip.CanvasBox) && !skip.Subtree().Contains(shown)
                select $"{game.TutorialStep}: {(shown as Label)?.Text ?? shown.Name}");
            return false;
        });

        Assert.Empty(covered);
        // Without this, a button that was hardly ever drawn would pass for one that covers
        // nothing. The visited screens must include these five and may include others.
        Assert.Superset(new HashSet<MenuName> { MenuName.Game, MenuName.MainMenu, MenuName.Temple, MenuName.LootBox, MenuName.Album }, visited);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Wherever_the_senseis_panel_rests_it_leaves_no_words_half_hidden_under_it(string language)
    {
        using var game = Playtest.Start(Profile.Empty);
        game.Core.Language.SetLanguage(Enum.Parse<Language>(language));
        var panel = game.Tutorial.Sensei.Panel;
        var (cut, lastPlace) = (new SortedSet<string>(), default(Rect));
        game.PlayTutorial(new(Losses: 1), until: () =>
        {
            var (place, wasPlace) = (panel.CanvasBox, lastPlace);
            lastPlace = place;
            // Only a panel whose box is the same as at the last call is judged, since words may be
            // cut while it slides. The last place is stored before this test, or a moving panel
            // would be compared with an old position.
            if (!Playtest.IsDrawn(panel) || place != wasPlace)
                return false;
            // The panel's frame stops short of its box, whose foot is left to the shadow; letters are inked past their own box.
            var frame = new Rect(place.TopLeft + new Vector2(12), place.Size - new Vector2(24, 36));
            // Words wholly behind the frame are hidden and words wholly outside are readable; only
            // those cut by its edge are faults. For a panel of 600 by 300 the frame is 576 by 264,
            // leaving 12 at the top and sides and 24 at the foot. Both opposite corners of the
            // inked box must lie in it.
            cut.UnionWith(
                from label in game.Labels.Where(Playtest.IsDrawn)
                let inked = Rect.Around(label.TextBox.Centre, label.TextBox.Size + new Vector2(24))
                where inked.Overlaps(place) && !panel.Subtree().Contains(label)
                where !frame.Contains(inked.TopLeft) || !frame.Contains(inked.TopLeft + inked.Size)
                select $"{game.TutorialStep}: {label.Text}");
            return false;
        });

        Assert.True(cut.Count == 0, string.Join("\n", cut));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_pointing_hand_presses_on_what_it_points_at_beside_its_words_and_plainly_nearer_it_than_any_other_button(string language)
    {
        // A finger feels which button it means when the next is this much further off.
        const float Margin = 24;
        using var game = Playtest.Start(Profile.Empty);
        game.Core.Language.SetLanguage(Enum.Parse<Language>(language));
        var hand = game.Tutorial.Hand;
        var (glove, ring) = (Part(hand, "ui/pointing-hand"), Part(hand, "ui/ring"));
        // The fault is the key and its measure the value. TryAdd keeps the first measure, so a
        // distance that varies from frame to frame does not list the same fault again.
        var (pointedAt, faults) = (new HashSet<string>(), new SortedDictionary<string, string>());

        // Over each showing of a beat or more, how near the fingertip comes to where the press lands.
        (string What, double Seconds, float Nearest) showing = ("", 0, 0);
        void EndShowing(string next)
        {
            // Only a showing of at least 1.1 seconds is judged, as a shorter one may end before
            // the glove comes down. Swipes and the empty showing stay at zero seconds and so are
            // never judged here.
            if (showing is { Seconds: >= 1.1, Nearest: > 1 })
                faults.TryAdd($"{showing.What}: its fingertip stays off its press", $"{showing.Nearest:0} from it");
            showing = (next, 0, float.MaxValue);
        }

        // Seen, if only through the shade, and answering a press but for it.
        bool IsInView(Button button) => game.Scene.Input.NodeAt(button.CanvasBox.Centre) is var top && (top == button || top == game.Tutorial.Black);

        game.PlayTutorial(new(Losses: 1), until: () =>
        {
            // A showing is known by its step and target, so the same target in another step is a
            // new showing. An empty name means that the glove is not drawn.
            var what = Playtest.IsDrawn(glove) ? $"{game.TutorialStep}, {hand.Target?.Name ?? "swipe"}" : "";
            if (what != showing.What)
                EndShowing(what);
            if (what == "")
                return false;
            pointedAt.Add(hand.Target?.Name ?? "swipe");
            // During a swipe the hint pictures on the board must stay uncovered as well as the
            // words.
            Node[] shown = hand.Target is null
                ? [.. game.Fight.Board.Subtree().OfType<Image>().Where(image => image.Sprite?.Name == "ui/swap-hint"), .. game.Labels.Where(Playtest.IsDrawn)]
                : [.. game.Labels.Where(Playtest.IsDrawn)];
            foreach (var thing in shown.Where(thing => (thing is Label words ? words.TextBox : thing.CanvasBox).Overlaps(glove.CanvasBox)))
                faults.TryAdd($"{what}: over {(thing as Label)?.Text ?? thing.Name}", "");
            // A swipe has no target to press, so the checks below do not apply to it.
            if (hand.Target is not { } target)
                return false;

            // The ring shows where the press lands; the fingertip must come down on it.
            var press = ring.CanvasPosition;
            showing = (what, showing.Seconds + Playtest.FrameSeconds, MathF.Min(showing.Nearest, Vector2.Distance(glove.CanvasPosition, press)));
            // Lying inside the target's box is not enough: the node that would receive a press
            // there must be the target itself.
            if (!target.CanvasBox.Contains(press) || game.Scene.Input.NodeAt(press) != target)
                faults.TryAdd($"{what}: presses on {game.Scene.Input.NodeAt(press)?.Name ?? "nothing"}", $"{Distance(target.CanvasBox, press):0} from it");

            // A pill's or a disc's box takes in corners it does not draw; the press lies within its rounded ends.
            var round = MathF.Min(target.CanvasBox.Size.X, target.CanvasBox.Size.Y) / 2;
            // The core is what remains of the box once the rounded ends are taken off. A button of
            // 200 by 80 has a radius of 40 and a core of 120 by 0; a press 90 right and 30 below
            // its centre is in the box, but about 42 from the core, so 2 outside the shape.
            var core = Rect.Around(target.CanvasBox.Centre, target.CanvasBox.Size - new Vector2(2 * round));
            if (Distance(core, press) - round is var outside and > 0)
                faults.TryAdd($"{what}: presses beside its rounded end", $"{outside:0} out");
            foreach (var other in game.Scene.Root.Subtree().OfType<Button>())
            {
                // Buttons nested in the target or around it are exempt, since nearness to them is
                // unavoidable. The others count only if they can be used, are drawn and are not
                // hidden by anything but the shade.
                if (other is { Interactable: true } && Playtest.IsDrawn(other) && !Holds(target, other) && !Holds(other, target)
                    && IsInView(other) && Distance(other.CanvasBox, press) is var distance and < Margin)
                    faults.TryAdd($"{what}: presses near {other.Name}", $"{distance:0} from it");
            }

            return false;
        });
        // A showing is judged when the next one begins, so the last needs closing by hand.
        EndShowing("");

        Assert.True(faults.Count == 0, string.Join("\n", faults.Select(fault => $"{fault.Key} {fault.Value}")));
        // Guards against an empty pass: a hand that hardly ever appeared would have no faults.
        Assert.True(pointedAt.Count >= 8, string.Join(", ", pointedAt));
    }

    [Fact]
    public void The_pointing_hand_holds_still_in_full_view_while_the_hens_button_beats_under_it()
    {
        using var game = Playtest.Start(Profile.Empty);
        var (hand, hen) = (game.Tutorial.Hand, game.MainMenu.EggButton);
        // Starts measuring only once the hand has all but finished fading in, as its resting
        // position is taken from here.
        game.PlayTutorial(new(Losses: 1), until: () => hand.Target == hen && hand.Alpha > 0.95f);
        var (beat, faded, strayed, rest) = (1f, 0f, 0f, hand.Position);
        // Keeps the worst value of each measure over three seconds, stepping the game one frame at
        // a time.
        for (var frame = 0; frame < 3 / Playtest.FrameSeconds; frame++, game.Step())
        {
            (beat, faded) = (MathF.Max(beat, hen.Scale.X), MathF.Max(faded, 1 - hand.Alpha));
            strayed = MathF.Max(strayed, Vector2.Distance(hand.Position, rest));
        }

        Assert.True(beat > 1.05f, "The hen's button does not beat, so this shows nothing");
        Assert.True(faded < 0.05f && strayed < 1, $"Over three beats the glove faded by {faded:0.00} and strayed {strayed:0} from its rest");
    }

    [Theory]
    [InlineData("SenseiLoss", "2")]
    [InlineData("SenseiDraw", "1")]
    public void A_paw_that_needs_a_rest_rests_for_as_long_as_the_sensei_says_so(string phrase, string seconds)
    {
        using var game = Playtest.Start(Profile.Empty);
        var (sensei, words) = (game.Tutorial.Sensei, game.Core.Look.Texts.Localize(phrase));
        var paw = game.Fight.Battlefield.HandOf(FigureType.Scissor);
        game.PlayTutorial(until: () => sensei.Panel.IsLive && sensei.Text.Text == words);

        // A slow reader, who looks at the paw long after its own rest would have ended.
        var resting = new List<bool>();
        // The number on the paw must read the same on each frame of these eight seconds, so the
        // rest may not count down while the sensei is still speaking.
        for (var frame = 0; frame < 8 / Playtest.FrameSeconds; frame++, game.Step())
            resting.Add(IsResting(paw, seconds));
        game.Tap(sensei.ContinueButton);
        // Plays on until the next figure is in the fight, by which time the paw has to be usable
        // again.
        game.PlayTutorial(until: () => game.Fight.Spawner.FiguresList.Count > 0);

        Assert.All(resting, Assert.True);
        Assert.True(paw.IsInPlay, "The paw is still resting in the next demonstration");
    }

    [Fact]
    public void Each_demonstration_sets_its_paw_falling_as_soon_as_the_player_has_read_on()
    {
        using var game = Playtest.Start(Profile.Empty);
        // NaN means that no wait is being measured. Reading on sets the time, and the first figure
        // seen afterwards clears it, so each reading gives one wait at most.
        var (readOnAt, waits) = (double.NaN, new List<double>());
        game.Tutorial.Dialogue.Continued.Subscribe(() => readOnAt = game.Scene.Clock.RealTime);
        game.PlayTutorial(until: () =>
        {
            if (game.TutorialStep == TutorialState.Core)
                return true;
            // A figure counts only when its lower edge has passed the top of the lanes, which is
            // when the player can begin to see it.
            if (!double.IsNaN(readOnAt) && game.Fight.Spawner.FiguresList is [{ } figure, ..] && figure.View.CanvasBox.Bottom > Lanes.Top)
                (waits, readOnAt) = ([.. waits, game.Scene.Clock.RealTime - readOnAt], double.NaN);
            return false;
        });

        Assert.Equal(3, waits.Count);
        Assert.All(waits, wait => Assert.InRange(wait, 0, 0.2));
    }

    /// <summary>
    /// Single throws if the sprite is missing or there twice, so a renamed picture fails at once
    /// and does not go unmeasured.
    /// </summary>
    static Image Part(Node hand, string sprite) => hand.Subtree().OfType<Image>().Single(image => image.Sprite?.Name == sprite);

    /// <summary>
    /// Clamping gives the nearest point of the box, so a point inside is at zero. For a box from
    /// (0, 0) to (100, 50), the point (103, 54) is 5 away.
    /// </summary>
    static float Distance(Rect box, Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, box.TopLeft, box.TopLeft + box.Size));

    static bool Holds(Node outer, Node inner) => outer.Subtree().Contains(inner);

    static bool IsResting(Hand paw, string seconds) =>
        !paw.IsInPlay && paw.View.Picture.Sprite == paw.View.GreySprite && paw.View.Cooldown.IsLive && paw.View.Cooldown.Number.Text == seconds;
}
