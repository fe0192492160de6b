/*
 * Puts the tokens named in the override file ahead of a loaded list, then writes the file's traits
 * into whichever asset ends up first. OverrideAvatars and OverrideItems differ in the contract
 * call and the settings they pass to Override, which asks for all forced ids in one go and
 * finishes when the last has answered. The caller's list is changed in place and handed to
 * onComplete, even when there is no override file.
 */
using System.Text.Json;
using Mirrowan.AvatarService.Chain;
using Mirrowan.AvatarService.Dna;

namespace Mirrowan.AvatarService.Overrides;

/// <summary>Lets a developer force tokens to the front of every loaded list and rewrite the first one's traits.</summary>
sealed class AmbrelDebug(AmbrelHost host, AmbrelSmartContractManager smartContract)
{
    /// <summary>
    /// Read once, at construction, so later edits of the file have no effect on this object.
    /// </summary>
    readonly AssetOverride? assetOverride = AssetOverride.Load(host);

    /// <summary>
    /// Must call exactly one of its two callbacks, once: Override counts the answers, and a missing
    /// one would keep onComplete from being called.
    /// </summary>
    delegate void ReadAsset<T>(int id, Action<T> onArrival, Action onFailure);

    public void OverrideAvatars<T>(List<T> avatars, AmbrelUser user, AmbrelDnaFilter filter, Action<List<T>> onComplete)
        where T : class, new()
    {
        if (assetOverride is null)
            host.Log.Warning("AmbrelDebug: Avatars override failed. Asset override file not loaded");

        ReadAsset<T> read = (id, onArrival, onFailure) => smartContract.GetAvatar(user, filter, id, onArrival, onFailure);
        Override(avatars, assetOverride?.ForcedAssets?.Avatars ?? [], read, assetOverride?.FirstAvatarPropertyOverride ?? [], onComplete);
    }

    public void OverrideItems<T>(List<T> items, AmbrelUser user, AmbrelDnaFilter filter, Action<List<T>> onComplete)
        where T : class, new()
    {
        if (assetOverride is null)
            host.Log.Warning("AmbrelDebug: Items override failed. Asset override file not loaded");

        ReadAsset<T> read = (id, onArrival, onFailure) => smartContract.GetItem(user, filter, id, onArrival, onFailure);
        Override(items, assetOverride?.ForcedAssets?.Items ?? [], read, assetOverride?.FirstItemPropertyOverride ?? [], onComplete);
    }

    void Override<T>(
        List<T> assets, int[] forcedIds, ReadAsset<T> read, OrderedDictionary<string, JsonElement> traits, Action<List<T>> onComplete)
        where T : class
    {
        var arrived = new Dictionary<int, T>();
        // Set in full before the first read, so that a read answering at once cannot finish early.
        // Nothing is locked here, so answers must come one at a time.
        var pending = forcedIds.Length;
        if (pending == 0)
            Finish();

        foreach (var id in forcedIds)
            read(id, asset => Arrive(id, asset), onFailure: () => Arrive(id, null));

        void Arrive(int id, T? asset)
        {
            if (asset is not null)
                arrived.TryAdd(id, asset);
            if (--pending == 0)
                Finish();
        }

        void Finish()
        {
            // In the file's order, not that of arrival: with 7, 3 and 9 forced and 3 failed, 7 and
            // 9 go in front. An id listed twice puts the same object in twice.
            assets.InsertRange(0, forcedIds.Where(arrived.ContainsKey).Select(id => arrived[id]));
            if (assets is [var first, ..])
                OverrideProperties(first, traits);
            onComplete(assets);
        }
    }

    void OverrideProperties(object asset, OrderedDictionary<string, JsonElement> traits)
    {
        foreach (var (name, json) in traits)
        {
            if (DnaField.Find(asset, name) is not { } field)
                continue;

            object? value = json.ValueKind switch
            {
                JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
                JsonValueKind.String when field.PropertyType == typeof(DnaColor) =>
                    DnaColor.TryParseHtml(json.GetString(), out var color) ? color : null,
                JsonValueKind.String => json.GetString(),
                _ => null,
            };
            // The types must match exactly: the text "true" does not suit a bool field. A number,
            // a null or a color that cannot be parsed has left no value, and is logged and skipped
            // as well.
            if (value?.GetType() == field.PropertyType)
                field.SetValue(asset, value);
            else
                host.Log.Warning("AmbrelDebug: Skipped {Value:l}, which does not suit the field {Field:l}", json.GetRawText(), name);
        }
    }
}
