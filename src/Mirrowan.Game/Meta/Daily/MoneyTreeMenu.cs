/*
 * Runs the daily coin offer. OnFreeCoinsReady sets CanShowAd, the watch on it redraws the view,
 * and the ad button asks for a rewarded ad. When the reward arrives, OnRewardGet pays the coins,
 * opens the tap panel and raises OnFreeCoinsGet.
 */
using Mirrowan.Game.Services;

namespace Mirrowan.Game.Meta;

/// <summary>Gives the day's coins for an ad.</summary>
sealed class MoneyTreeMenu(MoneyTreeView view, RewardSettings settings, AdManager ads, InterfaceManager screens, SoundDesigner sounds)
    : BaseMenu(MenuName.MoneyTree)
{
    /// <summary>Coins are on offer, from the daily time until they are granted.</summary>
    public Observable<bool> CanShowAd { get; } = new(false);
    public Signal OnFreeCoinsGet { get; } = new();

    public void OnFreeCoinsReady()
    {
        Log.Debug("<color=yellow> Time Event : Free Coins! </color>");
        CanShowAd.Value = true;
    }

    protected override void OnEnable()
    {
        view.ShowTapPanel(false);
        // HasProvider is read only when this callback runs, so a change of provider alone does not
        // redraw the offer.
        Watch(CanShowAd, isFull => view.ShowOffer(isFull, hasVideo: ads.HasProvider));
        Listen(view.AdButton.Tapped, ShowAd);
        Listen(ads.OnRewardReceived, OnRewardGet);
        Listen(view.TapPanel.ContinueButton.Tapped, CloseTapPanel);
        Listen(view.BackButton.Tapped, OnMenuButton);
    }

    void ShowAd()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        ads.ShowRewarded();
    }

    void OnRewardGet()
    {
        // The ad signal does not say what was being paid for, so a reward that comes with nothing
        // on offer is dropped.
        if (!CanShowAd.Value)
            return;
        // Closed before the payment, so a second signal for the same offer pays nothing.
        CanShowAd.Value = false;
        Data.UserData.Coins.Add(settings.FreeCoinsAmount);
        view.ShowTapPanel(true);
        OnFreeCoinsGet.Raise();
    }

    void CloseTapPanel()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        view.ShowTapPanel(false);
    }

    void OnMenuButton()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        screens.Toggle(MenuName.MainMenu);
    }
}
