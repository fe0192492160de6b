using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Mirrowan.Desktop.Storage;

/// <summary>The log goes to log.txt, its debug lines only for developers; warnings and errors also go to the terminal.</summary>
static class GameLog
{
    public const long MostBytes = 2 << 20;

    const string FileLine = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}";
    const string TerminalLine = "{Level:w}: {Message:l}{NewLine}{Exception}";

    public static Logger Open(DataFolder folder, TextWriter terminal, bool hasDebugLines = false)
    {
        var log = new LoggerConfiguration()
            .MinimumLevel.Is(hasDebugLines ? LogEventLevel.Debug : LogEventLevel.Information)
            .WriteTo.Sink(new TerminalSink(terminal), LogEventLevel.Warning);
        var file = folder.PathOf("log.txt");
        try
        {
            GrowingFile.TurnOver(file, MostBytes / 2);
            log.WriteTo.File(file, outputTemplate: FileLine, formatProvider: CultureInfo.InvariantCulture, fileSizeLimitBytes: MostBytes);
        }
        catch (Exception error) when (error.IsFileFault())
        {
            // The player is warned about a folder that can't be written when it matters, which is for the profile.
        }

        return log.CreateLogger();
    }

    /// <summary>Says a thing once, even if it goes wrong again in every frame.</summary>
    sealed class TerminalSink(TextWriter terminal) : ILogEventSink
    {
        readonly MessageTemplateTextFormatter formatter = new(TerminalLine, CultureInfo.InvariantCulture);
        string? last;

        public void Emit(LogEvent logEvent)
        {
            using var text = new StringWriter(CultureInfo.InvariantCulture);
            formatter.Format(logEvent, text);
            var line = text.ToString();
            if (Interlocked.Exchange(ref last, line) != line)
                terminal.Write(line);
        }
    }
}
