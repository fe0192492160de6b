using System.Text.Json;
using Mirrowan.Desktop;
using Mirrowan.Desktop.Platform;
using Mirrowan.Desktop.Windowing;
using Mirrowan.Game.Meta;

namespace Mirrowan.Tools;

/// <summary>
/// The program's own start-up in this process, in a data folder of its own on the disk, turned a frame at a time: through the logo
/// and the hand-over, and on as a playtest drives the game it started. Each frame after the hand-over stands for a sixtieth.
/// </summary>
static class ProgramStart
{
    /// <param name="profile">What the folder's profile holds at the start; none for a first run's empty folder.</param>
    /// <param name="drawEvery">Draws one frame of the game in so many, to go through a long stretch of play quickly.</param>
    /// <param name="eachFrame">Told of every turn after the logo's first picture, with the playtest once the game has taken over.</param>
    public static void Run(Profile? profile, (int Width, int Height) size, bool isSoftware, int drawEvery,
        Action<Startup, Playtest?> eachFrame, Action<Playtest> play)
    {
        NativeHeap.KeepArenasFew();
        var folder = Directory.CreateTempSubdirectory("mirrowan-start-");
        try
        {
            if (profile is not null)
                File.WriteAllText(Path.Combine(folder.FullName, "preferences.json"), JsonSerializer.Serialize(profile.Values));
            using var signals = new QuitSignals();
            var logo = Task.Run(() => new StartLogoShow(new GameAssets(AppContext.BaseDirectory)));
            var options = new Options(folder.FullName, size, Seed: 1, isSoftware, IsDeveloperMode: false);
            Launcher.Play(options, ahead: null, logo, signals, startup => Turn(startup, drawEvery, eachFrame, play));
            var troubles = File.ReadLines(Path.Combine(folder.FullName, "log.txt")).Where(line => line.Contains(" ERR ") || line.Contains(" FTL "));
            if (troubles.FirstOrDefault() is { } trouble)
                throw new BenchException($"the game logged: {trouble}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void Turn(Startup startup, int drawEvery, Action<Startup, Playtest?> eachFrame, Action<Playtest> play)
    {
        startup.Pacer = new FramePacer { KeepsTime = false };
        while (startup.Game is null)
        {
            if (startup.IsOver)
                throw new BenchException("the start-up ended before the game took over");
            startup.Turn();
            if (startup.Game is null)
                eachFrame(startup, null);
        }

        // What the speakers would take from the mixer in a frame, on their own thread: sounds end, and their voices are reused.
        var (sound, frames) = (new float[2 * Mixer.SampleRate / 60], 0);
        var game = Playtest.Drive(startup.Game, new PlaytestSetup
        {
            Frame = (game, _) =>
            {
                startup.Turn(isDrawn: ++frames % drawEvery == 0);
                game.Core.Host.Mixer.Mix(sound);
                eachFrame(startup, game);
            },
        });
        game.Core.Host.Mixer.Mix(sound);
        eachFrame(startup, game);
        play(game);
    }
}
