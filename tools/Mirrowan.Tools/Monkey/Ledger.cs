using System.Globalization;
using Mirrowan.Game.Composition;
using Mirrowan.Game.Fight;

namespace Mirrowan.Tools;

/// <summary>
/// Keeps the books of coins and emeralds. Every change must be owned to, in the frame it is made, by a price or payout that the game
/// showed or a rule names: the egg, the duplicate's refund, the win, the doubled win, the money tree, the rematch, the cheat panel's
/// steps. Any other change, and any balance below zero, is a fault at once, at whatever balance.
/// </summary>
sealed class Ledger
{
    MirrowanGame? watched;
    Books? books;

    /// <summary>The first change nothing owned to, or the first balance below zero.</summary>
    public string? Fault { get; private set; }

    /// <summary>Every frame, after the game's: each new run of the game is followed from its first frame.</summary>
    public void Watch(MirrowanGame game)
    {
        if (game != watched)
            (watched, books) = (game, new Books(game));
        Fault ??= books!.Settle();
    }

    /// <summary>What may change a balance in this frame, and how: a payout lands at most at the greatest balance.</summary>
    readonly record struct Entry(string What, int Amount, bool IsCharge = false, bool StopsAtZero = false)
    {
        public int After(int before) =>
            !IsCharge ? (int)Math.Min(int.MaxValue, (long)before + Amount) : StopsAtZero ? Math.Max(0, before - Amount) : before - Amount;

        public override string ToString() => $"{What} {(IsCharge ? "-" : "+")}{Amount}";
    }

    sealed class Account(string name, Observable<int> balance)
    {
        readonly List<(int Before, int After)> changes = [];
        int last = balance.Value;

        public List<Entry> Owed { get; } = [];

        public void Follow() => balance.Changed.Subscribe(value => changes.Add((last, last = value)));

        public string? Settle()
        {
            string? fault = null;
            foreach (var (before, after) in changes)
            {
                var index = Owed.FindIndex(entry => entry.After(before) == after);
                if (after < 0)
                    fault ??= $"a negative balance: the {name} went from {before} to {after}{Owning(index)}";
                else if (index < 0)
                    fault ??= $"the {name} went from {before} to {after}, and nothing the game showed owns to it{Owning(index)}";
                if (index >= 0)
                    Owed.RemoveAt(index);
            }

            changes.Clear();
            Owed.Clear();
            return fault;
        }

        string Owning(int index) => index >= 0 ? $" ({Owed[index]})" : Owed.Count > 0 ? $" (owed this frame: {string.Join(", ", Owed)})" : "";
    }

    /// <summary>One run of the game: the signals and screens it owns its changes to, and what stood before this frame.</summary>
    sealed class Books
    {
        readonly MirrowanGame game;
        readonly Account coins, emeralds;
        HashSet<PlayerCatSkins> owned;
        PlayerCatSkins? duplicate;
        bool wasTreeReady, wasRevealShown;

        public Books(MirrowanGame game)
        {
            this.game = game;
            var (core, user) = (game.Core, game.Core.Data.UserData);
            (coins, emeralds) = (new("coins", user.Coins), new("emeralds", user.Emeralds));
            coins.Follow();
            emeralds.Follow();
            owned = Owned();

            game.Rewards.LootBoxContent.OnLootBoxOpen.Subscribe(Drawn);
            game.Fight.Match.FightCompletedEvent.Subscribe((_, _) =>
            {
                if (core.Game.PlayerLastGameIsWin)
                {
                    coins.Owed.Add(new("the win", core.Game.SessionScore.Value));
                    emeralds.Owed.Add(new("the win", core.Game.SessionScoreEmeralds.Value));
                }
            });
            core.Ads.OnInterstitialClose.Subscribe(() =>
            {
                if (core.Screens.IsShown(MenuName.Win))
                    coins.Owed.Add(new("the doubled win", core.Game.SessionScore.Value * (core.Content.Results.AdRewardMultiplier - 1)));
            });
            core.Ads.OnRewardReceived.Subscribe(() =>
            {
                if (wasTreeReady && core.Screens.IsShown(MenuName.MoneyTree))
                    coins.Owed.Add(new("the money tree", core.Content.Rewards.FreeCoinsAmount));
            });
            game.Results.LoseView.SpendEmeraldsButton.Tapped.Subscribe(() =>
                emeralds.Owed.Add(new("the rematch", game.Results.LoseMenu.CountEmeralds, IsCharge: true)));
            if (game.Cheats?.Money is { } panel)
            {
                OwnTo(panel.CoinButtons, coins);
                OwnTo(panel.EmeraldButtons, emeralds);
            }
        }

        public string? Settle()
        {
            // A duplicate is paid for, and refunded, only as it hatches.
            var isRevealShown = game.Rewards.LootBoxView.Reveal.IsLive;
            if (isRevealShown && !wasRevealShown && duplicate is { } skin)
            {
                coins.Owed.Add(new("the egg", game.Core.Skins.TotalPrice.Value, IsCharge: true));
                var rarity = game.Core.Data.RarityData.RareValues.Find(rarity => rarity.RareType == skin.Rare);
                coins.Owed.Add(new("the duplicate's refund", rarity?.DuplicatePrice ?? 0));
                duplicate = null;
            }

            var fault = coins.Settle() ?? emeralds.Settle();
            (wasRevealShown, wasTreeReady) = (isRevealShown, game.Rewards.MoneyTree.CanShowAd.Value);
            if (game.Core.Screens.IsShown(MenuName.LootBox))
                owned = Owned();
            return fault;
        }

        // The egg of a skin the player had is a duplicate, and costs nothing until it hatches.
        void Drawn(PlayerCatSkins skin)
        {
            if (owned.Contains(skin))
                duplicate = skin;
            else
                coins.Owed.Add(new("the egg", game.Core.Skins.TotalPrice.Value, IsCharge: true));
        }

        // The panel's steps are written on its buttons; taking stops at zero.
        static void OwnTo((Button Decrease, Button Increase) buttons, Account account)
        {
            buttons.Decrease.Tapped.Subscribe(() => account.Owed.Add(new("the panel", Step(buttons.Decrease), IsCharge: true, StopsAtZero: true)));
            buttons.Increase.Tapped.Subscribe(() => account.Owed.Add(new("the panel", Step(buttons.Increase))));
        }

        static int Step(Button button) =>
            int.Parse(string.Concat(button.Subtree().OfType<Label>().First().Text.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture);

        HashSet<PlayerCatSkins> Owned() => [.. game.Core.Data.SkinsData.Skins.Where(skin => skin.IsPurchased)];
    }
}
