/*
 * Stores any serialisable value as JSON text under a key; Load turns the JSON text null into a
 * JsonException, so one catch covers it and malformed text.
 */
using System.Text.Json;

namespace Mirrowan.Game.AvatarSkins;

/// <summary>Values kept in the preference store as JSON text.</summary>
static class AmbrelUserSaveController
{
    public static void Save<T>(this PreferenceStore store, T data, string key) => store.SetString(key, JsonSerializer.Serialize(data));

    public static T Load<T>(this PreferenceStore store, string key) =>
        JsonSerializer.Deserialize<T>(store.GetString(key) ?? "") ?? throw new JsonException($"{key} holds nothing");
}
