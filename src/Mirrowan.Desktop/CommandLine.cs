using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Mirrowan.Desktop.Storage;
using Mirrowan.Desktop.Windowing;

namespace Mirrowan.Desktop;

static class CommandLine
{
    const int Failed = 1;
    const int Misused = 2;

    // The parser's own ways of asking for help and for the version, which open no window.
    static readonly string[] AsksOnly = ["--help", "-h", "-?", "/h", "/?", "--version"];

    public static string Version => typeof(CommandLine).Assembly.GetName().Version!.ToString(3);

    /// <summary>Whether the arguments will want a window, and one drawn by the processor: told at once, before they are read.</summary>
    public static (bool IsWanted, bool IsSoftware) WindowWanted(string[] args) => (!args.Any(AsksOnly.Contains), args.Contains("--software"));

    /// <summary>Plays with the options given and returns the exit code. Whatever goes wrong is said in one line.</summary>
    /// <param name="meanwhile">Done on this thread while another reads the arguments, which takes a while the first time.</param>
    public static int Run(string[] args, Action<Options> play, TextWriter output, TextWriter errors, Action? meanwhile = null)
    {
        var reading = Task.Run(() => Read(args, play));
        meanwhile?.Invoke();
        var parsed = reading.GetAwaiter().GetResult();
        if (parsed.Errors is [var first, ..])
            return Complain($"{first.Message} See --help.", Misused);
        try
        {
            return parsed.Invoke(new InvocationConfiguration { Output = output, Error = errors, EnableDefaultExceptionHandler = false });
        }
        catch (Exception error)
        {
            return Complain((error is TypeInitializationException ? error.GetBaseException() : error).Message, Failed);
        }

        int Complain(string message, int exitCode)
        {
            errors.WriteLine($"mirrowan: {message.ReplaceLineEndings(" ").Trim().Escaped()}");
            return exitCode;
        }
    }

    static ParseResult Read(string[] args, Action<Options> play)
    {
        var folder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where the profile and the log are kept.",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
            CustomParser = ParseFolder,
        };
        var size = new Option<(int, int)?>("--size") { HelpName = "WxH", Description = "The window's size.", CustomParser = ParseSize };
        var seed = new Option<int?>("--seed")
        {
            HelpName = "N",
            Description = "Makes chance repeatable.",
            CustomParser = result => ParseInt(result.Tokens[0].Value) ?? Refuse<int?>(result, "a whole number"),
        };
        var software = new Option<bool>("--software") { Description = "Draws with the processor instead of OpenGL." };
        var developer = new Option<bool>("--dev") { Description = "F1 opens the cheat panel, F2 lands a hit in a fight, and the log gets debug lines." };
        var command = new RootCommand("Mirrowan: a kung-fu kitten duels at rock-paper-scissors.") { folder, size, seed, software, developer };
        command.SetAction(given => play(new Options(
            given.GetValue(folder)!, given.GetValue(size), given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetValue(software), given.GetValue(developer))));

        return command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
    }

    // Something there that is no folder would leave nowhere to save, so the game does not start at all.
    static string? ParseFolder(ArgumentResult result)
    {
        if (result.Tokens[0].Value is not [not '-', ..] path)
            return Refuse<string>(result, "a folder");
        if (Path.Exists(path) && !Directory.Exists(path))
            result.AddError($"--data-dir takes a folder, and '{path}' is not one.");
        return path;
    }

    static (int, int)? ParseSize(ArgumentResult result)
    {
        const int least = GameWindow.ShortestSide, most = GameWindow.LongestSide;
        return Array.ConvertAll(result.Tokens[0].Value.Split('x', 'X'), ParseInt)
            is [>= least and <= most and int width, >= least and <= most and int height]
            ? (width, height)
            : Refuse<(int, int)?>(result, $"a size such as 540x960, each side from {least} to {most}");
    }

    static int? ParseInt(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    static T? Refuse<T>(ArgumentResult result, string wanted)
    {
        result.AddError($"{((OptionResult)result.Parent!).Option.Name} takes {wanted}, not '{result.Tokens[0].Value}'.");
        return default;
    }
}
