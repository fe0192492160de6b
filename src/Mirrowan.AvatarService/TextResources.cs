namespace Mirrowan.AvatarService;

/// <summary>Gives the text packed with the game under a name, or null when there is none.</summary>
public delegate string? TextResource(string name);

public static class TextResources
{
    static readonly IReadOnlyList<string> Extensions = [".json", ".txt", ".html"];

    /// <summary>Resources kept as files, each named after its resource plus an extension.</summary>
    public static TextResource InFolder(string folder) => InFolder(folder, file => File.Exists(file) ? File.ReadAllText(file) : null);

    public static TextResource InFolder(string folder, Func<string, string?> findFile) => name =>
        Extensions.Select(extension => findFile($"{folder}/{name}{extension}")).FirstOrDefault(text => text is not null);
}
