/*
 * Plays the temple screen: its row of boss cards, its row of belts, the way to the album, and the
 * boss fights that start there. Tests start a Playtest at a chosen level, open the temple from the
 * main menu or through Play, and then read boss states from the map config or measure what the
 * cards draw. A boss belongs both to the temple and to a level of the map, so the fight tests
 * check his state and the level's stars together.
 */
using Mirrowan.Game.Meta;
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tests;

public class TempleTests
{
    // A card shrunk to the side has a frame this wide on the canvas.
    const float FrameWidth = 18;

    /// <summary>
    /// The bosses here stand at levels 5 and 10. At level 4 the first is still closed, at 5 he is
    /// the next to fight, and at 6 he has been beaten on the way.
    /// </summary>
    [Theory]
    [InlineData(4, 0, BossState.Closed)]
    [InlineData(5, 0, BossState.Ready)]
    [InlineData(6, 0, BossState.Beaten)]
    [InlineData(10, 1, BossState.Ready)]
    internal void A_boss_is_ready_once_the_temple_finds_his_land_cleared(int level, int boss, BossState state)
    {
        using var game = Playtest.Start(Profile.AtLevel(level));

        game.Tap(game.MainMenu.TempleButton);

        Assert.Equal(state, game.Data.MapConfig.Bosses[boss].Boss!.State);
        // Bosses are indexed from 0 but BossCard counts from 1, hence the added one.
        Assert.Equal(state == BossState.Ready, game.BossCard(boss + 1).FightButton.Interactable);
    }

