using Mirrowan.AvatarService.Dna;
using Mirrowan.Game.AvatarSkins;
using Mirrowan.Game.Fight;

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

    /// <summary>A patch seen at a glance: less than the smallest wristband shows, a sixteenth of a paper paw, and more than an emblem.</summary>
    const float MarkShare = 0.05f;

    /// <summary>What of a falling paw counts: a claw's shine or an emblem's line goes unseen beside its fur.</summary>
    const float SpeckShare = 0.01f;

    /// <summary>The wrist and sleeve go on behind the footer, where nobody sees them.</summary>
    static readonly float Shown = (Lanes.Bottom - (Lanes.HandsY - Lanes.PawSize.Y / 2)) / Lanes.PawSize.Y;

    public static IEnumerable<string> Faults(AppData data) =>
        from foe in data.MapConfig.AllEnemiesInGame.DistinctBy(Costume)
        let theirs = PawColours.Of(FigureTypes.All.Select(foe.GetFigureSprite)).Where(patch => patch.Share >= SpeckShare).ToList()
        from skin in Skins(data, theirs)
        from type in FigureTypes.All
        let apart = Apart(PawColours.Of([skin.Paws(type)], Shown), theirs)
        where apart < FewestApart
        select $"{skin.Name}: its paws look like those of {Costume(foe)}: the twentieth of its {type} paw that lies farthest from "
            + $"their colours is {apart:F3} from them, where {FewestApart} is the least";

    /// <summary>How far from every colour of theirs lies the part of a paw, <see cref="MarkShare"/> of it, that lies farthest.</summary>
    static float Apart(List<PawColours.Patch> mine, List<PawColours.Patch> theirs)
    {
        var covered = 0f;
        foreach (var (apart, share) in mine.Select(patch => (theirs.Min(their => their.Colour.DistanceTo(patch.Colour)), patch.Share)).OrderDescending())
        {
            if ((covered += share) >= MarkShare)
                return apart;
        }

        return 0;
    }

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

    static DnaColor Dna(PawColours.Patch patch)
    {
        var colour = patch.Colour.ToColor();
        return new(colour.R, colour.G, colour.B, 1);
    }

    static string Costume(EnemyData foe) => Path.GetDirectoryName(foe.GetFigureSprite(FigureType.Rock).Name)!;
}
