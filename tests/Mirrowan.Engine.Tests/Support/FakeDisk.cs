using System.Text;

namespace Mirrowan.Engine.Tests.Support;

/// <summary>
/// A folder in memory that can be stopped before any step, as a kill does, and can then lose what was not yet synced, as a power cut
/// does: a write is on the disk once it returns, a rename once the folder has been synced.
/// </summary>
sealed class FakeDisk : IPreferenceDisk
{
    Dictionary<string, Entry> names = [];
    Dictionary<string, Entry> synced = [];

    /// <summary>The step before which it stops; a write stopped halfway leaves half its text.</summary>
    public int StopsAt { get; set; } = int.MaxValue;
    public int Steps { get; private set; }

    /// <summary>What each name holds now; a folder or a file that can't be read shows as a mark.</summary>
    public IReadOnlyDictionary<string, string> Files => names.ToDictionary(pair => Path.GetFileName(pair.Key), pair => pair.Value.Shown);

    public FakeDisk With(string path, string text, bool isFolder = false, bool isUnreadable = false)
    {
        names[path] = synced[path] = new Entry { Text = text, IsFolder = isFolder, IsUnreadable = isUnreadable };
        return this;
    }

    /// <summary>The same folder, started afresh after it stopped; after a power cut only what was synced is there.</summary>
    public FakeDisk Restarted(bool afterPowerCut) =>
        new() { names = new(afterPowerCut ? synced : names), synced = new(afterPowerCut ? synced : names) };

    public byte[]? Read(string path)
    {
        Step();
        return names.GetValueOrDefault(path) switch
        {
            null => null,
            { IsFolder: true } or { IsUnreadable: true } => throw new UnauthorizedAccessException($"{path} can't be read"),
            var entry => Encoding.UTF8.GetBytes(entry.Text),
        };
    }

    public PlainFile.Kind At(string path) => names.GetValueOrDefault(path) switch
    {
        null => PlainFile.Kind.None,
        { IsFolder: true } => PlainFile.Kind.Other,
        _ => PlainFile.Kind.File,
    };

    public void MakeFolder(string folder)
    {
    }

    /// <summary>Thrown by every write while it is set, as a fault of the program's own would be.</summary>
    public Exception? Fault { get; set; }

    public void WriteSynced(string path, byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        if (Fault is not null)
            throw Fault;
        if (names.GetValueOrDefault(path) is { IsFolder: true })
            throw new UnauthorizedAccessException($"{path} is a folder");
        if (Steps <= StopsAt)
        {
            var entry = names[path] = names.GetValueOrDefault(path) ?? new Entry();
            entry.Text = Steps == StopsAt ? text[..(text.Length / 2)] : text;
        }

        Step();
    }

    public void Move(string from, string to, bool replaces = false)
    {
        Step();
        if (!names.ContainsKey(from) || (names.ContainsKey(to) && !replaces))
            throw new IOException($"{from} can't be moved to {to}");
        names[to] = names[from];
        names.Remove(from);
    }

    public void SyncFolder(string folder)
    {
        Step();
        synced = new(names);
    }

    void Step()
    {
        if (Steps++ >= StopsAt)
            throw new IOException("stopped");
    }

    sealed class Entry
    {
        public string Text { get; set; } = "";
        public bool IsFolder { get; init; }
        public bool IsUnreadable { get; init; }
        public string Shown => IsFolder ? "<folder>" : IsUnreadable ? "<unreadable>" : Text;
    }
}
