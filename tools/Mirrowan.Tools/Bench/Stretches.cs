using System.Diagnostics;
using Mirrowan.Game.Fight;

namespace Mirrowan.Tools;

/// <summary>Long stretches of play, measured as a whole.</summary>
static class Stretches
{
    public const int Fights = 100;

    const int LevelOfQuietFight = 12;

    /// <summary>From a new profile through the tutorial and the campaign, and fights on until there were a hundred.</summary>
    /// <returns>The memory resident after each fight, and the live managed heap.</returns>
    public static (List<long> Resident, List<long> Heap) Campaign(Playtest game)
    {
        var (resident, heap) = (new List<long>(), new List<long>());
        using var counting = game.Fight.Match.FightCompletedEvent.Subscribe((_, _) =>
        {
            heap.Add(GC.GetTotalMemory(forceFullCollection: true));
            resident.Add(Environment.WorkingSet);
        });
        game.PlayTutorial();
        new Journey(game, seed: 1).PlayToCredits();
        var player = new SimulatedPlayer(game, Skill.Flawless);
        while (resident.Count < Fights)
        {
            game.FindOpponent();
            game.PlayFight(player);
            game.ContinueToMenu();
        }

        return (resident, heap);
    }

    /// <summary>A fight's frames in which no figure comes, goes or is judged.</summary>
    /// <returns>How many there were, how many allocated and how much, how many of those had a swipe, and the full collections.</returns>
    public static (int Quiet, int Allocating, long Bytes, int Swiped, int FullCollections) QuietFight(BenchWindow window)
    {
        var (quiet, allocating, bytes, swiped, isEventful, isSwiped, figures) = (0, 0, 0L, 0, false, false, 0);
        var isWatched = false;
        using var game = Playtest.Start(Profile.Fighting(LevelOfQuietFight), window.Setup(afterEachFrame: game =>
        {
            var spawner = game.Fight.Spawner;
            if (isWatched && spawner.GameIsOn && !isEventful && spawner.FiguresList.Count <= figures)
            {
                quiet++;
                allocating += window.LastAllocated > 0 ? 1 : 0;
                swiped += window.LastAllocated > 0 && isSwiped ? 1 : 0;
                bytes += window.LastAllocated;
            }

            (isEventful, isSwiped, figures) = (false, false, spawner.FiguresList.Count);
        }));
        var spawner = game.Fight.Spawner;
        using var judged = spawner.OnFigureJudged.Subscribe((_, _) => isEventful = true);
        using var missed = spawner.OnFigureMissed.Subscribe(_ => isEventful = true);
        using var destroyed = spawner.OnFigureDestroyed.Subscribe(_ => isEventful = true);
        using var swipes = game.Fight.Swipes.SwipeEvent.Subscribe(_ => isSwiped = true);
        game.WaitForFight();
        var collections = GC.CollectionCount(GC.MaxGeneration);
        isWatched = true;
        game.PlayFight(new SimulatedPlayer(game, Skill.Flawless));
        isWatched = false;
        return (quiet, allocating, bytes, swiped, GC.CollectionCount(GC.MaxGeneration) - collections);
    }

    /// <summary>How many times faster than real time the tutorial and the campaign go with no window at all.</summary>
    public static double WindowlessSpeed()
    {
        var watch = Stopwatch.StartNew();
        using var game = Playtest.Start(Profile.Empty);
        game.PlayTutorial();
        new Journey(game, seed: 1).PlayToCredits();
        return game.Scene.Clock.RealTime / watch.Elapsed.TotalSeconds;
    }
}
