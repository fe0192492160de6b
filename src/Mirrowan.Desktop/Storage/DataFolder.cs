using Mirrowan.Game.Composition;
using Serilog;

namespace Mirrowan.Desktop.Storage;

/// <summary>The folder of the player's files, held against a second copy of the game. One that can't be written is still read.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream? claim;
    readonly string? whyUnwritable;
    readonly string? whyUnclaimed;
    readonly List<(string, string)> asides = [];

    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        whyUnwritable = TryWriting();
        if (whyUnwritable is not null)
            return;
        var lockFile = PathOf("lock");
        try
        {
            // The system lets go of it when the process dies, so a crash leaves no stale lock.
            if (PlainFile.SetAside(lockFile) is { } aside)
                asides.Add((lockFile, aside));
            claim = PlainFile.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Read, isClaimed: true);
        }
        catch (HeldFileException)
        {
            throw new StartException($"the game is already running on {Root}");
        }
        catch (Exception error) when (error.IsFileFault())
        {
            // Unlocked, the folder could be written by a second copy at once, so it is played as one that can't be written.
            whyUnclaimed = error.Message;
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Mirrowan");

    public string Root { get; }

    /// <summary>False where the player is told so, for all its files, when the profile is opened.</summary>
    public bool IsWritable => whyUnwritable is null;

    public string PathOf(string file) => Path.Combine(Root, file);

    public GameConfig ReadConfig()
    {
        var file = PathOf("config.json");
        try
        {
            return PlainFile.ReadAllText(file) is { } text ? GameConfig.Parse(text) : new GameConfig();
        }
        catch (Exception error) when (error is ContentException || error.IsFileFault())
        {
            throw new StartException($"the configuration in {Root} can't be used: {error.Message}");
        }
    }

    public PreferenceFile OpenPreferences(ILogger log)
    {
        if (whyUnwritable is not null)
            log.Warning("{Folder} can't be written, so progress will not be saved: {Reason}", Root, whyUnwritable);
        else if (whyUnclaimed is not null)
            log.Warning("{Reason}, so no second copy of the game can be kept out, and progress will not be saved", whyUnclaimed);
        GrowingFile.Warn(log, asides);
        return new PreferenceFile(Root, log) { IsKnownUnwritable = whyUnwritable is not null, IsUnclaimed = whyUnclaimed is not null };
    }

    public void Dispose() => claim?.Dispose();

    string? TryWriting()
    {
        try
        {
            Directory.CreateDirectory(Root);
            File.Create(PathOf(Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception error) when (error.IsFileFault())
        {
            return error.Message;
        }
    }
}
