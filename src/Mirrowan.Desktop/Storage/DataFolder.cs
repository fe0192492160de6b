using Mirrowan.Game.Composition;
using Serilog;

namespace Mirrowan.Desktop.Storage;

/// <summary>The folder of the player's files, held against a second copy of the game. One that can't be written is still read.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream? claim;
    readonly string? whyUnwritable;
    readonly List<(string, string)> asides = [];

    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        whyUnwritable = TryWriting();
        if (whyUnwritable is not null)
            return;
        try
        {
            // The system lets go of it when the process dies, so a crash leaves no stale lock.
            if (PlainFile.SetAside(PathOf("lock")) is { } aside)
                asides.Add((PathOf("lock"), aside));
            claim = PlainFile.Open(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Read, isClaimed: true);
        }
        catch (IOException error) when (error is not NotAFileException)
        {
            throw new StartException($"the game is already running on {Root}");
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Mirrowan");

    public string Root { get; }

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
        GrowingFile.Warn(log, asides);
        return new PreferenceFile(Root, log) { IsKnownUnwritable = whyUnwritable is not null };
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
