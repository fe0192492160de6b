using System.Text.Json.Serialization;

namespace Mirrowan.Game.Foundation;

enum BossState
{
    Closed,
    Ready,
    Beaten,
}

/// <summary>A boss's card in the temple and his marker on the map.</summary>
sealed class BossData : IJsonOnDeserialized
{
    /// <summary>The stem of its key in the store.</summary>
    public required string Key { get; init; }
    public required string LocalizationKey { get; init; }
    public required SpriteFolder Art { get; init; }

    public BossState State { get; set; }
    public bool PlayerViewedDescriptionOfThisBoss { get; set; }
    public string DescriptionToOpen { get; set; } = "";

    public Sprite MainIcon => Art["card"];
    public Sprite ClosedMainIcon => Art["card-closed"];
    public Sprite MiniIcon => Art["mini"];
    public Sprite MiniClosedIcon => Art["mini-closed"];
    public Sprite Marker => Art["marker"];
    public Sprite LockedMarker => Art["marker-locked"];

    /// <summary>The first line of his text is his name.</summary>
    public (string Name, string Story) NameAndStory(TextTables texts)
    {
        var lines = texts.Localize(LocalizationKey).Split('\n', 2);
        return (lines[0], lines[^1]);
    }

    void IJsonOnDeserialized.OnDeserialized() => Art.Require("card", "card-closed", "mini", "mini-closed", "marker", "marker-locked");
}
