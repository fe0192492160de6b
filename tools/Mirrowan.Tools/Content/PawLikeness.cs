namespace Mirrowan.Tools;

/// <summary>Whatever the skin, the player's paws must not be taken for the falling ones.</summary>
static class PawLikeness
{
    /// <summary>
    /// About six steps that an eye just notices. The Ninja's navy against the cook panda's slate, 0.08 apart, was taken for one
    /// colour in a fight; paws that were told apart at once lie 0.2 and more apart.
    /// </summary>
    public const float FewestApart = 0.12f;

    public static IEnumerable<string> Faults(AppData data)
    {
        var costumes = data.MapConfig.AllEnemiesInGame.DistinctBy(Costume).ToDictionary(Costume, foe => PawColours.FrameOf(foe.GetFigureSprite));
        foreach (var skin in data.SkinsData.Skins)
        {
            var mine = PawColours.FrameOf(type => skin.HandSprites[type]);
            foreach (var (costume, theirs) in costumes)
            {
                if (mine.DistanceTo(theirs) < FewestApart)
                    yield return $"{skin.LocalizationKey}: its paws look like those of {costume}, framed in {mine} against {theirs}, "
                        + $"{mine.DistanceTo(theirs):F3} apart where {FewestApart} is the least";
            }
        }
    }

    static string Costume(EnemyData foe) => Path.GetDirectoryName(foe.GetFigureSprite(FigureType.Rock).Name)!;
}
