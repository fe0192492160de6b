/*
 * Plays the way into a fight: the search for an opponent, the random search, and the pre-fight
 * screen with its tricks. Each test starts a Playtest, makes its choices on these screens, then
 * checks that the fight takes them over or that closing a screen leaves nothing running. Opponents
 * found by a search depend on the stars stored in the profile, so the starting level decides who
 * can be met.
 */
namespace Mirrowan.Game.Tests;

public class DuelScreenTests
{
    [Fact]
    public void The_trick_and_the_background_chosen_before_the_fight_are_the_fights()
    {
        using var game = Playtest.Start(Profile.AtLevel(22));
        game.OpenSearch();
        var card = game.Search.Tricks.Cards[1];
        game.Tap(card);
        game.Tap(game.Search.CurrentLevelButton);
        game.Wait(1);
        Assert.Equal(TrickStatus.Equipped, card.Trick.TrickStatus);
        // Kept before the fight is accepted, because the fight must show this very sprite and not
        // choose another from the enemy's backgrounds.
        var background = game.PreFight.Background.Sprite;

        game.AcceptFight();
        Assert.Same(card.Trick, game.Game.Tricks.System.CurrentSelectedTrick);
        Assert.Same(background, game.Fight.Board.Background.Sprite);
        Assert.Contains(background, game.Data.MapConfig.GetEnemyOfLevel(22)!.CoreBackgrounds);
    }

    [Fact]
    public void Closing_the_search_drops_the_trick_and_brings_the_music_back()
    {
        using var game = Playtest.Start(Profile.AtLevel(22));
        game.OpenSearch();
        game.Tap(game.Search.Tricks.Cards[0]);
        game.Tap(game.Search.CloseButton);
        // Taps the bare place where the button was, as the screen is closed. The wait after it
        // gives a search started by mistake time to show itself.
        game.TapAt(game.Search.FindOpponentButton.CanvasBox.Centre);
        game.Wait(8);

        Assert.Equal((GameState.Menu, null), (game.State, game.Game.Tricks.System.CurrentSelectedTrick));
        Assert.True(game.IsAudible(SoundType.MetaLoop) || game.IsAudible(SoundType.MetaLoopTwo));
        // The dropped search must not block a normal start.
        game.StartCurrentLevel();
    }

    [Fact]
    public void A_search_finds_only_opponents_with_stars_and_reports_each_fight_once()
    {
        // At level 3 only levels 1 and 2 have stars, so these are the two opponents that may be
        // met, and eight searches must meet both.
        using var game = Playtest.Start(Profile.AtLevel(3));
        var met = new HashSet<int>();
        for (var search = 0; search < 8; search++)
        {
            game.OpenSearch();
            game.Tap(game.Search.FindOpponentButton);
            game.SwipeToSearch();
            game.WaitForFight();
            met.Add(game.Fight.Spawner.EnemyData.Level);
            Assert.Same(game.Fight.Spawner.EnemyData.Face, game.Search.FaceToFace.EnemyFace.Sprite);
            // Leaves each fight unfinished, so that no win changes the stars from which the next
            // search picks.
            game.Tap(game.Fight.Header.PauseButton);
            game.Tap(game.Fight.PauseView.MenuButton);
        }

        Assert.Equal([1, 2], met.Order());
        // Eight searches must give exactly eight reports: a fight reported twice, or any other
        // event sent, would fail.
        Assert.Equal(Enumerable.Repeat("Fights started1", 8), game.Witness.Analytics.Select(sent => sent.Name));
    }

    [Fact]
    public void Only_a_swipe_to_the_left_starts_the_random_search_and_closing_it_leaves_nothing_behind()
    {
        using var game = Playtest.Start(Profile.AtLevel(1));
        game.Tap(game.MainMenu.RandomFightButton);
        // Right, down and up are the wrong ways, and 60 units to the left is too short to count as
        // a swipe.
        foreach (var way in (Vector2[])[new(300, 0), new(0, 300), new(0, -300), new(-60, 0)])
            game.Drag(new(540, 700), new Vector2(540, 700) + way);
        Assert.False(game.PreFight.Random.IsSearching);

        game.SwipeToSearch();
        Assert.Equal((true, GameState.SearchingOpponent), (game.PreFight.Random.IsSearching, game.State));
        game.Tap(game.PreFight.CloseButton);
        // Long enough for a search that survived the closing to reach a fight. The state must
        // still be Menu and the search's sound gone.
        game.Wait(8);
        Assert.Equal((false, GameState.Menu), (game.IsAudible(SoundType.OpponentSwipe), game.State));

        game.StartRandomFight();
        Assert.Equal(1, game.Fight.Spawner.EnemyData.Level);
    }

    [Fact]
    public void A_fight_that_starts_while_the_player_is_away_waits_paused()
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        game.OpenSearch();
        game.Tap(game.Search.FindOpponentButton);
        // The focus goes during the search, so the fight begins unseen. Continue can be tapped
        // only if the fight waits behind its pause view, and the full 3 lives show that it did not
        // run on.
        game.LoseFocus();
        game.Wait(30);
        game.RegainFocus();

        game.Tap(game.Fight.PauseView.ContinueButton);
        Assert.Equal((GameState.Playing, 3), (game.State, game.Fight.Match.CurrentHealth));
    }

    [Fact]
    public void A_swipe_that_begins_on_a_trick_starts_the_random_search_and_chooses_no_trick()
    {
        using var game = Playtest.Start(Profile.AtLevel(22));
        game.Tap(game.MainMenu.RandomFightButton);
        game.Wait(1);

        // The drag begins at the centre of a trick card and goes 400 units left, so the same touch
        // could be taken for a tap on the card. The swipe must win.
        var card = game.PreFight.Tricks.Cards[2].CanvasBox.Centre;
        game.Drag(card, card - new Vector2(400, 0));

        Assert.Equal((true, null), (game.PreFight.Random.IsSearching, game.Game.Tricks.System.CurrentSelectedTrick));
    }

    [Fact]
    public void The_one_figure_mode_puts_its_own_pictures_into_the_search()
    {
        // Gives level 2 stars although the map is still at level 1, so that the search has an
        // opponent to find.
        using var game = Playtest.Start(Profile.AtLevel(1).With("level_2", 3));
        var mode = game.Fight.OneFigure;
        mode.Settings = mode.Settings with { OverrideEnemySkins = true, EnemyBackground = game.Core.Look.Sprite("scenes/coop") };
        // Makes sure the two faces differ, or the check after the search would pass without the
        // mode doing anything.
        Assert.NotSame(mode.EnemySearchFace, game.Data.MapConfig.GetEnemyOfLevel(2)!.Face);

        game.FindOpponent();

        Assert.Same(mode.EnemySearchFace, game.Search.FaceToFace.EnemyFace.Sprite);
        Assert.Same(mode.EnemyBackground, game.Search.Background.Sprite);
        Assert.Same(mode.EnemyBackground, game.Fight.Board.Background.Sprite);
    }
}
