/*
 * Builds the egg, money tree and leaderboard screens, and the two day timers that tell the egg and
 * tree menus when a free reward is ready. What was taken is kept in daily flags over the
 * preferences, and each timer is given the flags that concern it. Claims flow back from the
 * screens by subscription, either setting a flag or notifying a timer. The countdowns and badges
 * in the main menu are wired only when there is an ad provider.
 */
using Mirrowan.Game.Meta;

namespace Mirrowan.Game.Composition;

/// <summary>The egg, the money tree, their day timers and the leaderboard.</summary>
sealed class RewardParts
{
    public RewardParts(CoreParts core, HubParts hub)
    {
        var (look, user, settings) = (core.Look, core.Data.UserData, core.Content.Rewards);

        LootBoxView = new LootBoxView(look, user);
        LootBoxContent = LootBoxView.Attach(new LootBoxContent(LootBoxView, core.Data, core.Skins, core.Analytics, core.Sounds));
        LootBox = new LootBoxMenu(LootBoxView, LootBoxContent, core.Skins, core.Ads, core.Tutorial, core.Screens, core.Sounds);
        core.AddScreen(LootBoxView, LootBox);

        MoneyTreeView = new MoneyTreeView(look, user, settings.FreeCoinsAmount);
        MoneyTree = core.AddScreen(MoneyTreeView, new MoneyTreeMenu(MoneyTreeView, settings, core.Ads, core.Screens, core.Sounds));
        MoneyTreeView.TapPanel.Attach(new MoneyTreeTapMenu(MoneyTreeView.TapPanel, settings, core.Sounds));

        LeaderBoardView = new LeaderBoardView(look, user);
        core.AddScreen(LeaderBoardView, new LeaderBoardMenu(LeaderBoardView, look.Texts, core.Screens, core.Sounds));

        // Any egg starts both countdowns; the tree's coins only their own.
        var (tookEgg, tookCoins) = (Flag(DailyFlag.FreeSkinKey), Flag(DailyFlag.FreeCoinsKey));
        // Both timers hold the very same tookEgg object, which is how a single Set reaches the two
        // of them.
        EggTimer = core.Add(new DayTimer(AdRewardType.FreeSkin, [tookEgg], core.Host.WallClock, core.Game));
        TreeTimer = core.Add(new DayTimer(AdRewardType.FreeCoins, [tookCoins, tookEgg], core.Host.WallClock, core.Game));
        EggTimer.OnRightTimeEvent.Subscribe(LootBox.OnFreeEggReady);
        TreeTimer.OnRightTimeEvent.Subscribe(MoneyTree.OnFreeCoinsReady);
        // Nothing here sets tookCoins: taking the coins is reported to the tree's timer, which
        // holds that flag.
        MoneyTree.OnFreeCoinsGet.Subscribe(TreeTimer.OnRewardGet);
        MoneyTree.CanShowAd.Changed.Subscribe(hub.View.ShowTree);
        LootBox.OnFreeEggDrawn.Subscribe(tookEgg.Set);
        // The flag is set before the timers check, for a check made earlier would still go by the
        // old flag. The tree's timer checks too, since it also holds tookEgg.
        LootBoxContent.OnNewSkinClaim.Subscribe(() =>
        {
            tookEgg.Set();
            EggTimer.CheckTimeToEvent();
            TreeTimer.CheckTimeToEvent();
        });
        // Must stay below the assignments of both menus and both timers, because ShowOffers reads
        // them all.
        if (core.Ads.HasProvider)
            ShowOffers(core, hub);

        // The two flags share the preferences, the clock and the daily hour, and differ only in
        // their key.
        DailyFlag Flag(string key) => new(key, core.Host.Preferences, core.Host.WallClock, settings.DailyHour);
    }

    public LootBoxView LootBoxView { get; }
    public LootBoxContent LootBoxContent { get; }
    public LootBoxMenu LootBox { get; }
    public MoneyTreeView MoneyTreeView { get; }
    public MoneyTreeMenu MoneyTree { get; }
    public LeaderBoardView LeaderBoardView { get; }
    public DayTimer EggTimer { get; }
    public DayTimer TreeTimer { get; }

    /// <summary>Each reward's button in the main menu wears a badge while it is on offer, and its countdown while it is not.</summary>
    void ShowOffers(CoreParts core, HubParts hub)
    {
        // The reward screens follow the same timers as the menu buttons, so both places count down
        // to the same moment.
        LootBoxView.Hen.Timer.Follow(EggTimer);
        MoneyTreeView.Timer.Follow(TreeTimer);
        CountdownOn(hub.View.EggButton, EggTimer, LootBox.CanShowAdButton);
        CountdownOn(hub.View.MoneyTreeButton, TreeTimer, MoneyTree.CanShowAd);
        LootBox.CanShowAdButton.Changed.Subscribe(hub.Menu.SetChickenSprite);
        MoneyTree.CanShowAd.Changed.Subscribe(isOffered => hub.View.MoneyTreeButton.Badge.Active = isOffered);

        // The countdown is shown exactly opposite to the offer on each change. When the tree's
        // CanShowAd turns true, its badge appears and its countdown hides; when it turns false,
        // they trade places again.
        void CountdownOn(Button button, DayTimer timer, Observable<bool> offer)
        {
            var countdown = button.Face.Add(new CountdownView(core.Look) { Position = new(-10, 72) });
            countdown.Follow(timer);
            offer.Changed.Subscribe(isOffered => countdown.Active = !isOffered);
        }
    }
}