    /// <summary>
    /// Two levels are tried in one language each, and level 36, with everything won, in every
    /// language. Each case comes once for the boss cards and once for the belts.
    /// </summary>
    public static TheoryData<string, int, bool> SideCards()
    {
        var cases = new TheoryData<string, int, bool> { { "English", 2, false }, { "German", 15, false }, { "English", 2, true }, { "German", 15, true } };
        foreach (var language in Enum.GetNames<Language>())
        {
            cases.Add(language, 36, false);
            cases.Add(language, 36, true);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(SideCards))]
    public void A_side_card_shows_only_the_words_that_are_seen_whole_and_large_enough(string language, int level, bool isOfBelts)
    {
        // Marks the swipe hint as already shown, so that it does not appear over the cards being
        // measured.
        using var game = Playtest.Start(Profile.AtLevel(level).With(TempleMenu.HintShownKey, 1));
        game.Core.Language.SetLanguage(Enum.Parse<Language>(language));
        game.Tap(game.MainMenu.TempleButton);
        if (isOfBelts)
            game.Tap(game.Temple.BeltsButton);
        var row = isOfBelts ? game.Temple.Belts : game.Temple.Cards;
        var pager = row.Pager;
        // Faults are gathered over all cards and reported together at the end, so one run names
        // every bad label. The set drops repeats and keeps the order steady.
        var faults = new SortedSet<string>();
        for (var card = 0; card < pager.Count.Value; card++)
        {
            game.TurnTo(row, card);
            game.Wait(1);
            // The card in front is the slot whose "side card" pointer area is hidden. Single
            // throws if no slot or more than one fits, so a row caught without a clear front card
            // fails here.
            var inFront = pager.Children.Single(slot => slot.Subtree().Any(node => node is PointerArea { Name: "side card", Visible: false })).CanvasBox;
            // The size is the font size times the label's vertical scale on the canvas: 60 units
            // at a scale of 0.5 give 30, which is under 36 and a fault. Being cut is judged only
            // for labels centred outside the front card: they may neither cross the canvas's sides
            // nor touch the front card. Labels on the front card are judged by size alone.
            faults.UnionWith(
                from label in pager.Subtree().OfType<Label>()
                where Playtest.IsDrawn(label) && label.Text != ""
                let box = label.TextBox
                let size = label.FontSize * new Vector2(label.ToCanvas.M21, label.ToCanvas.M22).Length()
                let isCut = !inFront.Contains(box.Centre) && (box.Left < 0 || box.Right > Canvas.Width || box.Overlaps(inFront))
                where isCut || size < 36
                select $"card {card}: {label.Text} {(isCut ? "cut" : $"at {size:0.#} units")}");
            // Each neighbour tells who or what it is, inside its card's frame: its face's line is never the one left out.
            foreach (var face in pager.Subtree().OfType<SideFace>().Where(face => face.Alpha > 0.99f && Playtest.IsDrawn(face.Parent!)))
            {
                // The line must keep clear of the frame on both sides: in a card reaching from 100
                // to 400 it has to lie within 118 and 382.
                var (line, frame) = (face.Line.TextBox, pager.Children.Single(slot => slot.Subtree().Contains(face)).CanvasBox);
                if (face.Line.Alpha < 0.99f)
                    faults.Add($"card {card}: {face.Line.Text} left out");
                else if (line.Left < frame.Left + FrameWidth || line.Right > frame.Right - FrameWidth)
                    faults.Add($"card {card}: {face.Line.Text} on its card's frame, {line.Left:0}..{line.Right:0} in {frame.Left:0}..{frame.Right:0}");
            }

            // A neighbour stands whole in the window, or nearly.
            faults.UnionWith(
                from slot in pager.Children.Where(Playtest.IsDrawn)
                where slot.CanvasBox.Left < -8 || slot.CanvasBox.Right > Canvas.Width + 8
                select $"card {card}: a neighbour {slot.CanvasBox.Left:0}..{slot.CanvasBox.Right:0} runs out of the window");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_first_frame_behind_the_logo_rehearses_the_cards_in_a_row_of_no_scene()
    {
        using var game = Playtest.Start(Profile.AtLevel(1), new() { WatchesLogo = true });

        // Begin is called directly while the logo still covers the game. Record.Exception gives
        // null only if nothing was thrown.
        Assert.Null(Record.Exception(game.Game.Begin));
    }

    [Fact]
    public void A_boss_waits_for_the_one_before_him()
    {
        // Overwrites the state the first boss would have at level 10, where he would already be
        // beaten.
        using var game = Playtest.Start(Profile.AtLevel(10).With("boss_1_bossState", 0));

        game.Tap(game.MainMenu.TempleButton);

        // The second boss's level has been reached, yet he stays closed because the first is not
        // beaten. The first is ready instead.
        Assert.Equal([BossState.Ready, BossState.Closed], game.Data.MapConfig.Bosses.Take(2).Select(boss => boss.Boss!.State));
    }

    [Fact]
    public void Play_leads_to_the_ready_boss_and_his_button_to_his_fight()
    {
        using var game = Playtest.Start(Profile.AtLevel(15).With("boss_3_bossState", (int)BossState.Ready).With("BeltRank", 1));

        game.Tap(game.MainMenu.PlayButton);
        // Gives the temple time to bring the ready boss's card to the front, since his button is
        // checked for a real tap, not just for being there.
        game.Wait(2.5);

        Assert.True(game.CanTap(game.BossCard(3).FightButton));
        game.FightReadyBoss();
        Assert.Equal("level_15", game.Fight.Spawner.EnemyData.NameKey);

        // The win must count twice over: as the third boss beaten, and as level 15 with three
        // stars, which moves the map to 16.
        game.WinAndReturn();
        Assert.Equal(3, game.Data.MapConfig.GetNumberOfDefeatedBoss());
        Assert.Equal((3, 16), (game.Core.Stars.GetResultOfLevel(15), game.Map.Controller.CurrentLevel));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(5, true)]
    [InlineData(35, false)]
    public void A_boss_won_in_the_temple_wins_his_level_once_even_after_a_crash(int level, bool isCrashed)
    {
        using var game = Playtest.Start(Profile.AtLevel(level));
        game.FightReadyBoss();
        // Costs one life, so a win straight after it earns two stars.
        game.Fight.Match.DeadZoneDamage();
        if (isCrashed)
        {
            // Kills the game in mid-fight and waits for the fight to come back by itself. The
            // expected three stars show that the life lost before the crash is not held against
            // the new attempt.
            game.Kill();
            game.WaitForFight();
        }

        var won = game.WinAndReturn();
        var (boss, stars) = (game.Data.MapConfig.GetEnemyOfLevel(level)!.Boss!, game.Core.Stars.GetResultOfLevel(level));
        // The first win pays 5 emeralds, with or without the crash.
        Assert.Equal((BossState.Beaten, isCrashed ? 3 : 2, 5), (boss.State, stars, won.Emeralds));
        Assert.Equal(level + 1, game.Map.Controller.CurrentLevel);

        // After the last boss the search's level is his, fought again as a replay; after any other it is the next level.
        game.StartCurrentLevel();
        var next = game.Fight.Spawner.EnemyData.Level;
        var again = game.WinAndReturn();
        // After level 5 the next fight is level 6, so level 5 keeps its stars. After 35 the same
        // level is replayed without loss, which lifts its two stars to three. Neither second win
        // pays emeralds again.
        Assert.Equal((Math.Min(level + 1, 35), level == 35 ? 3 : stars, 0), (next, game.Core.Stars.GetResultOfLevel(level), again.Emeralds));
    }

    [Fact]
    public void A_boss_who_is_not_beaten_waits_on_and_the_menu_has_its_music_back()
    {
        using var game = Playtest.Start(Profile.AtLevel(5));
        var boss = game.FightReadyBoss();
        game.LoseFight();
        game.ContinueToMenu();

        // A loss changes neither the boss's state nor the belt, so he can be fought again.
        Assert.Equal((BossState.Ready, BeltRank.BaseWhite), (boss.Boss!.State, game.Data.UserData.BeltRank));
        // The menu has two loops, and either one will do.
        Assert.True(game.IsAudible(SoundType.MetaLoop) || game.IsAudible(SoundType.MetaLoopTwo));
        // Boss fights must not be reported under the name that other fights use.
        Assert.DoesNotContain(game.Witness.Analytics, sent => sent.Name.StartsWith("Fights started", StringComparison.Ordinal));
        // With the boss still ready, Play has to lead to the temple again.
        game.Tap(game.MainMenu.PlayButton);
        Assert.True(game.IsShown(MenuName.Temple));
    }

    [Fact]
    public void With_everything_won_it_opens_at_the_last_card_and_a_story_read_loses_its_mark()
    {
        using var game = Playtest.Start(Profile.AtLevel(36));
        game.Tap(game.MainMenu.TempleButton);
        // The index counts from 0, so the last of fifteen cards is 14. The seventh boss stands
        // just before it, on card 13.
        Assert.Equal(14, game.Temple.Cards.Pager.SelectedCard.Value);

        game.TurnTo(game.Temple.Cards, 13);
        game.Tap(game.BossCard(7).StoryButton);
        game.Tap(game.BossCard(7).CloseStoryButton);

        // Single also proves that no other boss was marked as read.
        Assert.Equal(7, game.Data.MapConfig.Bosses.Single(boss => boss.Boss!.PlayerViewedDescriptionOfThisBoss).LocationId);
    }

    [Fact]
    public void The_swipe_hint_is_shown_once_and_not_during_the_tutorial()
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        // Reads the hint while the temple is open and goes back before returning, so each call is
        // one whole visit that starts and ends at the main menu.
        bool VisitShowsHint()
        {
            game.Tap(game.MainMenu.TempleButton);
            var isShown = game.Temple.SwipeHint.IsLive;
            game.Tap(game.Temple.BackButton);
            return isShown;
        }

        // A visit during the tutorial must not use up the single showing: the first visit after it
        // still shows the hint.
        game.Core.Tutorial.TutorialCompleted = false;
        Assert.False(VisitShowsHint());
        game.Core.Tutorial.TutorialCompleted = true;
        Assert.True(VisitShowsHint());
        Assert.False(VisitShowsHint());
        // The hint stays away after a restart only if its showing was stored.
        game.Restart();
        Assert.False(VisitShowsHint());
    }

    [Fact]
    public void The_swipe_hint_leaves_every_text_on_every_card_clear()
    {
        // The hint is marked as shown so that it does not start by itself; the loop switches it on
        // by hand for each card.
        using var game = Playtest.Start(Profile.AtLevel(15).With(TempleMenu.HintShownKey, 1));
        game.Tap(game.MainMenu.TempleButton);
        var (cards, hint) = (game.Temple.Cards, game.Temple.SwipeHint);
        for (var card = 0; card < cards.Pager.Count.Value; card++)
        {
            game.TurnTo(cards, card);
            game.Wait(1);
            hint.Active = true;

            // Over a whole sweep of the hand.
            for (var frame = 0; frame < 20; frame++)
            {
                // Twenty steps of 0.08 seconds cover 1.6 seconds of the hand's movement.
                game.Wait(0.08);
                // Compares the box of every image in the hint with every drawn label in the game,
                // not only those on the card. Boxes are compared, not pixels, so a transparent
                // corner over a text fails too.
                var covered = game.Labels.Where(Playtest.IsDrawn)
                    .Where(label => hint.Subtree().OfType<Image>().Any(part => part.CanvasBox.Overlaps(label.CanvasBox)));
                Assert.Empty(covered.Select(label => $"card {card}: {label.Text}"));
            }

            hint.Active = false;
        }
    }

    [Fact]
    public void The_belts_and_the_album_lead_back_to_the_temple()
    {
        using var game = Playtest.Start(Profile.AtLevel(12).With("Cups", 1));
        game.Tap(game.MainMenu.TempleButton);

        game.Tap(game.Temple.BeltsButton);
        Assert.Equal(2, game.Temple.Belts.Pager.SelectedCard.Value);
        // Changed while the belts are open, so the number on the card has to follow the value
        // without a new visit.
        game.Data.UserData.WinNeededToNextRank.Value = 42;
        Assert.True(game.Shows("42"));
        game.Tap(game.Temple.CloseBeltsButton);
        game.Tap(game.Temple.AlbumButton);
        game.Tap(game.Album.ToTempleButton);
        game.Tap(game.Temple.AlbumButton);

        // Jumps to the menu straight from the album, without its way back to the temple. The
        // temple opened afterwards must still lead back to the main menu, not to the album.
        game.Core.Game.SetState(GameState.Menu);
        game.WearSkin("skin_ginger");
        game.Tap(game.MainMenu.TempleButton);
        game.Tap(game.Temple.BackButton);
        Assert.True(game.IsShown(MenuName.MainMenu));
    }
}
