/*
 * Pins down the command line's contract: which options reach the game, which exit code comes back
 * and what is printed to the error stream. Most tests call CommandLine.Run in process through the
 * Run helper, with a callback in place of the game and the errors writer to catch messages. The
 * codes seen are 0 for success, 1 for a start that failed and 2 for arguments that were refused.
 * The last test starts the real program under bash, because closed and full streams need a real
 * process.
 */
using System.Diagnostics;
using Mirrowan.Desktop.Storage;

namespace Mirrowan.Desktop.Tests;

public class CommandLineTests
{
    readonly StringWriter errors = new();

    [Fact]
    public void Every_option_reaches_the_game()
    {
        Options? given = null;

        Assert.Equal(0, Run("--data-dir @saves --size 405x720 --seed -3 --software --dev", options => given = options));

        Assert.Equal(new Options("@saves", (405, 720), -3, IsSoftware: true, IsDeveloperMode: true), given);
    }

    [Theory]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x960", "--size")]
    [InlineData("--size 540x99999", "--size")]
    [InlineData("--seed 1.5", "--seed")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir --dev", "--data-dir")]
    [InlineData("--fullscreen now", "--fullscreen")]
    public void A_bad_option_is_named_in_one_line_and_nothing_starts(string args, string named)
    {
        // If play were called, Assert.Fail would throw; even if Run turned that into code 1, the
        // expected 2 would not match.
        Assert.Equal(2, Run(args, _ => Assert.Fail("started")));

        Assert.Contains(named, Assert.Single(errors.ToString().TrimEnd().Split('\n')), StringComparison.Ordinal);
    }

    [Fact]
    public void A_data_folder_that_is_something_else_is_refused_before_anything_starts()
    {
        var file = Path.GetTempFileName();
        try
        {
            // Both paths exist and neither is a directory: one is a device, the other an ordinary
            // file.
            foreach (var path in (string[])["/dev/null", file])
            {
                // The writer is shared by both rounds, so it is emptied for Assert.Single to see
                // one round's line.
                errors.GetStringBuilder().Clear();
                Assert.Equal(2, Run($"--data-dir {path}", _ => Assert.Fail("started")));
                Assert.Contains($"'{path}' is not one", Assert.Single(errors.ToString().TrimEnd().Split('\n')), StringComparison.Ordinal);
            }
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void A_start_that_fails_says_why_in_one_line()
    {
        // The line break inside the exception's message must come out as a space, or the report
        // would take two lines.
        Assert.Equal(1, Run("--dev", _ => throw new DllNotFoundException("no library:\nlibSDL3")));

        Assert.Equal("mirrowan: no library: libSDL3", errors.ToString().TrimEnd());
    }

    [Theory]
    [InlineData("", true, false)]
    [InlineData("--software --size 540x960", true, true)]
    [InlineData("--help", false, false)]
    [InlineData("-h", false, false)]
    [InlineData("-?", false, false)]
    [InlineData("/?", false, false)]
    [InlineData("--dev --version", false, false)]
    [InlineData("--software --help", false, true)]
    public void Only_a_start_that_plays_wants_a_window_and_it_is_told_before_the_arguments_are_read(string args, bool plays, bool isSoftware)
    {
        var played = false;
        // Dropping empty entries turns "" into no arguments at all, instead of one empty argument.
        var given = args.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        CommandLine.Run(given, _ => played = true, TextWriter.Null, errors);

        Assert.Equal((plays, isSoftware), (played, CommandLine.WindowWanted(given).IsSoftware));
        // WindowWanted judges the arguments apart from Run, so the two must agree on whether the
        // game is played.
        Assert.Equal(played, CommandLine.WindowWanted(given).IsWanted);
    }

    // The real program, as a launcher may start it; with no display, a start fails once its folder is claimed, or is refused.
    [Theory]
    [InlineData("--seed x", "2>&-", 2)]
    [InlineData("--seed x", "2>/dev/full", 2)]
    [InlineData("--version", ">&-", 0)]
    [InlineData("--help", ">/dev/full", 0)]
    [InlineData("--help", "| true", 0)]
    [InlineData("--data-dir held", "2>&-", 1)]
    [InlineData("--data-dir free", "2>/dev/full", 1)]
    public async Task A_closed_or_broken_terminal_loses_the_line_and_keeps_the_exit_code(string args, string stream, int code)
    {
        var folder = Directory.CreateTempSubdirectory("mirrowan-terminal-").FullName;
        try
        {
            // Stays open until the test ends, so that "--data-dir held" meets a folder in use,
            // while "free" names one nobody holds. Both are relative to the working directory set
            // below.
            using var held = new DataFolder(Path.Combine(folder, "held"));
            // bash takes the argument after the script as $0, here the program's path. With
            // pipefail the "| true" case reports the program's own code when it fails, not the
            // success of true.
            var start = new ProcessStartInfo("bash", ["-c", $"set -o pipefail; \"$0\" {args} {stream}", Path.Combine(AppContext.BaseDirectory, "mirrowan")])
            {
                WorkingDirectory = folder,
            };
            foreach (var display in (string[])["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER"])
                start.Environment.Remove(display);
            using var program = Process.Start(start)!;

            // A program that hangs becomes a TimeoutException after a minute instead of a stuck
            // test run.
            await program.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(60));
            Assert.True(program.ExitCode == code, $"mirrowan {args} {stream} exited with {program.ExitCode}, not {code}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Splits at every space, so an option's value can't contain one here. Ordinary output is
    /// dropped and only errors are kept.
    /// </summary>
    int Run(string args, Action<Options> play) => CommandLine.Run(args.Split(' '), play, TextWriter.Null, errors);
}
