namespace Mirrowan.AvatarService.Login;

static class DeepLink
{
    /// <summary>One query value, not percent-decoded. Errors never quote the address, because it holds the id token.</summary>
    public static string ValueOf(string url, string key)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Query.Length == 0)
            throw new FormatException("the deep link is not an address with a query");

        var values = new Dictionary<string, string?>();
        foreach (var pair in uri.Query[1..].Split('&').Select(piece => piece.Split('=')))
        {
            if (!values.TryAdd(pair[0], pair.ElementAtOrDefault(1)))
                throw new FormatException("the deep link repeats a query key");
        }

        return values.GetValueOrDefault(key) ?? throw new FormatException($"the deep link has no \"{key}\"");
    }
}
