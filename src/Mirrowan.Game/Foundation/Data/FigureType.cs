namespace Mirrowan.Game.Foundation;

enum FigureType
{
    None,
    Rock,
    Paper,
    Scissor,
}

static class FigureTypes
{
    public static IReadOnlyList<FigureType> All { get; } = [FigureType.Rock, FigureType.Paper, FigureType.Scissor];

    /// <summary>The three paws among a character's pictures.</summary>
    public static Dictionary<FigureType, Sprite> Paws(this SpriteFolder art) =>
        new() { [FigureType.Rock] = art["rock"], [FigureType.Paper] = art["paper"], [FigureType.Scissor] = art["scissors"] };
}
