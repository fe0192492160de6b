namespace Mirrowan.Bake.Pictures;

/// <summary>How one picture is made from a drawing. The fields are described in content/art/README.md.</summary>
sealed record Recipe
{
    public string? Source { get; init; }
    public string[] Show { get; init; } = [];
    public Dictionary<string, string> Colors { get; init; } = [];
    public string? ViewBox { get; init; }
    public string? Silhouette { get; init; }

    /// <summary>This recipe with <paramref name="other"/> laid over it.</summary>
    public Recipe With(Recipe other) => new()
    {
        Source = other.Source ?? Source,
        Show = [.. Show, .. other.Show],
        Colors = Colors.Where(color => !other.Colors.ContainsKey(color.Key)).Concat(other.Colors).ToDictionary(),
        ViewBox = other.ViewBox ?? ViewBox,
        Silhouette = other.Silhouette ?? Silhouette,
    };
}
