using Mirrowan.AvatarService.Dna;
using Mirrowan.Game.AvatarSkins;

namespace Mirrowan.Tools;

/// <summary>
/// Whatever the skin, the player's paws must not be taken for the falling ones: each of them shows a patch of a colour that the
/// opponent's paws lack, as a team's colour on its pieces, which the eye finds before it reads a shape.
/// </summary>
static class PawLikeness
{
    /// <summary>
    /// About six steps that an eye just notices. The Ninja's navy against the cook panda's slate, 0.08 apart, was taken for one
    /// colour in a fight; paws that were told apart at once lie 0.2 and more apart.
    /// </summary>
    public const float FewestApart = 0.12f;

    /// <summary>A patch seen at a glance: the sleeve's cuff covers about a seventh of a paw, an emblem a fiftieth.</summary>
    const float MarkShare = 0.05f;

    /// <summary>What of a falling paw counts: a claw's shine or an emblem's line goes unseen beside its fur.</summary>
    const float SpeckShare = 0.01f;

    public static IEnumerable<string> Faults(AppData data) =>
        from foe in data.MapConfig.AllEnemiesInGame.DistinctBy(Costume)
        let theirs = PawColours.Of(FigureTypes.All.Select(foe.GetFigureSprite)).Where(patch => patch.Share >= SpeckShare).ToList()
        from skin in Skins(data, theirs)
        from type in FigureTypes.All
        let mine = PawColours.Of(skin.Paws(type)).Where(patch => patch.Share >= MarkShare).ToList()
        let farthest = mine.MaxBy(patch => Apart(patch, theirs))
        where Apart(farthest, theirs) < FewestApart
        select $"{skin.Name}: its paws look like those of {Costume(foe)}: of the colours of its {type} paw, {farthest.Colour} lies "
            + $"farthest from theirs, {Apart(farthest, theirs):F3} apart where {FewestApart} is the least";

    /// <summary>Every skin, and every avatar's kit in the opponent's own colours, as an avatar's colours may be any.</summary>
    static IEnumerable<(string Name, Func<FigureType, Sprite> Paws)> Skins(AppData data, List<PawColours.Patch> theirs)
    {
        foreach (var skin in data.SkinsData.Skins)
            yield return (skin.LocalizationKey, type => skin.HandSprites[type]);
        var (fur, pads) = (Dna(theirs[0]), Dna(theirs[Math.Min(1, theirs.Count - 1)]));
        foreach (var kit in Enum.GetValues<CatType>())
        {
            var avatar = new AmbrelCatTypeItem { CatType = kit.ToString().ToLowerInvariant(), PrimaryColor = fur, SecondaryColor = pads };
            var hands = new SpriteMerger(Playtest.Assets).CreateCustomSprite(avatar).Hands;
            yield return ($"the {avatar.CatType} avatar", type => hands[type]);
        }
    }

    static float Apart(PawColours.Patch mine, List<PawColours.Patch> theirs) => theirs.Min(patch => patch.Colour.DistanceTo(mine.Colour));

    static DnaColor Dna(PawColours.Patch patch) => patch.Colour.ToColor() is var colour ? new(colour.R, colour.G, colour.B, 1) : default;

    static string Costume(EnemyData foe) => Path.GetDirectoryName(foe.GetFigureSprite(FigureType.Rock).Name)!;
}
