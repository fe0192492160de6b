namespace Mirrowan.Game.Services;

/// <summary>Shows ads and tells how they went through the manager's signals.</summary>
interface IAdProvider
{
    void ShowInterstitial(AdManager events);

    void ShowRewarded(AdManager events);
}

/// <summary>Stands between the screens and whichever ad provider there is. With none, asking for an ad does nothing.</summary>
sealed class AdManager(IAdProvider? provider)
{
    public Signal OnInterstitialOpen { get; } = new();
    public Signal OnInterstitialClose { get; } = new();
    public Signal OnRewardOpen { get; } = new();
    public Signal OnRewardReceived { get; } = new();
    public Signal OnRewardClose { get; } = new();
    public Signal OnRewardError { get; } = new();

    public bool HasProvider => provider is not null;

    public void ShowInterstitial() => provider?.ShowInterstitial(this);

    public void ShowRewarded() => provider?.ShowRewarded(this);
}
