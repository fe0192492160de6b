using System.Security.Cryptography;
using Serilog;

namespace Mirrowan.Engine;

/// <summary>
/// The preferences as one JSON file. A background thread writes it whole, syncs it and renames it into place, so that a crash leaves
/// the old file or the new one; a copy of the last good one lies beside it. Nothing found there is ever written over: what can't be
/// read is set aside, but only once what replaces it is safely on the disk, and a file another program put in the game's place
/// while it ran is set aside before the game saves its own.
/// </summary>
public sealed class PreferenceFile : IPreferenceStorage, IDisposable
{
    static readonly TimeSpan PauseBetweenWrites = TimeSpan.FromMilliseconds(250);
    static readonly TimeSpan PauseBeforeRetrying = TimeSpan.FromSeconds(1);

    readonly string folder;
    readonly string path;
    readonly ILogger log;
    readonly IPreferenceDisk disk;
    readonly Thread writer;
    readonly SemaphoreSlim work = new(0);
    readonly AutoResetEvent hurry = new(false);
    Dictionary<string, object?>? waiting;
    volatile bool isClosing;
    volatile bool canSave = true;
    readonly Lock unusableLock = new();
    string[]? unusable;
    Dictionary<string, object?>? refused;
    Dictionary<string, object?>? written;
    byte[]? asLoaded;

    // The hash of what the game last read or wrote at the file's name; none while that was nothing.
    byte[]? known;
    bool isHeld;
    bool hasWarned;

    public PreferenceFile(string folder, ILogger log)
        : this(folder, log, new LocalDisk())
    {
    }

    internal PreferenceFile(string folder, ILogger log, IPreferenceDisk disk)
    {
        (this.folder, path, this.log, this.disk) = (folder, Path.Combine(folder, "preferences.json"), log, disk);
        writer = new Thread(WriteUntilClosed) { IsBackground = true, Name = "Preferences" };
        writer.Start();
    }

    /// <summary>The folder was found unwritable and the player told so: saving is tried all the same, quietly until it works.</summary>
    public bool IsKnownUnwritable
    {
        init => (canSave, hasWarned) = (canSave && !value, hasWarned || value);
    }

    /// <summary>A second copy of the game could not be kept out of the folder, and the player was told so: progress is not saved there.</summary>
    public bool IsUnclaimed
    {
        init => (isHeld, canSave) = (isHeld || value, canSave && !value);
    }

    public bool CanSave => canSave;

    string Unfinished => path + ".tmp";
    string LastGoodPath => path + ".bak";

    public Dictionary<string, object?> Load()
    {
        var values = Read(out var wasLarge);
        // What a profile far larger than any real one took while it was read goes back to the system before the game plays.
        if (wasLarge)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return values;
    }

    Dictionary<string, object?> Read(out bool wasLarge)
    {
        var main = Copy.Look(disk, path);
        var lastGood = Copy.Look(disk, LastGoodPath);
        var copies = main.Values is not null ? [] : new[] { Copy.Look(disk, Unfinished), lastGood, Copy.Look(disk, LastGoodPath + ".tmp") };
        var source = main.Values is not null ? main : copies.FirstOrDefault(copy => copy.Values is not null);
        (asLoaded, written) = (source?.Text, source?.Values);
        // Once repaired, the file holds the source, or nothing at all.
        known = source?.Text is { } text ? SHA256.HashData(text) : null;
        if (source?.OddKeys is [_, ..] oddKeys)
            KeepAsLoaded(oddKeys);
        wasLarge = new[] { main, lastGood }.Concat(copies).Any(copy => copy.Text?.Length > PlainFile.MostReadBytes);
        try
        {
            // A profile far larger than any real one is not held as text until a save replaces it: it is kept now, and replaced at once.
            if (asLoaded?.Length > PlainFile.MostReadBytes && source?.OddKeys is [_, ..])
            {
                KeepAsFound();
                Save(new(source.Values!));
            }

            if (source != main)
                Repair(main, lastGood, source);
            else if (lastGood.IsDamaged)
                log.Information("{File} can't be read and was set aside as {Aside}", LastGoodPath, SetAsideAll([LastGoodPath]));
        }
        catch (Exception error) when (error.IsFileFault())
        {
            (isHeld, canSave) = (true, false);
            log.Warning("{File} can't be repaired, so it is left as it is and progress will not be saved: {Reason}", path, error.Message);
        }

        if (asLoaded?.Length > PlainFile.MostReadBytes)
            asLoaded = null;
        return source?.Values is { } values ? new(values) : [];
    }

    public void Save(Dictionary<string, object?> values)
    {
        if (Interlocked.Exchange(ref waiting, values) is null)
            work.Release();
    }

    public void Hurry() => hurry.Set();

    public void KeepAsLoaded(IReadOnlyCollection<string> unusableKeys)
    {
        lock (unusableLock)
            unusable = [.. (unusable ?? []).Union(unusableKeys)];
    }

    /// <summary>Returns when everything saved is on the disk.</summary>
    public void Dispose()
    {
        isClosing = true;
        work.Release();
        hurry.Set();
        writer.Join();
    }

