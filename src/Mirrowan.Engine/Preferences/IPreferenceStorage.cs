namespace Mirrowan.Engine;

/// <summary>Where preferences last between runs. Values are doubles, strings, or whatever else was found there, kept as it was.</summary>
public interface IPreferenceStorage
{
    Dictionary<string, object?> Load();

    /// <summary>Takes the whole store over; it may be written a moment later.</summary>
    void Save(Dictionary<string, object?> values);

    /// <summary>Writes what is waiting as soon as it can.</summary>
    void Hurry();
}
