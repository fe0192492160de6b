/*
 * Appends analytics events to a local file as lines of JSON. Send chains each event onto the task
 * before it, so lines are written one at a time and in order, and Dispose waits for the end of
 * that chain.
 */
using System.Buffers;
using System.Text.Json;
using Serilog;

namespace Mirrowan.Desktop.Storage;

/// <summary>One event a line, appended off the main thread. Nothing leaves the machine.</summary>
sealed class AnalyticsFile(string path, TimeProvider clock, ILogger log, long mostBytes = 1 << 20) : IAnalyticsClient, IDisposable
{
    Task written = Task.CompletedTask;
    bool hasFailed;

    public void Send(AnalyticsKind kind, string name)
    {
        // Read before queueing, so a slow disk doesn't shift the event's time.
        var time = clock.GetUtcNow();
        written = written.ContinueWith(_ => Append(Line(time, kind, name).WrittenSpan), TaskScheduler.Default);
    }

    /// <summary>Returns when every event is written.</summary>
    public void Dispose() => written.Wait();

    static ArrayBufferWriter<byte> Line(DateTimeOffset time, AnalyticsKind kind, string name)
    {
        var line = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes the object into the buffer, which must precede the newline.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", time.UtcDateTime);
            json.WriteString("kind", kind.ToString().ToLowerInvariant());
            json.WriteString("name", name);
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        return line;
    }

    void Append(ReadOnlySpan<byte> line)
    {
        try
        {
            // Turns over first if this line would reach the bound: for 100 bytes, from 1,048,476
            // by default.
            GrowingFile.Warn(log, GrowingFile.TurnOver(path, mostBytes - line.Length));
            GrowingFile.Append(path, line);
        }
        catch (Exception error) when (error.IsFileFault())
        {
            // Later failures stay silent, though each event still tries the file.
            if (!hasFailed)
                log.Information("Analytics can't be written: {Reason}", error.Message);
            hasFailed = true;
        }
    }
}
