/*
 * Plays the first-run tutorial from start to finish, and also skipped, killed and quit part way,
 * then checks what it leaves behind. Playtest drives the game: PlayTutorial acts as the pupil
 * until the tutorial ends or a given condition holds, and the tests read the analytics, the saved
 * profile and the scene. PlayToMoment numbers the points at which a skip is possible, so that each
 * can be tried in turn. Most endings pass through AssertIsAnOrdinaryGame, which walks the menus
 * and a fight to show that nothing of the tutorial lingers.
 */
using Mirrowan.Game.Meta;
using Mirrowan.Game.Tutorial;

namespace Mirrowan.Game.Tests;

public class FirstRunTests
{
    // "+" starts a step, "-" passes one, "!" is a design event; the rest are the steps' own words and ids.
    const string FullRun = """
        !First time open, intro1, intro_end3,
        +SenseiIntro, core_open4, blackout5, master_appear6, text_appear7, text_change8, text_change9,
        -SenseiIntro, tap10, stuff_disappear11,
        +StancePractice, paws_appear12, ref_appear13, pointer_appear14, pointer_disappear15, paper_glow16, pointer_appear17,
        pointer_disappear18, ref_glow19, tap20, -StancePractice,
        +MatchPractice, blackout21, master_appear22, text_appear23, scheme_appear24, tap25, stuff_disappear26, Rockfall27,
        scissors_break28, broken_paw29, lives_appear30, lives_took_away31, lives_glow32, master_appear33, text_appear34,
        tap35, stuff_disappear36, healing37, Scissorfall38, scissors_break39, broken_paw40, master_appear41, text_appear42, text_change43,
        tap44, stuff_disappear45, healing46, Paperfall47, paper_break48, enemy_scale_appear49, enemy_scale_fill50,
        master_appear51, text_appear52, text_change53, -MatchPractice, fight55,
        +Core, player_win57, win_screen58, !RankBaseWhite, -Core,
        +RewardMenuIntro, reward_screen59, belt_glow61, master_appear62, text_appear63, blackout60, tap64,
        +MetaMain, meta_screen65, -RewardMenuIntro, blackout66, temple_glow67, tap68, temple_screen69, master_appear71, text_appear72,
        blackout70, text_change73, text_change74, tap76, stuf_disappear77, back_button_glow78, tap79, meta_screen80,
        blackout81, playButton_glow82, enemy_screen83, pointer_appear84, fight85, fight_end86,
        +LootBoxIntro, meta_screen86, master_appear89, text_appear90, blackout87, chicken_appear88, tap91, lootbox_screen92,
        master_appear94, text_appear95, blackout93, text_change96, stuf_disappear97, egg_animation98, !Free chicken, meta_screen99,
        -LootBoxIntro, +SkinsIntro, blackout100, temple_glow101, tap102, temple_screen103, lock_animation104,
        master_appear106, text_appear107, pointer_appear108, blackout105, tap109, master_appear111, text_appear112, blackout110,
        text_change113, tap114, -SkinsIntro, !Tutorial passed, stuff_disappear115,
        start emeralds tutorial116, last tap in emeralds tutorial117, -Emeralds
        """;

