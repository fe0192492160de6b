using System.Text.Json;
using Serilog;

namespace Mirrowan.Engine;

/// <summary>
/// The preferences as one JSON file. A background thread writes it whole, syncs it and renames it into place, so that a crash leaves
/// the old file or the new one. A copy of the last good one lies beside it.
/// </summary>
public sealed class PreferenceFile : IPreferenceStorage, IDisposable
{
    static readonly TimeSpan PauseBetweenWrites = TimeSpan.FromMilliseconds(250);

    readonly string path;
    readonly ILogger log;
    readonly Thread writer;
    readonly SemaphoreSlim work = new(0);
    readonly AutoResetEvent hurry = new(false);
    Dictionary<string, object?>? waiting;
    volatile bool isClosing;
    Dictionary<string, object?>? refused;
    bool hasWarned;

    public PreferenceFile(string folder, ILogger log)
    {
        (path, this.log) = (Path.Combine(folder, "preferences.json"), log);
        writer = new Thread(WriteUntilClosed) { IsBackground = true, Name = "Preferences" };
        writer.Start();
    }

    /// <summary>It is read as usual, but nothing is saved and nobody is told so.</summary>
    public bool IsReadOnly { get; set; }

    string LastGoodPath => path + ".bak";

    public Dictionary<string, object?> Load()
    {
        if (!File.Exists(path))
            return [];
        if (TryRead(path) is { } values)
            return values;

        var lastGood = TryRead(LastGoodPath);
        log.Warning("{File} can't be read and {Fate}; going on with {Replacement}",
            path, SetAside(), lastGood is null ? "a new profile" : "its last good copy");
        if (lastGood is not null)
            Save(new(lastGood));
        return lastGood ?? [];
    }

    public void Save(Dictionary<string, object?> values)
    {
        if (Interlocked.Exchange(ref waiting, values) is null)
            work.Release();
    }

    public void Hurry() => hurry.Set();

    /// <summary>Returns when everything saved is on the disk.</summary>
    public void Dispose()
    {
        isClosing = true;
        work.Release();
        hurry.Set();
        writer.Join();
    }

    static Dictionary<string, object?>? TryRead(string file)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            var values = new Dictionary<string, object?>();
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                values[entry.Name] = entry.Value.ValueKind switch
                {
                    JsonValueKind.String => entry.Value.GetString(),
                    JsonValueKind.Number when entry.Value.GetDouble() is > -1e15 and < 1e15 and var number => number,
                    _ => entry.Value.Clone(),
                };
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || error.IsFileFault())
        {
            return null;
        }
    }

    static void WriteWhole(string file, Dictionary<string, object?> values)
    {
        using (var stream = new FileStream(file + ".tmp", FileMode.Create))
        {
            using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                json.WriteStartObject();
                foreach (var (key, value) in values)
                {
                    json.WritePropertyName(key);
                    if (value is double number && double.IsFinite(number))
                        json.WriteNumberValue(number);
                    else if (value is JsonElement foreign)
                        json.WriteRawValue(foreign.GetRawText());
                    else
                        json.WriteStringValue(value as string);
                }

                json.WriteEndObject();
            }

            stream.Flush(flushToDisk: true);
        }

        File.Move(file + ".tmp", file, overwrite: true);
    }

    string SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            return $"was set aside as {Path.GetFileName(aside)}";
        }
        catch (Exception error) when (error.IsFileFault())
        {
            IsReadOnly = true;
            return "is left as it is, so progress will not be saved";
        }
    }

    void WriteUntilClosed()
    {
        while (!isClosing || Volatile.Read(ref waiting) is not null)
        {
            work.Wait();
            if (Interlocked.Exchange(ref waiting, null) is { } values && !IsReadOnly)
                Write(values);
            if (!isClosing)
                hurry.WaitOne(PauseBetweenWrites);
        }

        if (refused is not null)
            Write(refused);
    }

    void Write(Dictionary<string, object?> values)
    {
        try
        {
            WriteWhole(path, values);
            WriteWhole(LastGoodPath, values);
            refused = null;
        }
        catch (Exception error) when (error.IsFileFault())
        {
            if (!hasWarned)
                log.Warning("Progress can't be saved to {File}: {Reason}", path, error.Message);
            (hasWarned, refused) = (true, values);
        }
    }
}
