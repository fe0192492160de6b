namespace Mirrowan.Engine;

/// <summary>
/// Numbers and texts by key. A value of another type than is asked for reads as absent. Changes reach the storage together, at
/// <see cref="Commit"/>, which the game calls between frames: never half a purchase.
/// </summary>
public sealed class PreferenceStore(IPreferenceStorage storage)
{
    readonly Dictionary<string, object?> values = storage.Load();
    bool isChanged;
    bool isUrgent;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is double number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number) ? (int)number : fallback;

    /// <summary>A number out of range reads as absent too.</summary>
    public int GetInt(string key, int fallback, int min, int max) => GetInt(key, fallback) is var value && value >= min && value <= max ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public string? GetString(string key) => values.GetValueOrDefault(key) as string;

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, (double)value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => isChanged |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        isChanged = true;
    }

    /// <summary>Has this frame's changes written without the usual short wait for more.</summary>
    public void Flush() => isUrgent = true;

    public void Commit()
    {
        if (isChanged)
            storage.Save(new Dictionary<string, object?>(values));
        if (isUrgent)
            storage.Hurry();
        (isChanged, isUrgent) = (false, false);
    }

    void Set(string key, object value)
    {
        isChanged |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
