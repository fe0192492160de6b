using System.Text;
using Serilog;

namespace Mirrowan.Engine;

/// <summary>
/// Numbers and texts by key. A value of another type than is asked for reads as absent. Changes reach the storage together, at
/// <see cref="Commit"/>, which the game calls between frames: never half a purchase.
/// </summary>
/// <param name="log">Hears of every change committed, as a debug line, so that what a kill left can be judged against it.</param>
public sealed class PreferenceStore(IPreferenceStorage storage, ILogger? log = null)
{
    readonly Dictionary<string, object?> values = storage.Load();

    // Read as absent although something is stored there: before it is written over, the storage keeps a copy of what it found.
    readonly HashSet<string> unusable = [];
    readonly HashSet<string> overwritten = [];
    readonly HashSet<string> changed = [];
    bool isChanged;
    bool isUrgent;

    /// <summary>As the storage last told, at the end of a frame: false while saving fails.</summary>
    public bool CanSave { get; private set; } = storage.CanSave;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        Usable(key, values.GetValueOrDefault(key) is double number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number))
            ? (int)(double)values[key]!
            : fallback;

    /// <summary>A number out of range reads as absent too.</summary>
    public int GetInt(string key, int fallback, int min, int max) =>
        Usable(key, GetInt(key, fallback) is var value && value >= min && value <= max) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        Usable(key, values.GetValueOrDefault(key) is double) ? (float)(double)values[key]! : fallback;

    public string? GetString(string key) => Usable(key, values.GetValueOrDefault(key) is string) ? (string)values[key]! : null;

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, (double)value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        Overwrite(key);
        if (values.Remove(key))
            Changed(key);
    }

    public void DeleteAll()
    {
        changed.UnionWith(values.Keys);
        values.Clear();
        isChanged = true;
    }

    /// <summary>Has this frame's changes written without the usual short wait for more.</summary>
    public void Flush() => isUrgent = true;

    public void Commit()
    {
        if (overwritten.Count > 0)
            storage.KeepAsLoaded(overwritten);
        if (isChanged)
        {
            storage.Save(new Dictionary<string, object?>(values));
            if (log?.IsEnabled(Serilog.Events.LogEventLevel.Debug) == true)
                log.Debug("Committed {Changes:l}", Encoding.UTF8.GetString(PreferenceJson.Write(changed.ToDictionary(key => key, values.GetValueOrDefault), isIndented: false)));
        }

        changed.Clear();
        if (isUrgent)
            storage.Hurry();
        (isChanged, isUrgent, CanSave) = (false, false, storage.CanSave);
        overwritten.Clear();
    }

    void Set(string key, object value)
    {
        Overwrite(key);
        if (!value.Equals(values.GetValueOrDefault(key)))
            Changed(key);
        values[key] = value;
    }

    void Changed(string key)
    {
        isChanged = true;
        changed.Add(key);
    }

    bool Usable(string key, bool isUsable)
    {
        if (!isUsable && HasKey(key))
            unusable.Add(key);
        return isUsable;
    }

    void Overwrite(string key)
    {
        if (unusable.Remove(key))
            overwritten.Add(key);
    }
}
