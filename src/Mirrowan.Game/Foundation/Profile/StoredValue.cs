using System.Globalization;

namespace Mirrowan.Game.Foundation;

/// <summary>One integer of the profile: its key in the store, its place in the model, and what a sound value is.</summary>
/// <remarks>Every one is a balance, a count or a state, so below zero none is sound.</remarks>
sealed class StoredValue(string key, Func<int> get, Action<int> set, int fallback = 0, int min = 0, int max = int.MaxValue)
{
    int? saved;

    public bool IsChanged => get() != saved;

    /// <summary>What the model holds would be read back as it is.</summary>
    public bool IsSound => get() is var value && value >= min && value <= max;

    public static StoredValue Of(string key, Observable<int> value, int fallback = 0) =>
        new(key, () => value.Value, v => value.Value = v, fallback);

    public static StoredValue Of<TEnum>(string key, Func<int> get, Action<int> set) where TEnum : struct, Enum =>
        new(key, get, set, min: 0, max: Enum.GetValues<TEnum>().Length - 1);

    public void Load(PreferenceStore store) => set(store.GetInt(key, fallback, min, max));

    public void Save(PreferenceStore store) => store.SetInt(key, (saved = get()).Value);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{key}={get()}");
}
