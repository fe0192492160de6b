/*
 * Plays the tutorial as a pupil who taps too early, swipes in the wrong place, wanders off or
 * loses focus. The first tests bring the game to one delicate point and misbehave there in a set
 * way. The last one alternates stretches of obedient play with random pranks, from a fixed seed so
 * that a failure can be repeated, until the tutorial is complete.
 */
using Mirrowan.Game.Fight;
using Mirrowan.Game.Tutorial;

namespace Mirrowan.Game.Tests;

/// <summary>The tutorial in the hands of a player who does not do as he is told.</summary>
public class WaywardPupilTests
{
    [Fact]
    public void The_menu_never_takes_a_tap_before_the_intro_and_an_early_tap_only_asks()
    {
        using var game = Playtest.Start(Profile.Empty, new() { WatchesLogo = true });
        // Stops at whichever comes first, the intro or a usable play button. Had the menu come
        // first, the check of the sounds or the taps on the intro below would fail.
        game.WaitUntil(() => game.TutorialStep == TutorialState.Intro || game.CanTap(game.MainMenu.PlayButton));
        Assert.True(game.IsAudible(SoundType.IntroFue) && !game.IsAudible(SoundType.MetaLoop) && !game.IsAudible(SoundType.MetaLoopTwo));

        game.Tap(game.Tutorial.IntroBlocker);
        game.Tap(game.Tutorial.SkipIntroQuestion.NoButton);
        Assert.Equal(TutorialState.Intro, game.TutorialStep);

        // Asked again and left unanswered, the question goes with the film.
        game.Tap(game.Tutorial.IntroBlocker);
        game.WaitUntil(() => game.TutorialStep == TutorialState.Faces);
        Assert.False(game.Tutorial.SkipIntroQuestion.Active);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2.1)]
    public void The_intro_is_skipped_by_a_yes_or_by_a_later_tap(double seconds)
    {
        using var game = Playtest.Start(Profile.Empty);
        game.Wait(seconds);

        game.TapAt(new(100, 100));
        // A tap at the very start only raises the question, which needs a yes. After 2.1 seconds
        // the tap alone skips the intro.
        if (seconds == 0)
            game.Tap(game.Tutorial.SkipIntroQuestion.YesButton);

        Assert.Equal((TutorialState.Faces, "tutor intro_skip2"), (game.TutorialStep, game.Witness.Analytics[^1].Name));
        Assert.False(game.IsAudible(SoundType.IntroFue));
        // Long enough for an intro still running unseen to report its end.
        game.Wait(15);
        Assert.DoesNotContain(game.Witness.Analytics, sent => sent.Name == "tutor intro_end3");
    }

    [Fact]
    public void Only_the_zone_that_is_pointed_at_swaps_paws_in_the_stance_lesson()
    {
        using var game = Playtest.Start(Profile.Empty);
        game.PlayTutorial(new(Hurries: true), until: () => game.Tutorial.Dialogue.PhraseIndex == 3 && !game.Tutorial.Black.TakesPointer);
        game.TapAt(new(Lanes.X(0), Lanes.HandsY));
        game.WaitUntil(() => game.Tutorial.Hand.IsSwiping);
        var before = game.Stance;

        // Tries a drag that starts beyond the left edge, then swipes in two zones the hand is not
        // pointing at; none may move a paw.
        game.Drag(new(-20, 1500), new(200, 1500));
        game.Swipe(SwipeZoneType.Left, SwipeDirection.Right);
        game.Swipe(SwipeZoneType.Center, SwipeDirection.Left);
        Assert.Equal(before, game.Stance);

        game.PlayTutorial(until: () => game.TutorialStep == TutorialState.MatchPractice);
        game.Swipe(SwipeZoneType.Left, SwipeDirection.Right);
        Assert.Equal([FigureType.Rock, FigureType.Scissor, FigureType.Paper], game.Stance);
    }

    [Fact]
    public void The_skip_question_holds_time_even_through_a_pause_that_offers_only_continue()
    {
        using var game = Playtest.Start(Profile.Empty);
        game.PlayTutorial(until: () => game.TutorialStep == TutorialState.MatchPractice && game.Tutorial.Sensei.HurryIcon.IsLive);
        game.Tap(game.Tutorial.SkipButton);

        // Losing focus opens the pause over the skip question. Continuing must close only the
        // pause: the phrase stands still for five seconds more, and moves on once the question is
        // answered.
        game.LoseFocus();
        game.RegainFocus();
        Assert.False(game.Fight.PauseView.MenuButton.IsLive);
        game.Tap(game.Fight.PauseView.ContinueButton);
        game.Wait(5);
        Assert.Equal(0, game.Tutorial.Dialogue.PhraseIndex);

        game.Tap(game.Tutorial.SkipQuestion.NoButton);
        game.WaitUntil(() => game.Tutorial.Dialogue.PhraseIndex == 1);
    }

    [Fact]
    public void A_highlighted_button_takes_taps_only_when_its_step_waits_for_it()
    {
        using var game = Playtest.Start(Profile.Empty);
        game.PlayTutorial(new(Hurries: true), until: () => game.Core.Tutorial.IsMetaIntroduce);
        // The pupil leaves the path here and loses a fight of his own, so the loot box lesson is
        // reached by another route than usual.
        game.Tap(game.Search.CloseButton);
        game.Tap(game.MainMenu.SidePanel.ShowOrHideButton);
        game.StartRandomFight();
        game.LoseFight();
        game.PlayTutorial(until: () => game.TutorialStep == TutorialState.LootBoxIntro && game.Tutorial.Highlight.Active);

        // The button is lit but its step is not yet waiting for it, so a tap on its centre must
        // open nothing.
        game.TapAt(game.MainMenu.EggButton.CanvasBox.Centre);
        Assert.False(game.IsShown(MenuName.LootBox));

        game.PlayTutorial();
        FirstRunTests.AssertIsAnOrdinaryGame(game);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void No_order_of_taps_keys_and_focus_losses_strands_it(int seed)
    {
        // Even seeds play with ads and odd ones without, so the six seeds cover both.
        using var game = Playtest.Start(Profile.Empty, (seed % 2 == 0 ? PlaytestSetup.WithAds : new()) with { Seed = seed });
        var random = new Random(seed);
        while (!game.Core.Tutorial.TutorialCompleted)
        {
            // Turns a stranded tutorial into a failure that names its step, where the loop would
            // otherwise go on.
            Assert.True(game.Scene.Clock.RealTime < 1500, $"Still in {game.TutorialStep}");
            var (until, reported) = (game.Scene.Clock.RealTime + 10 * random.NextDouble(), game.Witness.Analytics.Count);
            // Obedient play lasts up to ten seconds or until four more events are reported, so
            // that pranks also fall within quick runs of steps.
            game.PlayTutorial(new(Hurries: true), () => game.Scene.Clock.RealTime > until || game.Witness.Analytics.Count > reported + 3);
            for (var pranks = random.Next(6); pranks > 0; pranks--)
                Prank(game, random);
        }

        Assert.Contains(game.Witness.Analytics, sent => sent.Name == "Tutorial passedEmeralds");
        // However the taps fell, the free egg is given once, and the price is back to normal
        // afterwards.
        Assert.Single(game.Witness.Analytics, sent => sent.Name == "Free chicken");
        Assert.Equal(500, game.Core.Skins.TotalPrice.Value);
    }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 6)];

    static void Prank(Playtest game, Random random)
    {
        var point = new Vector2(random.Range(0, Canvas.Width), random.Range(0, Canvas.Height));
        // Yes is left out because agreeing to skip would end the tutorial early, and its last step
        // would never be reported as passed.
        var buttons = game.Scene.Root.Subtree().OfType<Button>().Where(button => button.Name != "Yes" && game.CanTap(button)).ToList();
        // Losing focus, Escape and a drag each have one chance in ten; the other seven tap a
        // usable button.
        switch (random.Next(10))
        {
            case 0:
                game.LoseFocus();
                game.RegainFocus();
                break;
            case 1:
                game.Press(Key.Escape);
                break;
            case 2:
                // Drags level across the screen to the mirrored point: from 100 off the left edge
                // to 100 off the right.
                game.Drag(point, point with { X = Canvas.Width - point.X });
                break;
            default:
                if (buttons.Count > 0)
                    game.TapAt(random.Pick(buttons).CanvasBox.Centre);
                break;
        }

        game.Step(random.Next(30));
    }
}
