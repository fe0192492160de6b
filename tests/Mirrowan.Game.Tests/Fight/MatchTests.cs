/*
 * Checks how a fight keeps count of hits, lives and score, and when it ends. All tests but the
 * one-figure one begin with Dojo.Quiet, so only figures dropped by the test reach the paws. Meet
 * drops a row and returns when it is gone; some tests also call the match directly to reach a rare
 * state. Lives start at 3, and a hit takes one from the opponent's health and adds one to the
 * score.
 */
using Mirrowan.Game.Fight;

namespace Mirrowan.Game.Tests;

public class MatchTests
{
    /// <summary>
    /// The left paw starts as scissors. Paper is a hit and leaves the paw in play, scissors draw
    /// and grey it for 1 s, and rock costs a life and greys it for 2 s.
    /// </summary>
    [Theory]
    [InlineData("Paper", 1, 3, 0, "MatchWin")]
    [InlineData("Scissor", 0, 3, 1, "MatchDraw")]
    [InlineData("Rock", 0, 2, 2, "MatchLose")]
    public void A_figure_meets_the_scissors(string figure, int hits, int lives, int secondsOut, string sound)
    {
        using var game = Dojo.Quiet();
        var (match, hand) = (game.Fight.Match, game.Fight.Battlefield.PlayerHands[0]);

        game.Meet((0, Enum.Parse<FigureType>(figure)));

        Assert.Equal((hits, hits), (match.EnemyMaxHealth - match.EnemyHealth, game.Core.Game.SessionScore.Value));
        Assert.Equal((lives, lives), (match.CurrentHealth, game.FullHearts()));
        Assert.True(game.IsAudible(Enum.Parse<SoundType>(sound)));
        var since = game.Scene.Clock.Time;
        game.WaitUntil(() => hand.IsInPlay);
        Assert.Equal(secondsOut, game.Scene.Clock.Time - since, tolerance: 0.05);
    }

    [Fact]
    public void A_figure_falls_through_a_grey_paw_and_costs_a_life_unless_another_is_swapped_in_under_it()
    {
        using var game = Dojo.Quiet();
        var blows = () => game.Witness.Lines.Count(line => line == "Play sound: MatchLose");
        game.Meet((0, FigureType.Rock));
        // Scissors would beat paper, but the rock has just greyed this paw, so the paper falls
        // through: lives go 3, 2, 1.
        game.Meet((0, FigureType.Paper));
        Assert.Equal((1, 0), (game.Fight.Match.CurrentHealth, game.Core.Game.SessionScore.Value));
        Assert.Equal(2, blows());

        game.Wait(1);
        // The paw is back by now. A draw greys it again without costing the last life, which
        // leaves the lane open for the rock.
        game.Meet((0, FigureType.Scissor));
        var rock = game.Drop(0, FigureType.Rock);
        game.WaitUntil(() => rock.TipY > Lanes.HandsY);
        // Brings the paper paw from the middle under a rock whose tip has already passed the
        // hands' line. The hit shows that such a figure can still be met.
        game.Swipe(SwipeZoneType.Left, SwipeDirection.Right);

        Assert.Equal((1, 1), (game.Fight.Match.CurrentHealth, game.Core.Game.SessionScore.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fight_ends_once_when_one_row_holds_the_last_hit_and_the_last_life(bool isWon)
    {
        using var game = Dojo.Quiet();
        var (match, ends) = (game.Fight.Match, new List<(int, int)>());
        match.FightCompletedEvent.Subscribe((left, full) => ends.Add((left, full)));
        match.RestartHealth(1);
        while (match.EnemyHealth > 1)
            match.AddScore();

        (int, FigureType)[] row = [(0, FigureType.Paper), (1, FigureType.Scissor)];
        // Paper loses to the left paw and scissors beat the middle one. Both land together, so the
        // order in which they were dropped decides the fight.
        game.Meet(isWon ? row : [row[1], row[0]]);
        // Calls after the end must change nothing: neither a second end, nor another win or loss,
        // nor more score.
        match.AddScore();
        match.DeadZoneDamage();

        Assert.Equal([(isWon ? 1 : 0, 3)], ends);
        Assert.Equal(match.EnemyMaxHealth - (isWon ? 0 : 1), game.Core.Game.SessionScore.Value);
        Assert.Equal(isWon ? (1, 0) : (0, 1), (game.Data.StatsData.TotalWins, game.Data.StatsData.TotalLosses));
        Assert.False(game.CanTap(game.Fight.Header.PauseButton));
    }

    [Fact]
    public void Until_the_tutorial_allows_it_a_fight_is_not_lost_and_lives_stop_at_minus_one()
    {
        using var game = Dojo.Quiet();
        var reported = new List<int>();
        game.Fight.Match.OnHealthDamaged.Subscribe(reported.Add);
        game.Core.Tutorial.IsMetaIntroduce = false;

        for (var i = 0; i < 6; i++)
            game.Meet((0, FigureType.Rock));

        // Six rocks fall but only four losses are reported, from 2 down to -1.
        Assert.Equal([2, 1, 0, -1], reported);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Fact]
    public void A_life_given_back_stops_at_the_start_and_a_new_one_is_owned_up_to_the_maximum()
    {
        using var game = Dojo.Quiet();
        var match = game.Fight.Match;
        game.Meet((0, FigureType.Rock));
        match.AddHealth();
        // Lives go from 2 to 3 with the first call, and the second has no effect.
        match.AddHealth();
        Assert.Equal((3, 3), (match.CurrentHealth, game.FullHearts()));

        // As after a revive with one life.
        match.NewHealth = 1;
        game.Core.Game.StartFight();
        match.AddNewLife();
        match.AddNewLife();

        // The first new life raises the lives owned from 3 to 4 and the current ones from 1 to 2.
        // The second finds the maximum reached and adds to neither.
        Assert.Equal((4, 2, 2), (game.Data.UserData.Health, match.CurrentHealth, game.FullHearts()));
    }

    [Fact]
    public void The_one_figure_mode_keeps_one_paw_and_counts_lives_only_after_three_net_wins()
    {
        using var game = Playtest.Start(Profile.AtLevel(1));
        var (mode, spawner) = (game.Fight.OneFigure, game.Fight.Spawner);
        mode.Settings = mode.Settings with { IsEnabled = true, DisableBottomBounds = true };
        game.Core.Game.SetState(GameState.SearchingOpponent);
        game.Core.Game.StartFight();
        spawner.ClearGame();
        Assert.Equal([false, true, false], game.Fight.Battlefield.PlayerHands.Select(hand => hand.IsInPlay));

        // The lone paw is scissors, so the net count runs 1, 2, 1, 2, 3. The health bar stays
        // hidden until it reaches 3, and the rock in between costs no life.
        foreach (var figure in (FigureType[])[FigureType.Paper, FigureType.Paper, FigureType.Rock, FigureType.Paper, FigureType.Paper])
        {
            Assert.Equal(Vector2.Zero, game.Fight.Footer.HealthBar.Scale);
            game.Meet((1, figure));
            // Outlasts the 2 s for which a lost round greys the paw.
            game.Wait(2.1);
        }

        // No paw stands in this lane, and with the bottom bounds disabled a figure that falls
        // through costs nothing.
        game.Meet((0, FigureType.Rock));
        Assert.Equal((3, Vector2.One), (game.Fight.Match.CurrentHealth, game.Fight.Footer.HealthBar.Scale));
        game.Meet((1, FigureType.Rock));
        Assert.Equal(2, game.Fight.Match.CurrentHealth);
    }
}
