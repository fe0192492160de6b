/*
 * Builds two rows, one for each currency, with a counter between a button that takes and one that
 * adds. Buttons and counter share the same observable balance, so a tap reaches the counter
 * through the balance and needs no refresh here.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>Adds and takes coins and emeralds, as far as zero and the largest balance.</summary>
sealed class CheatMoneyPanel : CheatPanel
{
    const int AmountOfDeltaCoins = 500;
    const int AmountOfDeltaEmeralds = 10;

    public CheatMoneyPanel(Look look, UserData user) : base(look, "Money")
    {
        CoinButtons = AddRow(look.Coins(10, -70), user.Coins, AmountOfDeltaCoins);
        EmeraldButtons = AddRow(look.Emeralds(10, 150), user.Emeralds, AmountOfDeltaEmeralds);
    }

    public (Button Decrease, Button Increase) CoinButtons { get; }
    public (Button Decrease, Button Increase) EmeraldButtons { get; }

    (Button, Button) AddRow(Counter counter, Observable<int> balance, int step)
    {
        Page.Add(counter.Following(balance));
        var decrease = AddButton("-" + step.Digits(), -305, counter.Y + 10, 240, ButtonColor.Red);
        var increase = AddButton("+" + step.Digits(), 300, counter.Y + 10, 240, ButtonColor.Green);
        // The step is passed on unchecked, so keeping the balance within its limits is left to
        // Add.
        decrease.Tapped.Subscribe(() => balance.Add(-step));
        increase.Tapped.Subscribe(() => balance.Add(step));
        return (decrease, increase);
    }
}
