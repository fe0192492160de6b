/*
 * Names the three figures and ties them to the pictures in a character's art. None is left out of
 * All, so Paws looks up only rock, paper and scissors.
 */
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
        All.ToDictionary(type => type, type => art[type.PictureName()]);

    public static string PictureName(this FigureType type) => type == FigureType.Scissor ? "scissors" : type.ToString().ToLowerInvariant();
}
