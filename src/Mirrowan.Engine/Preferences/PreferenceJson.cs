using System.Text;
using System.Text.Json;

namespace Mirrowan.Engine;

/// <summary>The store as one flat JSON object. What is neither a number nor a text is kept as it was found.</summary>
static class PreferenceJson
{
    /// <summary>None unless it is a whole JSON object.</summary>
    public static Dictionary<string, object?>? TryRead(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            var values = new Dictionary<string, object?>();
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                values[entry.Name] = entry.Value.ValueKind switch
                {
                    JsonValueKind.String => entry.Value.GetString(),
                    JsonValueKind.Number when entry.Value.TryGetDouble(out var number) && number is > -1e15 and < 1e15 => number,
                    _ => entry.Value.Clone(),
                };
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static string Write(Dictionary<string, object?> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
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
}
