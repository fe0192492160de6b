/*
 * Accepts only absolute http and https addresses; null, empty or relative text fails.
 */
namespace Mirrowan.AvatarService.Utils;

static class WebUtils
{
    public static bool IsWebAddress(string? url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
