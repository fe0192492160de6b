namespace Mirrowan.Game.Fight;

sealed record OneFigureSettings
{
    public bool IsEnabled { get; init; }
    public bool OverridePlayerSkins { get; init; }
    public bool OverrideEnemySkins { get; init; }

    /// <summary>Figures that reach the bottom cost nothing.</summary>
    public bool DisableBottomBounds { get; init; }
    public required FigureType RemainingFigureType { get; init; }

    /// <summary>The won matches from which on lives count.</summary>
    public required int MatchesToEnableHealth { get; init; }

    /// <summary>The pictures that replace the player's paws, the opponent's faces and his background.</summary>
    public required SpriteFolder PlayerArt { get; init; }
    public required SpriteFolder EnemyArt { get; init; }
    public required Sprite EnemyBackground { get; init; }
}
