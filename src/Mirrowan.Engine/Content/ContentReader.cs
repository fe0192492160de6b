using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Mirrowan.Engine;

/// <summary>
/// Reads the data folder's JSON into typed records, strictly: an unknown or missing field, or a picture that does not exist, is an
/// error. Sprites, sprite folders, colours, paths and enums are written as strings, a point as [x, y].
/// </summary>
public sealed partial class ContentReader
{
    readonly GameAssets assets;
    readonly JsonSerializerOptions options = Strict();
    readonly List<string>? faults;

    public ContentReader(GameAssets assets)
    {
        this.assets = assets;
        options.Converters.Add(new FromText<Sprite>(assets.Sprite));
        options.Converters.Add(new FromText<SpriteFolder>(name => new SpriteFolder(assets, name)));
        options.Converters.Add(new FromText<Color>(Color.Parse));
        options.Converters.Add(new FromText<BezierPath>(BezierPath.Parse));
        options.Converters.Add(new FromPair());
    }

    ContentReader(ContentReader shared) => (assets, options, faults) = (shared.assets, shared.options, []);

    /// <summary>For a file that is not among the assets and names no pictures.</summary>
    public static T Parse<T>(string file, string json) => Parse<T>(file, json, Strict());

    /// <summary>
    /// A reader of its own that reads on past a faulty file, so that one pass names the faults of every file: a faulty file reads as
    /// null, and <see cref="ThrowFaults"/> throws them all before anything uses what was read.
    /// </summary>
    public ContentReader Gathering() => new(this);

    /// <summary>A new, unshared record each time.</summary>
    public T Read<T>(string file)
    {
        try
        {
            return Parse<T>(file, assets.ReadText("data/" + file), options);
        }
        catch (ContentException error) when (faults is not null)
        {
            faults.AddRange(error.Faults);
            return default!;
        }
    }

    /// <summary>Every file of a folder, in the order of their names; a gathering reader leaves out those at fault.</summary>
    public List<T> ReadAll<T>(string folder) =>
        [.. assets.FilesIn("data/" + folder).Select(file => Read<T>(file["data/".Length..])).Where(record => record is not null)];

    public void ThrowFaults()
    {
        if (faults is { Count: > 0 })
            throw new ContentException(faults);
    }

    static T Parse<T>(string file, string json, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, options) ?? throw new ContentException(file, "is empty");
        }
        catch (JsonException error)
        {
            throw new ContentException(file, $"{error.Path}: {InPlainWords(error.Message.Split(" Path: ")[0])}");
        }
    }

    /// <summary>The serializer speaks of .NET members and types; whoever wrote the file knows fields and values.</summary>
    static string InPlainWords(string fault)
    {
        if (UnknownMember.IsMatch(fault))
            return "there is no such field";
        if (NullRefused.IsMatch(fault))
            return "can't be null";
        return WrongValue.Match(fault) is { Success: true } wrong ? "must be " + wrong.Groups["type"].Value switch
        {
            "System.Boolean" => "true or false",
            "System.Int32" => "a whole number",
            "System.Single" or "System.Double" => "a number",
            "System.String" => "a text",
            var type => "a " + type[(type.LastIndexOf('.') + 1)..],
        } : fault;
    }

    [GeneratedRegex(@"^The JSON property '.*' could not be mapped to any \.NET member")]
    private static partial Regex UnknownMember { get; }

    [GeneratedRegex(@"^The property or field '.*' on type '.*' doesn't allow (setting|getting) null values")]
    private static partial Regex NullRefused { get; }

    [GeneratedRegex(@"^The JSON value could not be converted to (?<type>[\w.]+)\.$")]
    private static partial Regex WrongValue { get; }

    static JsonSerializerOptions Strict() => new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    abstract class ReadOnlyConverter<T> : JsonConverter<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }

    sealed class FromText<T>(Func<string, T> parse) : ReadOnlyConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return parse(reader.GetString() ?? "");
            }
            catch (Exception error) when (error is KeyNotFoundException or FormatException)
            {
                throw new JsonException(error.Message);
            }
        }
    }

    sealed class FromPair : ReadOnlyConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y] ? new(x, y) : throw new JsonException("must be [x, y]");
    }
}
