using System.Text.Json.Serialization;

namespace Mirrowan.Game.Foundation;

enum BeltRank
{
    None,
    BaseWhite,
    Yellow,
    Orange,
    Green,
    Blue,
    Purple,
    BlackFirst,
    BlackSecond,
}

enum RankState
{
    NotReceived,
    Received,
}

sealed class RankItem
{
    public required BeltRank Rank { get; init; }

    /// <summary>The stem of its key in the store.</summary>
    public required string Key { get; init; }
    public required string LocalizationKey { get; init; }
    public required Sprite BeltSprite { get; init; }

    /// <summary>Only shown to the player; it is the bosses that grant the belt.</summary>
    public required int NeededWins { get; init; }
    public required int NeededBosses { get; init; }

    public RankState State { get; set; }

    /// <summary>The trick that opens at this belt.</summary>
    [JsonIgnore]
    public TrickData? TrickData { get; set; }

    public Sprite? TrickSprite => TrickData?.SetTrickSkin(TrickSkinType.Core);
    public Sprite? NotOpenTrickSprite => TrickData?.SetTrickSkin(TrickSkinType.Closed);
}
