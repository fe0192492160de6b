/*
 * Judges the game's speed and memory against the limits below and gives one verdict. Run measures
 * program launches, first showings, a campaign, a quiet fight and then the tours, with a floor
 * workload between them; each stage prints its figures through Note and adds its misses to one
 * shared list. Campaign memory is taken in a child process: CampaignIn starts this program with a
 * hidden option, WriteCampaign plays there and writes JSON, and JudgeCampaign judges it. With
 * --software the launches, campaigns, quiet fight and windowless run are left out, and frames have
 * looser limits.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Mirrowan.Desktop.Platform;
using Serilog;

namespace Mirrowan.Tools;

/// <summary>Frame time, allocation and memory of every screen in a real window, beside a floor workload measured in the same run.</summary>
static class BenchVerb
{
    const int FloorFramesBetweenTours = 120;
    /// <summary>
    /// Applies to each screen's median frame: beside a floor of 1.5 ms, a screen may take 3 ms.
    /// </summary>
    const double MostTimesFloor = 2;
    /// <summary>
    /// In milliseconds, about two frames at sixty a second.
    /// </summary>
    const double LongestFrame = 33;

    // Two frames at the processor's thirty a second.
    const double LongestFrameByProcessor = 66;
    /// <summary>
    /// In milliseconds, one frame at sixty a second: 1000 / 60 is just under 16.7.
    /// </summary>
    const double SmoothFrame = 16.7;
    /// <summary>
    /// Serves both as the least share of smooth frames and as the percentile shown in the tables'
    /// 99% column.
    /// </summary>
    const double SmoothShare = 0.99;
    const double LeastFramesPerSecond = 30;
    const double MostTimesYardstick = 1.5;
    const double MostMegabytes = 250;
    const double MostMegabytesAtCanvasSize = 400;
    /// <summary>
    /// Shared by the parser and by CampaignIn, which starts the child with it, so the two can't
    /// drift apart.
    /// </summary>
    const string CampaignOption = "--campaign-in";
    /// <summary>
    /// A fraction: 200 MB may become 209 MB, which is 4.5% more, but not 211 MB.
    /// </summary>
    const double MostGrowth = 0.05;
    const double MostCoreShare = 0.02;
    const double LeastSpeedUp = 300;
    const double Megabyte = 1 << 20;

    /// <summary>
    /// Given both to this process's window and to the child's start-up, so that both campaigns are
    /// drawn alike.
    /// </summary>
    const int DrawnInCampaign = 6;

    static string CanvasSize => $"{Canvas.Width}x{Canvas.Height}";

    public static Command Command()
    {
        var software = new Option<bool>("--software") { Description = "Draws with the processor, and asks only for 30 frames a second." };
        var campaign = new Option<string?>(CampaignOption) { Hidden = true };
        var command = new Command("bench", $"Measures every screen in a {BenchWindow.Width}x{BenchWindow.Height} window, and memory in a "
            + $"{CanvasSize} one too; needs a display that large, and xdotool.")
        {
            software,
            campaign,
        };
        // Only a process started with the hidden option has a size here. It plays the campaign and
        // judges nothing.
        command.SetAction(args => args.GetValue(campaign) is { } size ? WriteCampaign(size) : Run(args.GetValue(software)));
        return command;
    }

    static int Run(bool isSoftware)
    {
        // The memory measured is this process's, so it must live as the game does.
        NativeHeap.KeepArenasFew();
        // Declared outside the try, so that what was found before a stop is still reported with
        // the reason for it.
        var (faults, watch, witness, ways) = (new List<string>(), Stopwatch.StartNew(), new Witness(), new WaysDrawn());
        try
        {
            if (!isSoftware)
                MeasurePrograms(faults);
            // Taken before the bench opens its own window and plays the campaign that makes the
            // later screens warm.
            JudgeCold(ColdPass.Measure(isSoftware, ways), isSoftware, faults);

            // The witness collects what the window logs, which is what explains a failure to get
            // OpenGL below. Being declared first, the log is also disposed after the window that
            // writes to it.
            using var log = new LoggerConfiguration().WriteTo.Sink(witness).CreateLogger();
            using var window = new BenchWindow(isSoftware, log);
            if (!isSoftware && !window.UsesGl)
                throw new BenchException("OpenGL can't be used: " + string.Join(' ', witness.Lines));
            // Must be set before the stretches, which put this same log back after their campaign,
            // and before the tours, whose frames Judge reads from it.
            window.Log = new FrameLog();
            if (!isSoftware)
                MeasureStretches(window, faults);

            // After the memory has been measured, as the game holds none of its pictures.
            using var floor = new FloorWorkload();
            // This run's times are thrown away, so the floor's own first frames don't count.
            // MeasureTours starts with a run that does.
            floor.Run(window, FloorFramesBetweenTours);
            var floorTimes = MeasureTours(window, floor, faults);
            var floorMedian = floorTimes.Median();
            Note($"floor workload: median {floorMedian:F2} ms over {floorTimes.Count} frames between the tours");
            var screens = Judge(window.Log, floorMedian, isSoftware, faults);
            // The cold pass was handed the same collection, so the check below covers first
            // showings and warm screens together.
            ways.AddRange(window.Ways.InOrder);
            Note($"the game drew in {ways.InOrder.Count} ways; the GPU's priming makes {GpuPriming.Ways.Count}");
            faults.AddRange(Priming.Unmade(ways, "cold and warm, the screens"));
            if (!isSoftware)
                MeasureWindowless(faults);
            return Verdict.Of($"bench: {screens}; in {watch.Elapsed.TotalMinutes:F1} minutes", faults);
        }
        catch (Exception error) when (error is BenchException or PlaytestException)
        {
            faults.Add(error.Message);
            return Verdict.Of("bench: stopped", faults);
        }
    }

    static void MeasurePrograms(List<string> faults)
    {
        using var runs = new ProgramRuns();
        // Both times are in seconds. Judging by their ratio lets the limit follow the machine: if
        // the plain window takes 200 ms, the logo may take 300 ms.
        var (game, yardstick) = runs.Launches();
        Note($"launch to the logo's picture: {game * 1000:F0} ms, a window showing one PNG {yardstick * 1000:F0} ms ({game / yardstick:F2}x)");
        Expect(game <= MostTimesYardstick * yardstick, $"the logo shows {game / yardstick:F2} times as late as a window's PNG", faults);

        var share = runs.MinimisedCoreShare();
        Note($"minimised: {share:P1} of a core");
        Expect(share < MostCoreShare, $"minimised, the game takes {share:P1} of a core", faults);
        Note(FirstLaunches.Judge(runs, faults, Note));
    }

    static void MeasureStretches(BenchWindow window, List<string> faults)
    {
        // Played here too, since it is what makes the tours warm: every picture, glyph and GPU program they show has been met.
        var (log, drawEvery) = (window.Log, window.DrawEvery);
        (window.Log, window.DrawEvery) = (null, DrawnInCampaign);
        // With the log taken off, these frames stay out of the screens' figures. The memory
        // readings are dropped, since only those from the child processes are judged.
        using (var game = Playtest.Start(Profile.Empty, window.Setup()))
            _ = Stretches.Campaign(game);
        (window.Log, window.DrawEvery) = (log, drawEvery);
        foreach (var (size, mostMegabytes) in (ReadOnlySpan<(string, double)>)[
            ($"{BenchWindow.Width}x{BenchWindow.Height}", MostMegabytes), (CanvasSize, MostMegabytesAtCanvasSize)])
        {
            // A null result means that the child failed, and error then holds what it wrote to its
            // standard error. The other size is still tried.
            if (CampaignIn(size, out var error) is { } memory)
                JudgeCampaign(size, memory, mostMegabytes, faults);
            else
                faults.Add($"in a {size} window: {error}");
        }

        var (quiet, allocating, bytes, swiped, collections) = Stretches.QuietFight(window);
        Note($"a fight: {allocating} of {quiet} quiet frames allocated, {swiped} of them with a swipe, {bytes} bytes in all; "
            + $"{collections} full collections");
        Expect(allocating == 0, $"{allocating} of {quiet} fight frames in which nothing spawned or scored allocated {bytes} bytes", faults);
        Expect(collections == 0, $"{collections} full collections during a fight", faults);
    }

    static void JudgeCampaign(string size, CampaignMemory memory, double mostMegabytes, List<string> faults)
    {
        var (most, resident, heap) = memory;
        // Growth is taken from the middle on, so that what is loaded once in the early fights
        // doesn't count as a leak. With 20 fights, half is 10 and last is 19: fight 11 is compared
        // with fight 20, over 9 fights. Both lists need an entry for each fight, as the indices
        // come from resident alone.
        var (half, last) = (resident.Count / 2, resident.Count - 1);
        var (growth, heapGrowth) = ((double)resident[last] / resident[half] - 1, (double)heap[last] / heap[half] - 1);

        // Rounded first, and negative zero made zero, so that a fall too small to show reads as +0.0%, not as -+0.0%.
        Note($"campaign and {resident.Count} fights in a {size} window: at most {most / Megabyte:F0} MB resident; after fight {half + 1} "
            + $"{resident[half] / Megabyte:F0} MB, after fight {last + 1} {resident[last] / Megabyte:F0} MB ({Math.Round(growth, 3) + 0.0:+0.0%;-0.0%}); "
            + $"live heap {heap[half] / Megabyte:F1} MB, then {heap[last] / Megabyte:F1} MB ({Math.Round(heapGrowth, 3) + 0.0:+0.0%;-0.0%})");
        Expect(most < mostMegabytes * Megabyte, $"{most / Megabyte:F0} MB were resident in a {size} window", faults);
        Expect(growth < MostGrowth, $"in a {size} window resident memory grew by {growth:P1} over the last {last - half} fights", faults);

        // What is held but never touched takes no page, and grows only here.
        Expect(heapGrowth < MostGrowth, $"in a {size} window the live heap grew by {heapGrowth:P1} over the last {last - half} fights", faults);
    }

    /// <summary>
    /// In a process of its own, as the player's game is one: this one's memory already holds what the bench found so far, what its
    /// looks at other programs' windows left, and its own window's pictures, none of which the game holds.
    /// </summary>
    static CampaignMemory? CampaignIn(string size, out string error)
    {
        using var process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["bench", CampaignOption, size])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Read alongside the standard output: if it were left until later, a child that filled
        // this pipe would block, and ReadToEnd below would wait for it without end.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        error = errors.Result.Trim();
        // The whole output is parsed as JSON, so a child that succeeds must write nothing else to
        // its standard output.
        return process.ExitCode == 0 ? JsonSerializer.Deserialize<CampaignMemory>(output) : null;
    }

    /// <summary>In the fresh process: the program's own start-up, the campaign, and the process's peak once the game has quit.</summary>
    static int WriteCampaign(string sizeName)
    {
        // 540x960 gives a width of 540 and a height of 960. A name with one part, three parts or a
        // part that is no whole number is refused.
        if (sizeName.Split('x') is not [var width, var height] || !int.TryParse(width, out var w) || !int.TryParse(height, out var h))
        {
            Console.Error.WriteLine($"{sizeName} is not a size such as 540x960");
            return 1;
        }

        var ((resident, heap), size, isChecked) = ((new List<long>(), new List<long>()), (w, h), false);
        try
        {
            ProgramStart.Run(profile: null, size, isSoftware: false, DrawnInCampaign, (startup, _) =>
            {
                // The assignment inside the condition makes this check run on the first call only;
                // later calls stop at the first operand. A size the display couldn't give must end
                // the run, or its memory would be judged under the wrong limit.
                if (!isChecked && (isChecked = true) && (!startup.Window.UsesGl || startup.Window.PixelSize != size))
                {
                    var (drawnWidth, drawnHeight) = startup.Window.PixelSize;
                    // Caught below and written to the standard error, from where CampaignIn passes
                    // it on as a fault.
                    throw new BenchException(startup.Window.UsesGl ? $"it could be only {drawnWidth}x{drawnHeight} on this display" : "OpenGL can't be used");
                }
            }, game => (resident, heap) = Stretches.Campaign(game));
        }
        catch (Exception error) when (error is BenchException or PlaytestException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        Console.WriteLine(JsonSerializer.Serialize(new CampaignMemory(PeakResident(), resident, heap)));
        return 0;
    }

    /// <summary>The system's own high-water mark of this process's resident memory: its peak, however briefly it was held.</summary>
    static long PeakResident()
    {
        const string status = "/proc/self/status";
        var line = File.Exists(status) ? File.ReadLines(status).FirstOrDefault(line => line.StartsWith("VmHWM:", StringComparison.Ordinal)) : null;
        // Expects the three parts of a line such as VmHWM: 204800 kB, which gives 209,715,200
        // bytes. Where the file or the line is missing, the runtime's own peak is used.
        if (line?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, var kilobytes, "kB"])
            return long.Parse(kilobytes, CultureInfo.InvariantCulture) * 1024;
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64;
    }

    /// <returns>The floor's frame times, measured between the tours so that it meets the same load on the machine as they do.</returns>
    static List<double> MeasureTours(BenchWindow window, FloorWorkload floor, List<string> faults)
    {
        // The floor runs once before the first tour and again after each, so that a change in the
        // machine's load shows in its median too.
        var (camera, floorTimes) = (new BenchCamera(window), floor.Run(window, FloorFramesBetweenTours));
        foreach (var (name, tour) in Tours.All)
        {
            try
            {
                tour(camera);
            }
            catch (PlaytestException error)
            {
                // A tour that fails costs one fault; the frames it logged still count, and the
                // other tours go on.
                faults.Add($"{name}: {error.Message}");
            }

            floorTimes.AddRange(floor.Run(window, FloorFramesBetweenTours));
        }

        return floorTimes;
    }

    /// <returns>The summary of the screens.</returns>
    static string Judge(FrameLog frames, double floor, bool isSoftware, List<string> faults)
    {
        Note($"{"screen",-40} {"frames",7} {"median",7} {"99%",7} {"worst",7} {"fps",6}");
        foreach (var screen in frames.Screens.Order())
        {
            var times = frames.Of(screen);
            var (median, fps) = (times.Median(), times.FramesPerSecond());
            Note($"{screen,-40} {times.Count,7} {median,7:F2} {times.Percentile(SmoothShare),7:F2} {times.Max(),7:F2} {fps,6:F0}");
            // The processor is held to a fixed rate, and OpenGL to a multiple of the floor
            // measured on the same machine.
            if (isSoftware)
                Expect(fps >= LeastFramesPerSecond, $"{screen}: {fps:F0} frames a second", faults);
            else
                Expect(median <= MostTimesFloor * floor, $"{screen}: a median frame of {median:F2} ms, {median / floor:F1} times the floor's", faults);
        }

        var all = frames.All.ToList();
        // Taken over the frames of all screens together, so a screen with a good median can still
        // fail the run by one long frame. Of 1000 frames, 10 may take 16.7 ms or more.
        var (worst, smooth) = (all.Max(), all.Count(time => time < SmoothFrame) / (double)all.Count);
        Expect(worst < Longest(isSoftware), $"the longest frame took {worst:F1} ms", faults);
        if (!isSoftware)
            Expect(smooth >= SmoothShare, $"only {smooth:P1} of frames took under {SmoothFrame} ms", faults);

        var means = isSoftware ? "the processor" : "OpenGL";
        return $"{frames.Screens.Count()} screens drawn by {means} in {all.Count} frames, median {all.Median():F2} ms beside the floor's "
            + $"{floor:F2}; {smooth:P1} under {SmoothFrame} ms, the longest {worst:F1} ms";
    }

    /// <summary>Frame by frame where warm screens are judged by their medians: a first showing is a moment the player sees.</summary>
    static void JudgeCold(Dictionary<string, List<ColdFrame>> byPass, bool isSoftware, List<string> faults)
    {
        foreach (var (pass, frames) in byPass)
        {
            Note($"cold, {pass}: {"screen",-32} {"frames",7} {"median",7} {"99%",7} {"worst",7} {"fps",6}");
            foreach (var screen in frames.GroupBy(frame => frame.Screen))
            {
                var times = screen.Select(frame => frame.Milliseconds).ToList();
                Note($"cold, {pass}: {screen.Key,-32} {times.Count,7} {times.Median(),7:F2} {times.Percentile(SmoothShare),7:F2} "
                    + $"{times.Max(),7:F2} {times.FramesPerSecond(),6:F0}");
                if (isSoftware)
                    Expect(times.FramesPerSecond() >= LeastFramesPerSecond, $"cold, {pass}: {screen.Key}: {times.FramesPerSecond():F0} frames a second", faults);
            }

            var (all, longest) = (frames.Select(frame => frame.Milliseconds).ToList(), Longest(isSoftware));
            var smooth = all.Count(time => time < SmoothFrame) / (double)all.Count;
            // Counts a frame of exactly the limit as missed, as the strict comparison in Judge
            // does.
            var missed = frames.Where(frame => frame.Milliseconds >= longest).ToList();
            Note($"cold, {pass}: {all.Count} frames, {smooth:P1} under {SmoothFrame} ms, the longest {all.Max():F1} ms, {missed.Count} over {longest} ms");
            // One fault for each screen, naming its worst frame, so that a slow screen doesn't
            // flood the verdict.
            foreach (var screen in missed.GroupBy(frame => frame.Screen))
            {
                var worst = screen.MaxBy(frame => frame.Milliseconds);
                faults.Add($"cold, {pass}: {screen.Key}: {screen.Count()} frames over {longest} ms, the longest {worst.Milliseconds:F1} ms for {worst.Doing}");
            }

            if (!isSoftware)
                Expect(smooth >= SmoothShare, $"cold, {pass}: only {smooth:P1} of frames took under {SmoothFrame} ms", faults);
        }
    }

    /// <summary>
    /// Judge and JudgeCold both take their limit from here, so warm and cold frames are held to the
    /// same one.
    /// </summary>
    static double Longest(bool isSoftware) => isSoftware ? LongestFrameByProcessor : LongestFrame;

    static void MeasureWindowless(List<string> faults)
    {
        // At the 300 times asked for, a minute of play takes 0.2 seconds.
        var speed = Stretches.WindowlessSpeed();
        Note($"with no window: {speed:F0} times real time");
        Expect(speed >= LeastSpeedUp, $"with no window the game runs only {speed:F0} times real time", faults);
    }

    /// <summary>The machine may be busy with other work, so every figure comes with its load.</summary>
    static void Note(string line)
    {
        // The first three fields are the load averages over 1, 5 and 15 minutes. Where the system
        // has no such file, the line is printed without them.
        var load = File.Exists("/proc/loadavg") ? $"  [load {string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3))}]" : "";
        Console.WriteLine(line + load);
    }

    /// <summary>
    /// Collects and doesn't throw, so that one run shows every limit missed. The fault's text is
    /// built by the caller even when the limit is met, so it must be valid in both cases.
    /// </summary>
    static void Expect(bool isMet, string fault, List<string> faults)
    {
        if (!isMet)
            faults.Add(fault);
    }
}
