/*
 * Builds a logger that writes back into this object, so events at or above the least level queue
 * up for a test to inspect.
 */
using System.Collections.Concurrent;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Mirrowan.Engine.Tests.Support;

sealed class LogBook : ILogEventSink
{
    public LogBook(LogEventLevel least = LogEventLevel.Information) =>
        Log = new LoggerConfiguration().MinimumLevel.Is(least).WriteTo.Sink(this).CreateLogger();

    public ILogger Log { get; }
    public ConcurrentQueue<LogEvent> Entries { get; } = [];

    public void Emit(LogEvent logEvent) => Entries.Enqueue(logEvent);
}
