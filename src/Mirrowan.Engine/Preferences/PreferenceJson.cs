using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Mirrowan.Engine;

/// <summary>The store as one flat JSON object. What is neither a number nor a text is kept as it was found.</summary>
static class PreferenceJson
{
    /// <summary>None unless it is a whole JSON object. A value that can't be held or is too long, and a key given twice, are left out and named.</summary>
    public static Found? TryRead(string text)
    {
        try
        {
            // Any depth is read, so that one value nested too deep costs that value only. Parsed from bytes of its own, which the
            // collector takes back, rather than from a shared pool that would keep a huge profile's for as long as the game runs.
            using var json = JsonDocument.Parse(Encoding.UTF8.GetBytes(text).AsMemory(), new JsonDocumentOptions { MaxDepth = int.MaxValue });
            var values = new Dictionary<string, object?>();
            var odd = new List<string>();
            foreach (var entry in json.RootElement.EnumerateObject())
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

    public static string Write(Dictionary<string, object?> values, bool isIndented = true)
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

        return Encoding.UTF8.GetString(bytes.ToArray());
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
