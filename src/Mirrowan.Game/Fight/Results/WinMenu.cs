using Mirrowan.Game.Services;

namespace Mirrowan.Game.Fight;

/// <summary>Shows what a won fight paid, offers to double it for an ad, and presents a new belt on the way out.</summary>
sealed class WinMenu(
    WinView view, ResultSettings settings, WinPayout payout, IBelts belts,
    GameController game, SoundDesigner sounds, AdManager ads, TutorialFlags tutorial) : BaseMenu(MenuName.Win)
{
    bool doubleRewardCheck;
    bool isDoubled;

    /// <summary>The player is leaving the first win of the first run; the menu is entered straight afterwards.</summary>
    public Signal RewardMenuIntro { get; } = new();

    /// <summary>The stars the fight just won earned, as the map will count them; none when it was not fought for a level.</summary>
    public Func<int?> EarnedStars { get; set; } = () => null;

    protected override void OnEnable()
    {
        doubleRewardCheck = isDoubled = false;
        Listen(view.ContinueButton.Tapped, CheckRankButton);
        Listen(view.AdContinueButton.Tapped, CheckRankButton);
        Listen(view.DoubleButton.Tapped, ShowAd);
        Listen(view.NewBelt.ContinueButton.Tapped, () =>
        {
            sounds.PlaySound(SoundType.ButtonClick);
            ChangeToMenu();
        });
        Listen(ads.OnInterstitialClose, OnAdClose);
        Listen(view.Stars.Landed, () => sounds.PlaySound(SoundType.CupsIn));

        sounds.PlaySound(SoundType.WinScreen);
        view.ShowRewards(game.SessionScore.Value, game.SessionScoreEmeralds.Value);
        view.ShowStars(EarnedStars());
        if (ads.HasProvider && !tutorial.PlayerFirstStart)
            ShowAdButtonLayout();
        else
            view.ShowDefaultLayout();
    }

    void ShowAdButtonLayout()
    {
        view.ShowAdLayout(settings.AdRewardMultiplier, settings.TimeToEnableAdContinueButton);
        After(settings.TimeToEnableAdContinueButton, () => view.AdContinueButton.Interactable = true);
    }

    void ShowAd()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        doubleRewardCheck = true;
        ads.ShowInterstitial();
    }

    void OnAdClose()
    {
        if (!doubleRewardCheck || isDoubled)
            return;
        isDoubled = true;
        payout.MultiplyReward(settings.AdRewardMultiplier);
        sounds.PlaySound(SoundType.CupsIn);
        view.ShowDoubled(game.SessionScore.Value * settings.AdRewardMultiplier);
        view.ShowDefaultLayout();
    }

    void CheckRankButton()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        if (doubleRewardCheck)
            belts.CheckRank();
        if (payout.NewBelt is { } belt)
        {
            sounds.PlaySound(SoundType.BeltOpen);
            view.ShowBelt(belt);
            return;
        }

        if (tutorial is { PlayerFirstStart: true, IsRewardMenuIntroduce: false })
        {
            tutorial.IsRewardMenuIntroduce = true;
            RewardMenuIntro.Raise();
        }

        ChangeToMenu();
    }

    void ChangeToMenu()
    {
        sounds.MuteMenuMusic(false);
        game.SetState(GameState.Menu);
    }
}
