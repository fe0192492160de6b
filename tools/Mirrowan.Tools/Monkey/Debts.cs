using Mirrowan.Game.Composition;

namespace Mirrowan.Tools;

/// <summary>
/// Tells a debt the cheat panel was asked for from one the game makes. The panel may take a balance below zero, as it is allowed to;
/// any other change that takes a balance below zero, or deeper into debt, is the game's fault.
/// </summary>
sealed class Debts
{
    readonly Balance coins = new("coins"), emeralds = new("emeralds");
    MirrowanGame? watched;

    /// <summary>The lowest each balance may stand at: zero, or as low as the cheat panel took it.</summary>
    public (int Coins, int Emeralds) Floor => (coins.Floor, emeralds.Floor);

    /// <summary>The first debt the game made itself, if any.</summary>
    public string? OfTheGame => coins.OfTheGame ?? emeralds.OfTheGame;

    /// <summary>Every frame, after the game's: each new run of the game is followed from its first frame.</summary>
    public void Watch(MirrowanGame game)
    {
        if (game != watched)
        {
            watched = game;
            var (user, money) = (game.Core.Data.UserData, game.Cheats?.Money);
            coins.Follow(user.Coins, money?.CoinButtons.Decrease);
            emeralds.Follow(user.Emeralds, money?.EmeraldButtons.Decrease);
        }

        coins.Settle();
        emeralds.Settle();
    }

    sealed class Balance(string name)
    {
        int last;
        string? suspect;

        public int Floor { get; private set; }
        public string? OfTheGame { get; private set; }

        public void Follow(Observable<int> balance, Button? cheat)
        {
            (last, suspect) = (balance.Value, null);
            balance.Changed.Subscribe(value =>
            {
                Settle();
                if (value < 0 && value < last)
                    suspect = $"the game took the {name} from {last} to {value}";
                last = value;
            });

            // The panel's own listener has changed the balance by now, since listeners run in the order they subscribed.
            cheat?.Tapped.Subscribe(() => (suspect, Floor) = (null, Math.Min(Floor, balance.Value)));
        }

        // A debt that the panel's button has not owned to by the next change, or by the end of its frame, is the game's.
        public void Settle() => (OfTheGame, suspect) = (OfTheGame ?? suspect, null);
    }
}