    // The newest complete copy becomes the file, by steps that each leave one complete copy where the next start looks for it.
    void Repair(Copy main, Copy lastGood, Copy? source)
    {
        if (source is null && !main.IsThere && !lastGood.IsThere)
            return;
        if (source is not null && source.Path != Unfinished)
            disk.WriteSynced(Unfinished, source.Text!);
        var asides = SetAsideAll([.. new[] { main, lastGood }.Where(copy => copy.IsDamaged).Select(copy => copy.Path)]);
        if (source is not null)
        {
            disk.Move(Unfinished, path);
            disk.SyncFolder(folder);
            Save(new(source.Values!));
        }

        var problem = (main.IsThere ? "can't be read" : "is missing") + (lastGood.IsDamaged ? ", nor can its last good copy" : "");
        log.Warning("{File} {Problem}{Asides}; going on with {Replacement}", path, problem,
            asides.Count > 0 ? $", so what was there is set aside as {string.Join(" and ", asides)}" : "",
            source is null ? "a new profile" : $"the copy in {Path.GetFileName(source.Path)}");
    }

    List<string> SetAsideAll(IEnumerable<string> files)
    {
        var asides = new List<string>();
        foreach (var file in files)
            asides.Add(SetAside(file));

        if (asides.Count > 0)
            disk.SyncFolder(folder);
        return asides;
    }

    string SetAside(string file)
    {
        var aside = FreeName("unreadable");
        disk.Move(file, aside);
        return Path.GetFileName(aside);
    }

    string FreeName(string kind) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.{kind}-{n}").First(name => disk.At(name) == PlainFile.Kind.None);

    void WriteUntilClosed()
    {
        while (!isClosing || Volatile.Read(ref waiting) is not null)
        {
            work.Wait(refused is null ? Timeout.InfiniteTimeSpan : PauseBeforeRetrying);
            if ((Interlocked.Exchange(ref waiting, null) ?? refused) is { } values && !isHeld)
                Write(values);
            if (!isClosing)
                hurry.WaitOne(PauseBetweenWrites);
        }

        if (refused is not null)
            Write(refused);
        // A folder deleted since the last save is made again with the profile in it, rather than leaving the player none.
        else if (written is not null && !isHeld && disk.At(path) == PlainFile.Kind.None)
            Write(written);
    }

    void Write(Dictionary<string, object?> values)
    {
        try
        {
            // A folder deleted while the game runs is made again, rather than losing all that the game holds at its end.
            disk.MakeFolder(folder);
            KeepAsFound();
            KeepReplaced();
            var text = PreferenceJson.Write(values);
            WriteWhole(path, text);
            known = SHA256.HashData(text);
            WriteWhole(LastGoodPath, text);
            if (!canSave)
                log.Information("Progress is saved again to {File}", path);
            (refused, written, hasWarned, canSave) = (null, values, false, true);
        }
        catch (Exception error)
        {
            // Whatever goes wrong with one save, the next is tried: the writer never dies.
            if (!hasWarned)
                log.Warning("Progress can't be saved to {File}: {Reason}", path, error.Message);
            (hasWarned, refused, canSave) = (true, values, false);
        }
    }

    void KeepAsFound()
    {
        string[]? keys;
        lock (unusableLock)
            keys = unusable;
        if (keys is null || asLoaded is null)
            return;
        var kept = FreeName("odd-values");
        disk.WriteSynced(kept, asLoaded);
        disk.SyncFolder(folder);
        asLoaded = null;
        log.Warning("{Keys} in {File} can't be used and read as their defaults; the file as it was is kept as {Kept}",
            string.Join(", ", keys), path, Path.GetFileName(kept));
    }

    // An editor, a sync or a backup put back leaves a file the game did not write: it is renamed aside rather than written over.
    void KeepReplaced()
    {
        if (disk.At(path) != PlainFile.Kind.File || IsKnown())
            return;
        var kept = FreeName("replaced");
        disk.Move(path, kept);
        disk.SyncFolder(folder);
        log.Warning("{File} was changed by another program while the game ran; that file is kept as {Kept}, and the game's own "
            + "progress is saved in its place", path, Path.GetFileName(kept));
    }

    // A file that can't be read to be compared is not known to be the game's.
    bool IsKnown()
    {
        try
        {
            return known is not null && disk.Read(path) is { } found && SHA256.HashData(found).AsSpan().SequenceEqual(known);
        }
        catch (Exception error) when (error.IsFileFault())
        {
            return false;
        }
    }

    void WriteWhole(string file, byte[] text)
    {
        foreach (var name in (string[])[file + ".tmp", file])
        {
            if (disk.At(name) == PlainFile.Kind.Other)
                log.Warning("{File} is not a file, so it is set aside as {Aside}", name, SetAside(name));
        }

        disk.WriteSynced(file + ".tmp", text);
        disk.Move(file + ".tmp", file, replaces: true);
        disk.SyncFolder(folder);
    }

    /// <summary>What lies at one name: nothing, something that can't be read, or a profile.</summary>
    sealed record Copy(string Path, bool IsThere, byte[]? Text, Dictionary<string, object?>? Values, IReadOnlyList<string>? OddKeys = null)
    {
        public bool IsDamaged => IsThere && Values is null;

        public static Copy Look(IPreferenceDisk disk, string path)
        {
            try
            {
                return disk.Read(path) is not { } text ? new(path, false, null, null)
                    : PreferenceJson.TryRead(text) is { } found ? new(path, true, text, found.Values, found.OddKeys)
                    : new(path, true, text, null);
            }
            catch (Exception error) when (error.IsFileFault())
            {
                return new(path, true, null, null);
            }
        }
    }
}
