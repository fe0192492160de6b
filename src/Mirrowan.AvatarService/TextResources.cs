namespace Mirrowan.AvatarService;

/// <summary>Gives the text packed with the game under a name, or null when there is none.</summary>
public delegate string? TextResource(string name);

public static class TextResources
{
    static readonly IReadOnlyList<string> Extensions = [".json", ".txt", ".html"];

    /// <summary>Resources kept as files, each named after its resource plus an extension.</summary>
    public static TextResource InFolder(string folder) => name =>
        Extensions.Select(extension => Path.Join(folder, name + extension)).Where(File.Exists).Select(File.ReadAllText).FirstOrDefault();
}
