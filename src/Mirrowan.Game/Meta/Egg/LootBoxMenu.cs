using Mirrowan.Game.Services;

namespace Mirrowan.Game.Meta;

/// <summary>The hen's screen around the draw: the price, the way back, and the day's free egg for an ad.</summary>
sealed class LootBoxMenu(
    LootBoxView view, LootBoxContent content, CustomizationSystem skins, AdManager ads, TutorialFlags tutorial, InterfaceManager screens,
    SoundDesigner sounds) : BaseMenu(MenuName.LootBox)
{
    /// <summary>A free egg is on offer, from the daily time until an egg is claimed.</summary>
    public Observable<bool> CanShowAdButton { get; } = new(false);

    /// <summary>The offer is used up as soon as its egg is laid, even if the game is closed before the reveal.</summary>
    public Signal OnFreeEggDrawn { get; } = new();

    bool IsWaitingForAd => CanShowAdButton.Value && skins.TotalPrice.Value > 0;

    public void OnFreeEggReady()
    {
        if (!tutorial.TutorialCompleted || !ads.HasProvider)
            return;
        Log.Debug(" <color=yellow> Time Event : Free Chicken! </color>");
        CanShowAdButton.Value = true;
    }

    protected override void OnEnable()
    {
        if (!tutorial.PlayerFirstStart)
            skins.TotalPrice.Value = CustomizationSystem.EggPrice;
        view.BackButton.Active = true;
        Watch(skins.TotalPrice, _ => ShowOffer());
        Listen(CanShowAdButton.Changed, _ => ShowOffer());
        Listen(Data.UserData.Coins.Changed, _ => ShowOffer());
        Listen(view.BackButton.Tapped, OnMenuButton);
        Listen(view.Hen.AdButton.Tapped, ShowAd);
        Listen(ads.OnRewardReceived, OnRewardGet);
        Listen(content.OnLootBoxOpen, _ => OnEggDrawn());
        Listen(content.OnNothingToDraw, () => view.BackButton.Active = true);
        Listen(view.Reveal.ContinueButton.Tapped, ExitToMenu);
    }

    void ShowOffer()
    {
        var price = skins.TotalPrice.Value;
        view.Hen.ShowOffer(price, canPay: Data.UserData.Coins.Value >= price, isFestive: CanShowAdButton.Value, IsWaitingForAd);
    }

    void ShowAd()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        ads.ShowRewarded();
    }

    void OnRewardGet()
    {
        if (!IsWaitingForAd)
            return;
        skins.TotalPrice.Value = 0;
        view.BackButton.Active = false;
    }

    void OnEggDrawn()
    {
        if (CanShowAdButton.Value)
            OnFreeEggDrawn.Raise();
    }

    void OnMenuButton()
    {
        sounds.PlaySound(SoundType.LootboxClosed);
        screens.Toggle(MenuName.MainMenu);
    }

    void ExitToMenu()
    {
        OnMenuButton();
        skins.TotalPrice.Value = CustomizationSystem.EggPrice;
        CanShowAdButton.Value = false;
        content.OnNewSkinClaim.Raise();
    }
}
