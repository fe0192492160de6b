using Mirrowan.Game.Services;

namespace Mirrowan.Game.Widgets;

/// <summary>In place of a real ad provider: covers the game with a plain card for a few seconds, then reports the ad as watched.</summary>
sealed class StandInAds(StandInAdView view) : Component, IAdProvider
{
    const int Seconds = 3;

    public void ShowInterstitial(AdManager events) => Show(events.OnInterstitialOpen, events.OnInterstitialClose);

    public void ShowRewarded(AdManager events) => Show(events.OnRewardOpen, events.OnRewardReceived, events.OnRewardClose);

    void Show(Signal opened, params Signal[] ended)
    {
        if (!view.Active)
            Run(Play(opened, ended));
    }

    IEnumerable<Wait> Play(Signal opened, Signal[] ended)
    {
        view.Active = true;
        opened.Raise();
        for (var left = Seconds; left > 0; left--)
        {
            view.Countdown.Text = left.Digits();
            yield return Wait.RealSeconds(1);
        }

        view.Active = false;
        Array.ForEach(ended, signal => signal.Raise());
    }
}

sealed class StandInAdView : ScreenView
{
    public StandInAdView(Look look)
    {
        // The game stands still behind an ad, as it would behind a real one: an offer must not run out while it is being taken.
        Attach(new TimeFreeze());
        Add(Block.OverCanvas(Palette.Ink)).FadesIn();
        var card = Add(look.Panel(540, 960, 860, 720)).PopsIn();
        card.Add(look.Image("ui/icon-video", 0, -160, 220));
        card.Add(look.Text(TextKeys.AdStandIn, look.Plain(68), 0, 30, 700, 110));
        Countdown = card.Add(look.Label(look.Sticker(120, Palette.Gold), 0, 180, 300, 140));
    }

    public Label Countdown { get; }
}