    [Fact]
    public void A_reader_finishes_it_and_every_moment_is_reported_in_order()
    {
        var profile = Profile.Empty;
        using var game = Playtest.Start(profile);

        game.PlayTutorial();

        // Trimming takes off the line breaks and indents of the raw string, while spaces inside an
        // id stay. The comparison covers the whole list in order, so an extra, missing or swapped
        // event fails.
        Assert.Equal(FullRun.Split(',', StringSplitOptions.TrimEntries).Select(Spelt), game.Witness.Analytics);
        Assert.Equal((0, BeltRank.BaseWhite, 1), (profile.Number(TutorialFlags.FirstStartKey), game.Data.UserData.BeltRank, game.Emeralds));
        // The lesson's fight, which can't be lost, is no win of the player's own.
        Assert.Equal((0, 0), (game.Data.StatsData.TotalWins, profile.Number("AllPlayerWins") ?? 0));
        Assert.NotEqual(game.Data.SkinsData.DefaultSkin, game.Data.UserData.Skin.Value);
        AssertIsAnOrdinaryGame(game);

        // A finished tutorial has to stay finished when the game starts again from the same
        // profile.
        game.Restart();
        Assert.Equal(TutorialState.None, game.TutorialStep);
        game.OpenSearch();
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void Each_phrase_is_said_once_however_it_is_played_and_the_first_fight_cannot_be_lost(bool hurries, int losses)
    {
        using var game = Playtest.Start(Profile.Empty);
        var (said, covered) = (new List<string>(), new List<string>());
        game.Tutorial.Dialogue.PhraseEnded.Subscribe(() =>
        {
            // The words are read off the label as the phrase ends, so the list holds what was
            // really shown, in the order shown.
            said.Add(game.Tutorial.Sensei.Text.Text);
            covered.AddRange(CoveredBySpeech(game).Select(names => $"{game.TutorialStep}: {names}"));
        });

        game.PlayTutorial(new(hurries, losses));

        // The expected words follow the order of the settings. The Core speech counts only by its
        // first phrase, once for each lost fight: two losses expect it twice, no losses not at
        // all. WinCounter adds nothing.
        var script = game.Game.Tutorial.System.Settings.Speeches.SelectMany(speech => speech.Key switch
        {
            TutorialState.Core => Enumerable.Repeat(speech.Value.Phrases[0], losses),
            TutorialState.WinCounter => [],
            _ => speech.Value.Phrases,
        });
        Assert.Equal(script.Select(game.Core.Look.Texts.Localize), said);
        Assert.Empty(covered);
        // Each loss is reported to analytics, yet the player's own total of losses must stay at
        // zero.
        var fallen = game.Witness.Analytics.Count(sent => sent.Name == "tutor player_lost56");
        Assert.Equal((0, losses), (game.Data.StatsData.TotalLosses, fallen));
    }

    [Fact]
    public void A_skip_at_any_point_leaves_an_ordinary_game()
    {
        using var rehearsal = Playtest.Start(Profile.Empty);
        // No run reaches this many moments, so the rehearsal plays to the end and returns how many
        // there are.
        var moments = PlayToMoment(rehearsal, int.MaxValue);
        // Guards the loop below: with no moments found it would run zero times and the test would
        // pass without trying a skip.
        Assert.InRange(moments, 25, 80);

        // The upper bound is exclusive, hence the + 1 to include the last moment. Each pass builds
        // its own profile and game, so the passes share nothing and can run side by side.
        Parallel.For(1, moments + 1, moment =>
        {
            var profile = Profile.Empty;
            using var game = Playtest.Start(profile);
            PlayToMoment(game, moment);
            // Read before the skip, since skipping changes the tutorial's state.
            var wasInALesson = !game.Core.Tutorial.IsRewardMenuIntroduce;

            game.SkipTutorial();

            Assert.Equal((AnalyticsKind.Design, "Tutorial skipped"), game.Witness.Analytics[^1]);
            Assert.Equal((0, BeltRank.BaseWhite), (profile.Number(TutorialFlags.FirstStartKey), game.Data.UserData.BeltRank));
            // A skip during the lessons must leave no saved enemy name; once the reward menu is
            // being introduced, one may be there.
            Assert.False(wasInALesson && profile.Values.ContainsKey("EnemyNameKey"));
            AssertIsAnOrdinaryGame(game);
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(13)]
    public void A_killed_first_run_starts_again_and_plays_to_the_end_on_what_was_saved(int level)
    {
        using var game = Playtest.Start(Profile.AtLevel(level).With(TutorialFlags.FirstStartKey, 1));
        game.RigEggs(SkinRareType.Legendary);
        Func<bool> isInTheRealFight = () => game is { TutorialStep: TutorialState.MetaMain, State: GameState.Playing };
        // The first kill comes in the Emeralds step. That sends the run back to the intro, so the
        // second pass can be killed in the fight of MetaMain, which lies earlier in the tutorial.
        foreach (var isFarEnough in (Func<bool>[])[() => game.TutorialStep == TutorialState.Emeralds, isInTheRealFight])
        {
            game.PlayTutorial(new(Hurries: true), isFarEnough);
            game.Kill();
            game.Wait(3);
            Assert.Equal((TutorialState.Intro, GameState.Menu), (game.TutorialStep, game.State));
        }

        // The only legendary skin again, so this egg holds a duplicate.
        game.RigEggs(SkinRareType.Legendary);
        game.PlayTutorial(new(Hurries: true));

        // Winning a skin already owned must neither leave two skins selected nor none.
        Assert.Single(game.Data.SkinsData.Skins, skin => skin.IsSelected);
    }

    [Fact]
    public void A_first_run_that_is_quit_does_not_come_back()
    {
        using var game = Playtest.Start(Profile.Empty);
        game.PlayTutorial(new(Hurries: true), until: () => game.Fight.Spawner.GameIsOn);

        // Unlike Kill above, after which the intro comes back, Restart in the middle of a fight
        // has to end the first run for good.
        game.Restart();
        game.Wait(3);

        Assert.Equal((TutorialState.None, BeltRank.BaseWhite), (game.TutorialStep, game.Data.UserData.BeltRank));
        AssertIsAnOrdinaryGame(game);
    }

    /// <summary>
    /// Expects the game at its main menu and leaves it there. The taps form one route, each screen
    /// closed before the next is opened, so a step added here must find its own way back.
    /// WaywardPupilTests ends a run with it too.
    /// </summary>
    internal static void AssertIsAnOrdinaryGame(Playtest game)
    {
        Assert.Equal(CustomizationSystem.EggPrice, game.Core.Skins.TotalPrice.Value);
        game.StartCurrentLevel();
        game.Tap(game.Fight.Header.PauseButton);
        // A pause within the lessons offers only the continue button, so a live menu button shows
        // that the fight is an ordinary one.
        Assert.True(game.Fight.PauseView.MenuButton.IsLive);
        game.Tap(game.Fight.PauseView.ContinueButton);
        // The tutorial brings these parts in one by one, so one cut short could leave them hidden
        // or at a partial scale.
        Node[] fightParts = [game.Fight.Header.DamageBar, game.Fight.Footer.HealthBar, game.Fight.Board.Hands, game.Fight.View.Countdown];
        Assert.All(fightParts, part => Assert.True(part.Visible && part.Scale == Vector2.One));
        game.WinAndReturn();

        // What stepped aside while the sensei spoke over it is back.
        void AssertInSight(params string[] keys) => Assert.All(keys.Select(game.Core.Look.Texts.Localize), words =>
            Assert.True(game.Labels.Any(label => label.Text == words && Playtest.IsDrawn(label)), $"{words} is out of sight"));

        game.TapInSidePanel(game.MainMenu.EggButton);
        // The price may stand bare or inside a color tag; either way it has to read 500.
        Assert.Matches("^(<color=#D0306A>)?500(</color>)?$", game.LootBox.Hen.PriceButton.Label.Text);
        AssertInSight(TextKeys.LootBoxMenuText);
        game.Tap(game.LootBox.BackButton);

        game.Tap(game.MainMenu.TempleButton);
        game.Tap(game.Temple.BeltsButton);
        game.Tap(game.Temple.CloseBeltsButton);
        game.Tap(game.Temple.BackButton);

        game.TapInSidePanel(game.MainMenu.AlbumButton);
        AssertInSight(TextKeys.AlbumTitle, TextKeys.AlbumSkins, TextKeys.AlbumAchievements);
        game.TurnTo(game.Album.Skins, 1);
        game.Tap(game.Album.AchievementsButton);
        game.Tap(game.Album.SkinsButton);
        game.Tap(game.Album.ExitButton);
        Assert.True(game.Tutorial.IsDestroyed && game.IsShown(MenuName.MainMenu));
    }

    /// <summary>What the sensei, his words or their continue button lie over, of all that is lifted out of the shade.</summary>
    static IEnumerable<string> CoveredBySpeech(Playtest game)
    {
        var (stage, sensei) = (game.Tutorial, game.Tutorial.Sensei);

        // The button is still popping in when a phrase ends.
        (string, Rect)[] speech =
        [
            ("sensei", sensei.Sensei.Children[0].CanvasBox), ("words", sensei.Panel.CanvasBox),
            ("continue", Rect.Around(sensei.ContinueButton.CanvasBox.Centre, sensei.ContinueButton.Size)),
        ];
        // Compares up to two highlighted nodes with the three parts of the speech and yields a
        // line for each clash. Inset forgives a slight touch: a picture of 200 by 100 counts as
        // 180 by 90 around the same centre, so 10 at either side and 5 above and below may be
        // overlapped.
        return
            from shown in (Node?[])[stage.Highlight.Source, stage.SecondHighlight.Source]
            where shown is not null
            from part in speech
            where part.Item2.Overlaps(Inset(shown.CanvasBox))
            select $"{part.Item1} over {shown.Name}";

        // Pictures keep a margin of their own.
        static Rect Inset(Rect box) => Rect.Around(box.Centre, 0.9f * box.Size);
    }

    /// <summary>A moment is any new thing on screen while the skip button is usable.</summary>
    static int PlayToMoment(Playtest game, int moment)
    {
        // The entries are tuples, which compare by value even when boxed, so a combination that
        // comes back later is not counted again.
        var seen = new HashSet<object>();
        var stage = game.Tutorial;
        // The order of the conditions matters: Add runs only while the skip button can be tapped,
        // and it is true only for a new combination. The play therefore stops at the instant the
        // wanted moment first appears. Rehearsal and replays must play with the same options, or
        // their numbers would mean different moments.
        game.PlayTutorial(new(Hurries: true, Losses: 1), until: () => game.CanTap(stage.SkipButton)
            && seen.Add((game.TutorialStep, stage.Dialogue.PhraseIndex, stage.Sensei.ContinueButton.IsLive, stage.Hand.Target))
            && seen.Count == moment);
        return seen.Count;
    }

    /// <summary>
    /// Turns a brief of FullRun into the kind and name sent to analytics: +Core becomes a Start
    /// named "Tutorial startCore", and intro1 a Start named "tutor intro1". An empty brief would
    /// throw, so the list must not end in a comma.
    /// </summary>
    static (AnalyticsKind, string) Spelt(string brief) => brief[0] switch
    {
        '+' => (AnalyticsKind.Start, "Tutorial start" + brief[1..]),
        '-' => (AnalyticsKind.Complete, "Tutorial passed" + brief[1..]),
        '!' => (AnalyticsKind.Design, brief[1..]),
        _ => (AnalyticsKind.Start, "tutor " + brief),
    };
}
