namespace Mirrowan.Game.Fight;

/// <summary>The tuning of the screens that follow a fight. Times are seconds.</summary>
sealed record ResultSettings
{
    public required int AdRewardMultiplier { get; init; }
    public required float TimeToEnableAdContinueButton { get; init; }

    /// <summary>How long a revive is on offer.</summary>
    public required float TimeBeforeDisableButtons { get; init; }
    public required float BlackScreenFadeDuration { get; init; }

    /// <summary>What the first emerald revive costs, and how much dearer it gets with every loss.</summary>
    public required int EmeraldPriceStep { get; init; }
    public required float CreditsTime { get; init; }
}
