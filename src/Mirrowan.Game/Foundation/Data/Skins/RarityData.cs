namespace Mirrowan.Game.Foundation;

sealed record RarityData(List<RareValues> RareValues);

/// <summary>One rarity of the egg draw: its weight, what a duplicate gives back, and its egg.</summary>
sealed record RareValues(
    SkinRareType RareType,
    int Chance,
    int DuplicatePrice,
    Sprite EggSprite,
    Sprite EggPieceLeft,
    Sprite EggPieceRight,
    Color CracksColor,
    SoundType EggCrackSound);
