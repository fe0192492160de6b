using System.Text.Json.Serialization;

namespace Mirrowan.Game.Foundation;

/// <param name="ActiveTrickCooldown">Seconds after a firing in which matches charge nothing.</param>
sealed record TricksContainer(float ActiveTrickCooldown, List<TrickData> Tricks);

sealed class TrickData : IJsonOnDeserialized
{
    readonly HashSet<BeltRank> firedFor = [];

    public required TrickPrefab Prefab { get; init; }
    public required BeltRank OpenRank { get; init; }
    public required ExecutionMechanics ExecutionBy { get; init; }
    public required TrickSpawnType SpawnType { get; init; }
    public required SoundType SoundType { get; init; }
    public required SpriteFolder Art { get; init; }
    public VisibilityType Visibility { get; init; }
    public int MatchAmountToActivate { get; init; }

    /// <summary>The hits it takes.</summary>
    public int AmountHealth { get; init; }
    public float Speed { get; init; }
    public float WaitingTimeView { get; init; }
    public float WaitingTimeDamageView { get; init; }

    public TrickStatus TrickStatus { get; set; }

    /// <summary>The texts that name it and say what it does.</summary>
    public string NameKey => "TrickName" + Prefab;
    public string EffectKey => "TrickEffect" + Prefab;

    /// <summary>Its picture of that kind, or its plain one if it has none.</summary>
    public Sprite SetTrickSkin(TrickSkinType type) => Art.Find(type.ToString().ToLowerInvariant()) ?? Art["base"];

    /// <summary>True the first time it is asked about a belt in this run.</summary>
    public bool CheckCoincidence(BeltRank belt) => firedFor.Add(belt);

    public void ClearData()
    {
        firedFor.Clear();
        TrickStatus = TrickStatus.Closed;
    }

    void IJsonOnDeserialized.OnDeserialized() => Art.Require("base", "core", "closed");
}
