using Serilog;
using static SDL.SDL3;

namespace Mirrowan.Desktop.Platform;

/// <summary>What the player's desktop knows and does for us.</summary>
static unsafe class Shell
{
    /// <summary>The two-letter code of the language the player likes best.</summary>
    public static string Language
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            return (locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) : null) ?? "en";
        }
    }

    public static void Open(Uri address, ILogger log)
    {
        // Any other scheme could start a program. The query is left out of the log because a login's carries its secrets.
        if (address.Scheme is not ("http" or "https") || !SDL_OpenURL(address.AbsoluteUri))
            log.Warning("{Address} can't be opened in a browser", address.GetLeftPart(UriPartial.Path));
    }
}
