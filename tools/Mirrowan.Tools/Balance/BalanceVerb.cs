/*
 * Plays many simulated fights on each chosen level and judges their results by the rules in
 * Targets. Run numbers the fights with seeds, PlayAll plays them in parallel, and Doubtful picks
 * the levels whose steps look wrong so that they are fought again. Report then tallies both rounds
 * together, prints the table and returns the misses for the verdict. If a fight broke down, the
 * faults are given in place of the report.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Mirrowan.Tools;

static class BalanceVerb
{
    /// <summary>
    /// Milestone levels are held to bands of win rate, such as 30 to 70%, which few fights can't
    /// settle. At the default of 20 fights each player has 100 there.
    /// </summary>
    const int MilestoneFactor = 5;

    // Two win rates of ten fights each can lie far apart by chance alone: what compares them is judged over this many times more.
    const int DoubtFactor = 5;

    public static Command Command()
    {
        var fights = new Option<int>("--fights")
        {
            Description = $"For each level and player; {MilestoneFactor} times as many on level 1, the first boss and the last, "
                + $"and {DoubtFactor} times as many again on the levels of a step, from level to level or location to location, that looks wrong.",
            DefaultValueFactory = _ => 20,
        };
        var seed = new Option<int>("--seed") { Description = "The first fight's seed.", DefaultValueFactory = _ => 1 };
        var levels = new Option<int[]>("--levels") { Description = "Only these.", AllowMultipleArgumentsPerToken = true };
        var command = new Command("balance", "Measures the win rate, stars and length of every level for the simulated players.")
        {
            fights, seed, levels,
        };
        command.SetAction(args => Run(args.GetValue(fights), args.GetValue(seed), args.GetValue(levels) ?? []));
        return command;
    }

    static int Run(int fights, int firstSeed, int[] only)
    {
        using var game = Playtest.Start(Profile.AtLevel(1));
        var targets = new Targets(game.Data.MapConfig);
        var enemies = game.Data.MapConfig.AllEnemiesInGame.Where(enemy => only.Length == 0 || only.Contains(enemy.Level)).ToList();
        // Averages and minimums further down need at least one bout, so an empty plan ends here.
        if (fights < 1 || enemies.Count == 0)
            return Verdict.Of("balance: no fights", ["--fights and --levels leave nothing to play"]);

        var (watch, seed, faults) = (Stopwatch.StartNew(), firstSeed, new ConcurrentQueue<string>());
        // Counting up the seed is a side effect of this query, so it must be run just once, as the
        // spread into a list below does. From seed 1 with 20 fights, a first enemy on level 1
        // takes seeds 1 to 100 for the first player and 101 to 200 for the second.
        var plan = from enemy in enemies
                   from player in Targets.Players
                   from fight in Enumerable.Range(0, targets.IsMilestone(enemy) ? fights * MilestoneFactor : fights)
                   select (enemy.Level, player.Skill, Seed: seed++);
        var bouts = PlayAll([.. plan], faults);
        // The doubts are listed before anything is replayed, and made distinct because a level can
        // be doubted from both sides. Seeds go on from the first round, so no fight is repeated. A
        // doubted pair with 20 fights ends with 120, a milestone with 200.
        var again = from doubt in Doubtful(enemies, bouts, targets).Distinct().ToList()
                    from fight in Enumerable.Range(0, fights * DoubtFactor)
                    select (doubt.Level, doubt.Skill, Seed: seed++);
        var replayed = PlayAll([.. again], faults);
        bouts.AddRange(replayed);
        // Played seconds are summed over fights that ran side by side, so this is the speed of the
        // whole machine and not of one game.
        var speed = bouts.Sum(bout => bout.SecondsPlayed) / watch.Elapsed.TotalSeconds;
        return Verdict.Of(
            $"balance: {bouts.Count} fights on {enemies.Count} levels, {replayed.Count} of them to judge a close step, "
                + $"in {watch.Elapsed.TotalSeconds:F0} s, {speed:F0} times real time",
            faults.IsEmpty ? Report(enemies, bouts, targets) : faults);
    }

    /// <summary>
    /// Each fight has a game of its own, so they share nothing here but the two concurrent
    /// collections. Bouts come back in no fixed order, which is why tallies select by level and
    /// skill. A PlaytestException costs only its own fight.
    /// </summary>
    static List<Bout> PlayAll(List<(int Level, Skill Skill, int Seed)> plan, ConcurrentQueue<string> faults)
    {
        var bouts = new ConcurrentBag<Bout>();
        Parallel.ForEach(plan, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, fight =>
        {
            try
            {
                bouts.Add(Bout.Play(fight.Level, fight.Skill, fight.Seed));
            }
            catch (PlaytestException error)
            {
                faults.Enqueue($"level {fight.Level}, seed {fight.Seed}: {error.Message}");
            }
        });
        return [.. bouts];
    }

    /// <summary>
    /// Prints each row as it judges it. An empty list means that every target was met.
    /// </summary>
    static List<string> Report(List<EnemyData> enemies, List<Bout> bouts, Targets targets)
    {
        var misses = enemies.Where(Targets.RowsOverlap).Select(enemy => $"level {enemy.Level}: its rows overlap").ToList();
        PrintRow("", Targets.Players.Select(player => player.Name));
        PrintRow("level    health", Targets.Players.Select(_ => Tally.Heading));
        foreach (var enemy in enemies)
        {
            var cells = new List<string>();
            foreach (var (name, skill) in Targets.Players)
            {
                var tally = TallyOf(enemy, skill, bouts);
                cells.Add(tally.ToString());
                misses.AddRange(targets.Misses(enemy, skill, tally).Select(miss => $"level {enemy.Level}: the {name} player {miss}"));
                // A level with none to be held to is passed over. For an ordinary level, a fall
                // from 90% to 60% is 30 points and still allowed, while one to 55% is a miss.
                if (targets.Before(enemy, enemies) is { } before && Step(enemy, before, skill, bouts) is { } step)
                    misses.Add($"level {enemy.Level}: the {name} player {step}");
            }

            PrintRow($"{enemy.Level,2} {(enemy.IsBoss ? "boss" : ""),-4} {enemy.HealthMin,3}..{enemy.HealthMax}", cells);
        }

        var locations = Targets.StarsByLocation(enemies, bouts);
        Console.WriteLine($"stars a fight, by location: {string.Join("  ", locations.Select(location => $"{location.Location}: {location.Stars:F2}"))}");
        misses.AddRange(Targets.FlatSteps(locations).Select(step => step.Miss));
        return misses;
    }

    /// <summary>The levels, and for whom, whose fights so far make a step from one level or location to the next look wrong.</summary>
    static IEnumerable<(int Level, Skill Skill)> Doubtful(List<EnemyData> enemies, List<Bout> bouts, Targets targets)
    {
        foreach (var enemy in enemies)
        {
            if (targets.Before(enemy, enemies) is not { } before)
                continue;
            foreach (var (_, skill) in Targets.Players.Where(player => Step(enemy, before, player.Skill, bouts) is not null))
            {
                // Both sides are replayed, since either win rate may be the one that chance has
                // shifted.
                yield return (enemy.Level, skill);
                yield return (before.Level, skill);
            }
        }

        // A location's stars are averaged over its levels and all the players, so a flat step
        // can't be laid to one of them: everything played at both locations is fought again.
        var flat = Targets.FlatSteps(Targets.StarsByLocation(enemies, bouts)).SelectMany(step => new[] { step.Before, step.After }).ToHashSet();
        foreach (var enemy in enemies.Where(enemy => flat.Contains(enemy.LocationId)))
        {
            foreach (var (_, skill) in Targets.Players)
                yield return (enemy.Level, skill);
        }
    }

    static string? Step(EnemyData enemy, EnemyData before, Skill skill, List<Bout> bouts) =>
        Targets.Step(enemy, before, TallyOf(enemy, skill, bouts), TallyOf(before, skill, bouts));

    static Tally TallyOf(EnemyData enemy, Skill skill, List<Bout> bouts) => new(bouts.FindAll(bout => bout.Level == enemy.Level && bout.Skill == skill));

    /// <summary>
    /// A cell's 19 columns are the length of Tally.Heading, so a longer heading needs a wider cell
    /// here.
    /// </summary>
    static void PrintRow(string head, IEnumerable<string> cells) =>
        Console.WriteLine($"{head,-16}{string.Concat(cells.Select(cell => $" | {cell,-19}"))}".TrimEnd());
}
