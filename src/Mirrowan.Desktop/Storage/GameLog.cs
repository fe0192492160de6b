using System.Globalization;
using System.Text;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Mirrowan.Desktop.Storage;

/// <summary>The log goes to log.txt, its debug lines only for developers; warnings and errors also go to the terminal.</summary>
static class GameLog
{
    public const long MostBytes = 2 << 20;

    const string FileLine = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}";
    const string TerminalLine = "{Level:w}: {Message:l}";

    public static Logger Open(DataFolder folder, TextWriter terminal, bool hasDebugLines = false)
    {
        var log = new LoggerConfiguration()
            .MinimumLevel.Is(hasDebugLines ? LogEventLevel.Debug : LogEventLevel.Information)
            .WriteTo.Sink(new TerminalSink(terminal), LogEventLevel.Warning);
        var file = folder.PathOf("log.txt");
        List<(string, string)> asides = [];
        string? whyUnopened = null;
        try
        {
            asides = GrowingFile.TurnOver(file, MostBytes / 2);
            log.WriteTo.Sink(new FileSink(PlainFile.Open(file, FileMode.Append, FileAccess.Write), MostBytes));
        }
        catch (Exception error) when (error.IsFileFault())
        {
            whyUnopened = error.Message;
        }

        var opened = log.CreateLogger();
        // A folder that can't be written at all is told of once, with the profile, which matters most.
        if (whyUnopened is not null && folder.IsWritable)
            opened.Warning("No log is kept: {Reason}", whyUnopened.TrimEnd('.'));
        GrowingFile.Warn(opened, asides);
        return opened;
    }

    /// <summary>Each event as one line, its control characters written out, and its exception's lines after it.</summary>
    sealed class LineFormat(string template)
    {
        readonly MessageTemplateTextFormatter formatter = new(template, CultureInfo.InvariantCulture);

        public string Line(LogEvent logEvent)
        {
            using var text = new StringWriter(CultureInfo.InvariantCulture);
            formatter.Format(logEvent, text);
            var line = text.ToString().Escaped() + Environment.NewLine;
            return logEvent.Exception is { } error ? line + error.ToString().Escaped(keepsLines: true) + Environment.NewLine : line;
        }
    }

    /// <summary>Says a thing once, even if it goes wrong again in every frame.</summary>
    sealed class TerminalSink(TextWriter terminal) : ILogEventSink
    {
        readonly LineFormat format = new(TerminalLine);
        string? last;

        public void Emit(LogEvent logEvent)
        {
            var line = format.Line(logEvent);
            if (Interlocked.Exchange(ref last, line) != line)
                terminal.Write(line);
        }
    }

    /// <summary>Writes each line as it comes, up to its bound. A disk that refuses loses the line, never the game nor its quit.</summary>
    sealed class FileSink(FileStream file, long mostBytes) : ILogEventSink, IDisposable
    {
        readonly LineFormat format = new(FileLine);
        readonly Lock writing = new();

        public void Emit(LogEvent logEvent)
        {
            var line = Encoding.UTF8.GetBytes(format.Line(logEvent));
            lock (writing)
            {
                try
                {
                    if (file.Position + line.Length <= mostBytes)
                        file.Write(line);
                }
                catch (Exception error) when (error.IsFileFault() || error is ObjectDisposedException)
                {
                }
            }
        }

        public void Dispose()
        {
            lock (writing)
            {
                try
                {
                    file.Dispose();
                }
                catch (Exception error) when (error.IsFileFault())
                {
                }
            }
        }
    }
}
