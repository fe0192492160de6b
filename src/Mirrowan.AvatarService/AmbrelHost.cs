using Serilog;

namespace Mirrowan.AvatarService;

/// <summary>Everything the library needs from the program around it.</summary>
public sealed class AmbrelHost
{
    public required ServicesEnv Env { get; init; }

    /// <summary>Written to only from the game's thread.</summary>
    public required ILogger Log { get; init; }

    /// <summary>Dates usage events and times requests out. Its timers are created on worker threads.</summary>
    public required TimeProvider Time { get; init; }

    public required TextResource ReadText { get; init; }

    /// <summary>Is only ever given http and https addresses.</summary>
    public required Action<string> OpenBrowser { get; init; }

    /// <summary>Where the developer override file is looked for; null when there is no such folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A file of that folder, or null where there is none; throws an <see cref="IOException"/> where it can't be read.</summary>
    public Func<string, string?> ReadFile { get; init; } = file => File.Exists(file) ? File.ReadAllText(file) : null;

    /// <summary>Stays the caller's to dispose. When null, the platform's own is made at the first request.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }
}
