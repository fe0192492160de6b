namespace Mirrowan.Game.Tests;

public class BalanceTests
{
    [Fact]
    public void A_simulated_player_waits_for_his_reaction_and_keeps_his_pace()
    {
        using var game = Dojo.Quiet();
        var (player, swaps) = (new SimulatedPlayer(game, Skill.Novice with { WrongSwipes = 0 }), new List<double>());
        game.Fight.HandController.OnHandsSwapped.Subscribe((_, _) => swaps.Add(game.Scene.Clock.RealTime));

        // The rock has to come all the way from the right.
        var figure = game.Fight.Spawner.Spawn(0, FigureType.Scissor);
        game.PlayFight(player, until: () => figure.TipY >= SimulatedPlayer.ReadableTipY);
        var seenAt = game.Scene.Clock.RealTime;
        game.PlayFight(player, until: () => figure.IsToDestroy);

        Assert.Equal(2, swaps.Count);
        Assert.InRange(swaps[0] - seenAt, 0.6, 0.67);
        Assert.InRange(swaps[1] - swaps[0], 0.499, 0.52);
    }

    [Theory]
    [InlineData(7, "flawless", 10, 3, 20, false)]
    [InlineData(7, "flawless", 10, 2, 40, true)]
    [InlineData(7, "flawless", 9, 3, 40, true)]
    [InlineData(7, "skilled", 7, 1, 90, false)]
    [InlineData(7, "skilled", 6, 1, 40, true)]
    [InlineData(7, "novice", 1, 1, 19, true)]
    [InlineData(7, "novice", 1, 1, 91, true)]
    [InlineData(1, "novice", 8, 3, 40, true)]
    [InlineData(5, "novice", 4, 3, 40, true)]
    [InlineData(35, "novice", 3, 1, 40, true)]
    [InlineData(35, "skilled", 2, 1, 40, true)]
    [InlineData(35, "skilled", 5, 1, 40, false)]
    [InlineData(35, "skilled", 8, 1, 40, true)]
    public void Ten_fights_are_held_against_the_targets(int level, string player, int wins, int stars, double seconds, bool isMiss)
    {
        using var game = Playtest.Start(Profile.AtLevel(1), new() { WatchesLogo = true });
        var (map, skill) = (game.Data.MapConfig, Targets.Players.Single(entry => entry.Name == player).Skill);
        var tally = new Tally([.. Enumerable.Range(0, 10).Select(fight => new Bout(level, skill, fight < wins ? stars : 0, seconds, seconds))]);

        Assert.Equal(isMiss, new Targets(map).Misses(map.GetEnemyOfLevel(level)!, skill, tally).Any());
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(5, 4)]
    [InlineData(6, 4)]
    [InlineData(1, null)]
    [InlineData(35, null)]
    public void A_level_is_held_to_the_one_before_it_and_a_location_to_the_last_level_before_the_boss(int level, int? before)
    {
        using var game = Playtest.Start(Profile.AtLevel(1), new() { WatchesLogo = true });
        var map = game.Data.MapConfig;

        Assert.Equal(before, new Targets(map).Before(map.GetEnemyOfLevel(level)!, map.AllEnemiesInGame)?.Level);
        Assert.Null(new Targets(map).Before(map.GetEnemyOfLevel(3)!, [map.GetEnemyOfLevel(1)!, map.GetEnemyOfLevel(3)!]));
    }

    [Theory]
    [InlineData(3, 9, 6, false)]
    [InlineData(3, 9, 5, true)]
    [InlineData(3, 2, 9, false)]
    [InlineData(5, 9, 4, false)]
    [InlineData(5, 9, 3, true)]
    public void A_level_may_win_only_so_many_fewer_fights_than_the_one_before(int level, int winsBefore, int wins, bool isMiss)
    {
        using var game = Playtest.Start(Profile.AtLevel(1), new() { WatchesLogo = true });
        var map = game.Data.MapConfig;
        var (enemy, before) = (map.GetEnemyOfLevel(level)!, map.GetEnemyOfLevel(level - 1)!);

        Assert.Equal(isMiss, Targets.Step(enemy, before, Tally(enemy, wins), Tally(before, winsBefore)) is not null);

        static Tally Tally(EnemyData enemy, int wins) =>
            new([.. Enumerable.Range(0, 10).Select(fight => new Bout(enemy.Level, Skill.Novice, fight < wins ? 2 : 0, 40, 40))]);
    }

    [Theory]
    [InlineData(2, 3, false)]
    [InlineData(1, 2, true)]
    [InlineData(1, 3, true)]
    public void Each_location_must_bring_fewer_stars_a_fight_than_the_one_before(int first, int secondWithALoss, bool isMiss)
    {
        using var game = Playtest.Start(Profile.AtLevel(1), new() { WatchesLogo = true });
        var enemies = game.Data.MapConfig.AllEnemiesInGame.Where(enemy => enemy.LocationId <= 2).ToList();
        var bouts = enemies.SelectMany(enemy => enemy.LocationId == 1
            ? new[] { Fight(enemy, first) }
            : new[] { Fight(enemy, secondWithALoss), Fight(enemy, 0) }).ToList();

        Assert.Equal(isMiss, Targets.FlatSteps(Targets.StarsByLocation(enemies, bouts)).Any());

        static Bout Fight(EnemyData enemy, int stars) => new(enemy.Level, Skill.Novice, stars, 40, 40);
    }
}
