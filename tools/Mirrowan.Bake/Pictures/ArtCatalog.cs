/*
 * Builds one list of pictures from two sources: plain drawings become recipes with nothing but a
 * source, and each JSON recipe file is expanded into variants times pictures. Both kinds take
 * their name from their path below the art folder, so the two can collide, which Read checks once
 * they are joined. Faults in a recipe file are reported against that file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mirrowan.Bake.Pictures;

/// <summary>A picture the game can ask for by name; the recipe's source is a full path.</summary>
sealed record ArtEntry(string Name, Recipe Recipe);

/// <summary>Lists the pictures of the art folder: every drawing outside a kit, and what the recipe files make of the kits.</summary>
static class ArtCatalog
{
    /// <summary>
    /// A misspelt field fails the bake instead of being silently ignored.
    /// </summary>
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static List<ArtEntry> Read(string folder)
    {
        var root = Path.GetFullPath(folder);
        // Whole path segments are compared, so "cats/kit/ear" is left out and "kitchen/cup" stays.
        var drawings = Directory.GetFiles(root, "*.svg", SearchOption.AllDirectories)
            .Select(file => new ArtEntry(NameOf(root, Path.ChangeExtension(file, null)), new Recipe { Source = file }))
            .Where(entry => !entry.Name.Split('/').Contains("kit"));
        var cooked = Directory.GetFiles(root, "*.json", SearchOption.AllDirectories).Order().SelectMany(file => Expand(root, file));
        var entries = drawings.OrderBy(entry => entry.Name).Concat(cooked).ToList();
        if (entries.GroupBy(entry => entry.Name).FirstOrDefault(group => group.Count() > 1) is { } twice)
            throw new BakeException(root, $"two pictures are named {twice.Key}");
        return entries;
    }

    static IEnumerable<ArtEntry> Expand(string root, string file)
    {
        var folder = Path.GetDirectoryName(file)!;
        var book = ReadBook(file);
        // Without variants, one unnamed blank variant stands in, and Path.Combine drops its empty
        // name: "hat" in folder "caps" is "caps/hat", but "caps/red/hat" under a variant "red".
        foreach (var (variantName, variant) in book.Variants ?? new() { [""] = new() })
        {
            foreach (var (pictureName, picture) in book.Pictures)
            {
                // The picture is laid over the variant, so its own source, view box and silhouette
                // win.
                var recipe = variant.With(picture);
                var name = NameOf(root, Path.Combine(folder, variantName, pictureName));
                // Relative sources start from the recipe file's folder, not from the art folder.
                var source = Path.GetFullPath(recipe.Source ?? throw new BakeException(file, $"{name} has no source"), folder);
                if (!File.Exists(source))
                    throw new BakeException(file, $"{name}: there is no {recipe.Source}");
                yield return new ArtEntry(name, recipe with { Source = source });
            }
        }
    }

    static RecipeBook ReadBook(string file)
    {
        try
        {
            // A file holding just null deserialises to null, and is thrown as a JsonException to
            // be reported like bad syntax.
            return JsonSerializer.Deserialize<RecipeBook>(File.ReadAllText(file), Json) ?? throw new JsonException("is empty");
        }
        catch (JsonException error)
        {
            throw new BakeException(file, error.Message);
        }
    }

    static string NameOf(string root, string path) => Path.GetRelativePath(root, path).Replace('\\', '/');

    sealed record RecipeBook
    {
        public Dictionary<string, Recipe>? Variants { get; init; }
        public required Dictionary<string, Recipe> Pictures { get; init; }
    }
}
