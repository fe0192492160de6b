namespace Mirrowan.Tools;

/// <summary>
/// A profile on a disk that lags as the real one does: a save is written at once when the last write is a quarter second old, and
/// otherwise waits for that. A crash loses what is waiting.
/// </summary>
sealed class Disk(IPreferenceStorage start) : IPreferenceStorage
{
    const double SecondsBetweenWrites = 0.25;

    Dictionary<string, object?> written = start.Load();
    Dictionary<string, object?>? waiting;
    double lastWrite = double.NegativeInfinity;

    /// <summary>The seconds played in all runs so far.</summary>
    public Func<double> Clock { get; set; } = () => 0;

    public bool IsWriting => waiting is not null;

    /// <summary>Saves asked of it so far, written or waiting.</summary>
    public int Saves { get; private set; }

    /// <summary>As a new game would find it, if the last one closed properly.</summary>
    public IReadOnlyDictionary<string, object?> Values => waiting ?? written;

    /// <summary>The program dies: what waits to be written is lost.</summary>
    public void Crash()
    {
        Settle();
        waiting = null;
    }

    public Dictionary<string, object?> Load() => new(waiting ?? written);

    public void Save(Dictionary<string, object?> values)
    {
        Settle();
        (waiting, Saves) = (values, Saves + 1);
        Settle();
    }

    public void Hurry() => Write();

    void Settle()
    {
        if (Clock() - lastWrite >= SecondsBetweenWrites)
            Write();
    }

    void Write()
    {
        if (waiting is null)
            return;
        (written, waiting, lastWrite) = (waiting, null, Clock());
    }
}
