namespace Mirrowan.Engine;

/// <summary>Where preferences last between runs. Values are doubles, strings, or whatever else was found there, kept as it was.</summary>
public interface IPreferenceStorage
{
    /// <summary>False while the last try to save failed, or the place is known to refuse saves. It may be asked from any thread.</summary>
    bool CanSave => true;

    Dictionary<string, object?> Load();

    /// <summary>Takes the whole store over; it may be written a moment later.</summary>
    void Save(Dictionary<string, object?> values);

    /// <summary>Writes what is waiting as soon as it can.</summary>
    void Hurry();

    /// <summary>Before the next save writes over these values, which could not be used, a copy of the store as loaded is kept.</summary>
    void KeepAsLoaded(IReadOnlyCollection<string> unusableKeys)
    {
    }
}
