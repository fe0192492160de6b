/*
 * Reads the developer's override file through the host into the forced ids and trait values that
 * AmbrelDebug applies, logging a file that fails to read or parse and returning null for it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Mirrowan.AvatarService.Utils;

namespace Mirrowan.AvatarService.Overrides;

sealed record ForcedAssets(int[]? Avatars, int[]? Items);

/// <summary>The developer's override file. Every key is optional.</summary>
sealed record AssetOverride(
    [property: JsonPropertyName("forced_assets")] ForcedAssets? ForcedAssets,
    [property: JsonPropertyName("first_avatar_property_override")] OrderedDictionary<string, JsonElement>? FirstAvatarPropertyOverride,
    [property: JsonPropertyName("first_item_property_override")] OrderedDictionary<string, JsonElement>? FirstItemPropertyOverride)
{
    /// <summary>Null when there is no file, or none that can be read.</summary>
    public static AssetOverride? Load(AmbrelHost host)
    {
        // Join, not Combine, which would drop the data folder before a path that starts with a
        // slash: "/data" and "/Ambrel/x.json" give "/data/Ambrel/x.json".
        var file = Path.Join(host.DataFolder, host.Env.AssetsOverrideFilePath);
        if (host.DataFolder is null)
            return null;

        try
        {
            // No text gives null without a log line, while a file that holds just null makes
            // WireJson.Read throw and is logged.
            return host.ReadFile(file) is { } text ? WireJson.Read<AssetOverride>(text) : null;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            host.Log.Error("AmbrelDebug: Failed to read {File:l}: {Reason:l}", file, failure.Message);
            return null;
        }
    }
}
