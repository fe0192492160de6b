using Serilog;

namespace Mirrowan.Engine;

/// <summary>Everything a game gets from outside. The desktop fills it with the real things, a test with its own.</summary>
public sealed record Host
{
    public required GameAssets Assets { get; init; }
    public required PreferenceStore Preferences { get; init; }
    public required ILogger Log { get; init; }
    public required IAnalyticsClient Analytics { get; init; }
    public required TimeProvider WallClock { get; init; }
    public required int Seed { get; init; }
    public required string Version { get; init; }
    public required string DataFolder { get; init; }

    /// <summary>The system's language as a two-letter code.</summary>
    public required string SystemLanguage { get; init; }

    /// <summary>Opens an address in the player's browser.</summary>
    public required Action<Uri> OpenUrl { get; init; }

    /// <summary>None where nothing can be shown outside the game.</summary>
    public INotificationService? Notifications { get; init; }

    public Mixer Mixer { get; init; } = new();
    public AppLifecycle Lifecycle { get; } = new();
    public bool IsDeveloperMode { get; init; }
}
