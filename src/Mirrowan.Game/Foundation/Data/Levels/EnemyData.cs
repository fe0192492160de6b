using System.Text.Json.Serialization;

namespace Mirrowan.Game.Foundation;

/// <summary>One opponent: who he is, how he fights, and how the player has fared against him.</summary>
sealed class EnemyData : IJsonOnDeserialized
{
    const float OneFigureWeight = 50;

    Dictionary<FigureType, Sprite> handFigures = [];

    /// <summary>His stars' key in the store, and the stem of his counters' keys.</summary>
    public required string NameKey { get; init; }
    public required SpriteFolder Art { get; init; }

    /// <summary>The colour of the splash where one of his paws is beaten.</summary>
    public required Color MatchEffectColor { get; init; }
    public BossData? Boss { get; init; }

    /// <summary>A win opens the credits, which then clear this until the next launch.</summary>
    public bool IsMainBoss { get; set; }
    public bool IsFueEnemy { get; init; }

    /// <summary>An opponent on the map gets these three from his location.</summary>
    public IReadOnlyList<Sprite> CoreBackgrounds { get; set; } = [];
    public int Level { get; set; }
    public int LocationId { get; set; }

    public int HealthMin { get; init; } = 20;
    public int HealthMax { get; init; } = 50;

    /// <summary>Canvas units a second.</summary>
    public required float FigureSpeed { get; init; }
    public float RowSpawnPause { get; init; } = 1.5f;

    /// <summary>The percent chance that a due row waits another step, and its change after every such roll.</summary>
    public float EmptyRowChance { get; init; } = 75;
    public float EmptyRowChanceChanger { get; init; } = -0.5f;

    /// <summary>Percent chances of a row of three, two and one figures, tried in that order.</summary>
    public IReadOnlyList<float> FigureAmountRandomChance { get; init; } = [0, 0, 0];
    public float RockSpawnChance { get; set; } = 33;
    public float PaperSpawnChance { get; set; } = 33;
    public float ScissorSpawnChance { get; set; } = 33;

    /// <summary>A boss's percent chance to swap two paws, rolled every so many seconds.</summary>
    public int SwipeChance { get; init; } = 40;
    public float TimeBetweenPossibleSwipes { get; init; } = 2;

    /// <summary>Stars; 0 until the level is completed.</summary>
    public int WinResult { get; set; }
    public int Fights { get; set; }
    public int PlayerWins { get; set; }
    public int PlayerLosses { get; set; }

    public bool IsBoss => Boss is not null;
    public Sprite Face => Art["face"];
    public Sprite HappyHeader => Art["happy"];
    public Sprite AngryHeader => Art["angry"];
    public IReadOnlyList<Sprite> Taunts => [Art["taunt-1"], Art["taunt-2"], Art["taunt-3"]];

    public Sprite GetFigureSprite(FigureType type) => handFigures[type];

    public Sprite? GetBackgroundSprite(Random decor) => CoreBackgrounds.Count > 0 ? decor.Pick(CoreBackgrounds) : null;

    /// <summary>From now on he throws only this figure.</summary>
    public void SelectOneFigure(FigureType type)
    {
        RockSpawnChance = type == FigureType.Rock ? OneFigureWeight : 0;
        PaperSpawnChance = type == FigureType.Paper ? OneFigureWeight : 0;
        ScissorSpawnChance = type == FigureType.Scissor ? OneFigureWeight : 0;
    }

    public void ClearStats() => Fights = PlayerWins = PlayerLosses = 0;

    void IJsonOnDeserialized.OnDeserialized()
    {
        Check.That(HealthMin >= 1 && HealthMax >= HealthMin, "healthMin must be at least 1, and healthMax no less");
        Check.That(FigureSpeed > 0, "figureSpeed must be above 0");
        Check.That(FigureAmountRandomChance.Count == 3, "figureAmountRandomChance must have three entries");
        Art.Require("face", "happy", "angry", "taunt-1", "taunt-2", "taunt-3", "rock", "paper", "scissors");
        handFigures = Art.Paws();
    }
}
