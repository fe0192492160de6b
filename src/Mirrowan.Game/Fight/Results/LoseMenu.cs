using Mirrowan.Game.Services;

namespace Mirrowan.Game.Fight;

/// <summary>Offers a revive, for an ad or for emeralds, until its countdown ends; only then is the way to the menu open.</summary>
sealed class LoseMenu(
    LoseView view, ResultSettings settings, MatchSystem match,
    GameController game, SoundDesigner sounds, AdManager ads, TutorialFlags tutorial) : BaseMenu(MenuName.Lose)
{
    /// <summary>This fight was revived by an ad: starting it again carries on where it was lost.</summary>
    public bool IsRevived { get; private set; }

    /// <summary>The price of the emerald revive. It rises with every loss for as long as the game runs.</summary>
    public int CountEmeralds { get; private set; }

    protected override void OnAwake() => ListenUntilDestroyed(game.MenuEnter, () => IsRevived = false);

    protected override void OnEnable()
    {
        Listen(view.SpendEmeraldsButton.Tapped, OnSpendEmeraldsButton);
        Listen(view.AdButton.Tapped, OnAdButton);
        Listen(view.ContinueButton.Tapped, OnMenuButton);
        sounds.PlaySound(SoundType.LoseScreen);
        view.BlackScreen.Alpha = 0;
        CountEmeralds += settings.EmeraldPriceStep;

        Subscription? pricing = null;
        if (!ads.HasProvider || IsRevived)
        {
            pricing = Watch(Data.UserData.Emeralds, emeralds => view.ShowEmeraldsOffer(CountEmeralds, emeralds >= CountEmeralds));
        }
        else if (tutorial.PlayerFirstStart)
        {
            view.ShowDefaultLayout();
            return;
        }
        else
        {
            Listen(ads.OnRewardReceived, OnAdWatched);
            CountEmeralds = settings.EmeraldPriceStep;
            view.ShowAdOffer();
        }

        Run(TimerToContinue(settings.TimeBeforeDisableButtons, settings.BlackScreenFadeDuration, pricing));
    }

    /// <param name="pricing">Ends with the offer, so that a later change of balance cannot bring it back over the way out.</param>
    IEnumerable<Wait> TimerToContinue(float seconds, float fade, Subscription? pricing)
    {
        view.ShowTimeLeft(seconds, seconds);
        yield return Wait.Seconds(1);
        for (var left = seconds; left > 0; left -= Clock.Delta)
        {
            view.ShowTimeLeft(left, seconds);
            yield return Wait.NextFrame;
        }

        view.ShowTimeLeft(0, seconds);
        pricing?.Dispose();
        yield return view.BlackScreen.FadeTo(1, fade).Unscaled();
        view.ShowDefaultLayout();
        view.BlackScreen.FadeTo(0, fade).Unscaled().Settles();
    }

    void OnAdButton()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        ads.ShowRewarded();
    }

    void OnAdWatched()
    {
        IsRevived = true;
        Revive(lives: 1);
    }

    void OnSpendEmeraldsButton()
    {
        var emeralds = Data.UserData.Emeralds;
        if (emeralds.Value < CountEmeralds)
        {
            sounds.PlaySound(SoundType.NoMoney);
            view.ShowNotEnough();
            return;
        }

        // Paid once the screen has gone, or its price would turn to want on the way out.
        sounds.PlaySound(SoundType.ButtonClick);
        Revive(Data.UserData.Health);
        emeralds.Value -= CountEmeralds;
    }

    void Revive(int lives)
    {
        match.NewHealth = lives;
        game.StartFight();
    }

    void OnMenuButton()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        game.SetState(GameState.Menu);
    }
}
