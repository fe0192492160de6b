/*
 * Takes in a game's log events and analytics calls, since Playtest hands it to the host as both.
 * After each frame Playtest.Step takes one entry from Errors and throws it, unless errors are
 * expected.
 */
using System.Globalization;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Mirrowan.Tools;

/// <summary>Keeps what a game under test logged and reported.</summary>
sealed class Witness : ILogEventSink, IAnalyticsClient
{
    const int MostKept = 5000;

    readonly Queue<LogEvent> events = new();

    public List<(AnalyticsKind Kind, string Name)> Analytics { get; } = [];

    /// <summary>Errors not yet taken notice of.</summary>
    public Queue<string> Errors { get; } = new();

    /// <summary>The latest lines of the log.</summary>
    public IEnumerable<string> Lines => events.Select(Render);

    public void Emit(LogEvent logEvent)
    {
        // Fatal events count too; TrimEnd drops the space left when there is no exception.
        if (logEvent.Level >= LogEventLevel.Error)
            Errors.Enqueue($"{Render(logEvent)} {logEvent.Exception}".TrimEnd());
        // The oldest event makes room first, so the queue never exceeds MostKept.
        if (events.Count == MostKept)
            events.Dequeue();
        events.Enqueue(logEvent);
    }

    public void Send(AnalyticsKind kind, string name) => Analytics.Add((kind, name));

    static string Render(LogEvent logEvent)
    {
        using var line = new StringWriter(CultureInfo.InvariantCulture);
        // The l format writes string values without quotes.
        new MessageTemplateTextFormatter("{Message:l}", CultureInfo.InvariantCulture).Format(logEvent, line);
        return line.ToString();
    }
}
