using Serilog.Core;

namespace Mirrowan.Desktop.Storage;

/// <summary>What the game keeps in its data folder as it plays: the log, the profile and the analytics.</summary>
sealed class KeptFiles(DataFolder folder, Logger log) : IDisposable
{
    public Logger Log => log;
    public PreferenceFile Preferences { get; } = folder.OpenPreferences(log);
    public AnalyticsFile Analytics { get; } = new(folder.PathOf("analytics.jsonl"), TimeProvider.System, log);

    /// <summary>Returns when everything is written; the log goes last, as the others may still speak to it.</summary>
    public void Dispose()
    {
        Analytics.Dispose();
        Preferences.Dispose();
        log.Dispose();
    }
}
