using System.Text.Encodings.Web;
using System.Text.Json;

namespace Mirrowan.AvatarService.Utils;

static class WireJson
{
    // The default encoder guards HTML pages, and would garble the "+" of base64 and e-mail addresses for a simple reader.
    static readonly JsonSerializerOptions Options =
        new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The JSON is just null.");

    /// <summary>The name a C# member goes by in files and on the wire: <c>UserLogin</c> is "user_login".</summary>
    public static string NameOf(string member) => JsonNamingPolicy.SnakeCaseLower.ConvertName(member);
}
