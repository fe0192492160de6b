namespace Mirrowan.Game.Foundation;

sealed class AchievementData : GlobalEventObject
{
    /// <summary>Also the stem of its key in the store.</summary>
    public required string Name { get; init; }

    /// <summary>A text key.</summary>
    public required string Description { get; init; }
    public required Sprite OpenIcon { get; init; }
    public required Sprite ClosedIcon { get; init; }
}

/// <summary>The achievements in the order of their chain.</summary>
sealed record AchievementContainer(List<AchievementData> Achievements)
{
    public AchievementData? GetPreviousAchievement(AchievementData achievement) =>
        Achievements.ElementAtOrDefault(Achievements.IndexOf(achievement) - 1);
}
