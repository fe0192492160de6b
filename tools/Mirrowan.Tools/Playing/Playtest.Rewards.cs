using Mirrowan.Game.Meta;
using Mirrowan.Game.Widgets;

namespace Mirrowan.Tools;

sealed partial class Playtest
{
    public LootBoxView LootBox => Game.Rewards.LootBoxView;
    public MoneyTreeView MoneyTree => Game.Rewards.MoneyTreeView;
    public LeaderBoardView LeaderBoard => Game.Rewards.LeaderBoardView;

    /// <summary>From the main menu and back to it. Watches the ad first if the egg on offer is the free one.</summary>
    public PlayerCatSkins OpenEgg()
    {
        TapInSidePanel(MainMenu.EggButton);
        if (LootBox.Hen.AdButton.IsLive)
            WatchAd(LootBox.Hen.AdButton);
        var skin = DrawEgg();
        KnockOnEgg();
        Tap(LootBox.Reveal.ContinueButton);
        return skin;
    }

    /// <summary>Taps the hen, and tells what is in the egg she lays.</summary>
    public PlayerCatSkins DrawEgg()
    {
        Tap(LootBox.Hen.Button);
        return Game.Rewards.LootBoxContent.LootedCatSkin ?? throw new PlaytestException("The hen laid no egg");
    }

    public void KnockOnEgg(int times = LootBoxContent.NeededEggTaps)
    {
        for (; times > 0; times--)
            Tap(LootBox.Egg.Button);
    }

    /// <summary>Sits through the ad that is showing, or the one that this button starts.</summary>
    public void WatchAd(Button? button = null)
    {
        if (button is not null)
            Tap(button);
        var ad = Core.Layers.Overlays.Children.OfType<StandInAdView>().FirstOrDefault(view => view.Active)
            ?? throw new PlaytestException("No ad is showing");
        WaitUntil(() => !ad.Active);
    }

    /// <summary>Makes every egg from now on one of this rarity.</summary>
    public void RigEggs(SkinRareType rarity)
    {
        var table = Data.RarityData.RareValues;
        for (var i = 0; i < table.Count; i++)
            table[i] = table[i] with { Chance = table[i].RareType == rarity ? 1 : 0 };
    }
}
