using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Mirrowan.Engine;

/// <summary>The store as one flat JSON object. What is neither a number nor a text is kept as it was found.</summary>
static class PreferenceJson
{
    /// <summary>None unless it is a whole JSON object. A value that can't be held or is too long, and a key given twice, are left out and named.</summary>
    public static Found? TryRead(byte[] bytes)
    {
        try
        {
            // Any depth is read, so that one value nested too deep costs that value only. Parsed from the file's own bytes, so that
            // a huge profile leaves nothing behind in a shared pool, nor text the collector is slow to give back.
            var json = bytes.AsMemory(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0);
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = int.MaxValue });
            var values = new Dictionary<string, object?>();
            var odd = new List<string>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (!TryName(entry, out var key) || !TryValue(entry.Value, out var value))
                    odd.Add(key ?? "a key that can't be read");
                else if (!values.TryAdd(key, value))
                    odd.Add(key);
            }

            foreach (var key in odd)
                values.Remove(key);
            return new(values, odd.Distinct().ToArray());
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static byte[] Write(Dictionary<string, object?> values, bool isIndented = true)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = isIndented }))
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

        return bytes.ToArray();
    }

    static bool TryName(JsonProperty entry, [NotNullWhen(true)] out string? key)
    {
        try
        {
            key = entry.Name;
            return true;
        }
        catch (InvalidOperationException)
        {
            key = null;
            return false;
        }
    }

    // Text with half a surrogate pair can't be read; a foreign value is kept only where it can be written back as it was.
    static bool TryValue(JsonElement found, out object? value)
    {
        value = null;
        // A value larger than a whole profile should be is never made into text: it would be held through the game.
        if (JsonMarshal.GetRawUtf8Value(found).Length > PlainFile.MostReadBytes)
            return false;
        try
        {
            value = found.ValueKind switch
            {
                JsonValueKind.String => found.GetString(),
                JsonValueKind.Number when found.TryGetDouble(out var number) && number is > -1e15 and < 1e15 => number,
                _ => Writable(found.Clone()),
            };
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    static JsonElement Writable(JsonElement foreign)
    {
        using var json = new Utf8JsonWriter(Stream.Null);
        json.WriteRawValue(foreign.GetRawText());
        return foreign;
    }

    /// <summary>What a profile holds, and the keys whose values it held but can't be used.</summary>
    public sealed record Found(Dictionary<string, object?> Values, IReadOnlyList<string> OddKeys);
}
