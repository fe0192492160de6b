using System.Diagnostics;

namespace Mirrowan.Tools;

/// <summary>
/// Plays seeds side by side and tells how far it has come. A seed that throws, or plays no frame for a while, ends as a fault with
/// its trail of last moves, and the others play on: a check that can hang or crash could not be trusted to fail.
/// </summary>
sealed class SeedRunner(Func<int, Monkey> start, TextWriter progress)
{
    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(50);
    static readonly TimeSpan ProgressEvery = TimeSpan.FromSeconds(15);

    /// <summary>A frame takes about a millisecond, and a wait for the network is played frame by frame: this long without one is a hang.</summary>
    public TimeSpan Stillness { get; init; } = TimeSpan.FromSeconds(30);

    public sealed record Outcome(SortedDictionary<int, string> Faults, double Played, List<Coverage> Reached);

    public Outcome Run(IReadOnlyCollection<int> seeds)
    {
        var (watch, waiting, playing) = (Stopwatch.StartNew(), new Queue<int>(seeds), new List<Seed>());
        var outcome = new Outcome([], 0, []);
        var (done, played, shown) = (0, 0.0, TimeSpan.Zero);
        while (waiting.Count > 0 || playing.Count > 0)
        {
            while (playing.Count < Environment.ProcessorCount && waiting.TryDequeue(out var number))
                playing.Add(Seed.Begin(number, start));
            Thread.Sleep(Poll);

            var faultsBefore = outcome.Faults.Count;
            foreach (var seed in playing.Where(seed => seed.IsOver || seed.StillFor() > Stillness).ToList())
            {
                var fault = seed.IsOver ? seed.Fault : seed.GiveUp($"it stands still: no frame for {Stillness.TotalSeconds:F0} s");
                if (fault is not null)
                    outcome.Faults[seed.Number] = fault;
                if (seed is { IsOver: true, Reached: { } reached })
                {
                    played += seed.Played;
                    outcome.Reached.Add(reached);
                }

                playing.Remove(seed);
                done++;
            }

            if (watch.Elapsed - shown >= ProgressEvery || outcome.Faults.Count > faultsBefore)
            {
                shown = watch.Elapsed;
                var faults = outcome.Faults.Count == 0 ? "" : $" (seed {string.Join(", ", outcome.Faults.Keys.TakeLast(10))})";
                progress.WriteLine($"monkey: {done} of {seeds.Count} seeds, {Verdict.Faults(outcome.Faults.Count)} so far{faults}, {watch.Elapsed.TotalSeconds:F0} s");
            }
        }

        return outcome with { Played = played };
    }

    /// <summary>One seed on a thread of its own, which is left behind if it hangs.</summary>
    sealed class Seed
    {
        long framesSeen = -1, stillSince = Stopwatch.GetTimestamp();
        volatile Monkey? monkey;
        volatile bool isOver, isGivenUp;

        Seed(int number) => Number = number;

        public int Number { get; }
        public bool IsOver => isOver;
        public string? Fault { get; private set; }
        public double Played { get; private set; }
        public Coverage? Reached { get; private set; }

        public static Seed Begin(int number, Func<int, Monkey> start)
        {
            var seed = new Seed(number);
            new Thread(() => seed.Play(start)) { IsBackground = true, Name = $"seed {number}" }.Start();
            return seed;
        }

        /// <summary>How long it has played no frame; read on the runner's thread alone.</summary>
        public TimeSpan StillFor()
        {
            var frames = monkey?.Frames ?? -1;
            if (frames != framesSeen)
                (framesSeen, stillSince) = (frames, Stopwatch.GetTimestamp());
            return Stopwatch.GetElapsedTime(stillSince);
        }

        public string GiveUp(string fault)
        {
            isGivenUp = true;
            monkey?.Abandon();
            return monkey?.Report(fault) ?? $"{fault} while it starts";
        }

        void Play(Func<int, Monkey> start)
        {
            try
            {
                monkey = start(Number);
                if (isGivenUp)
                    monkey.Abandon();
                Fault = monkey.Run();
                (Played, Reached) = (monkey.Played, monkey.Coverage);
            }
            catch (PlaytestException error) when (monkey is null)
            {
                Fault = $"it could not start: {error.Message}";
            }
            catch (Exception error)
            {
                Fault = monkey?.Report(Threw(error)) ?? $"it could not start: {Threw(error)}";
            }
            finally
            {
                End();
            }
        }

        void End()
        {
            try
            {
                monkey?.Dispose();
            }
            catch (Exception error)
            {
                Fault ??= $"it could not close: {Threw(error)}";
            }

            isOver = true;
        }

        static string Threw(Exception error) =>
            $"the tool threw {error.GetType().Name}: {error.Message} {error.StackTrace?.Split('\n')[0].Trim()}";
    }
}
