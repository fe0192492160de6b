namespace Mirrowan.Tools;

/// <summary>How one fight of a simulated player went. Its seconds run from the end of the countdown.</summary>
sealed record Bout(int Level, Skill Skill, int Stars, double Seconds, double SecondsPlayed)
{
    public bool IsWon => Stars > 0;

    /// <summary>A new game at that level, with the lives a player has there, from the main menu to the fight's end. No trick is picked.</summary>
    public static Bout Play(int level, Skill skill, int seed)
    {
        using var game = Playtest.Start(Profile.AtLevel(level), new() { Seed = seed });
        game.StartCurrentLevel();
        game.WaitUntil(() => game.Fight.Spawner.GameIsOn);
        var start = game.Scene.Clock.RealTime;

        // His slips must not follow the same random numbers as the opponent's rows.
        game.PlayFight(new SimulatedPlayer(game, skill, seed + 1_000_000));
        var end = game.Scene.Clock.RealTime;
        return new(level, skill, game.Data.MapConfig.GetEnemyOfLevel(level)!.WinResult, end - start, end);
    }
}
