namespace Mirrowan.Game.Foundation;

sealed class UserData
{
    public const int StartingCoins = 450;
    public const int StartingHealth = 3;

    public required int MinHealth { get; init; }
    public required int MaxHealth { get; init; }

    /// <summary>The lives the player owns between fights.</summary>
    public int Health { get; set; }
    public BeltRank BeltRank { get; set; }

    /// <summary>None only until the skins have been initialised.</summary>
    public Observable<PlayerCatSkins?> Skin { get; } = new(null);
    public Observable<int> Coins { get; } = new(0);
    public Observable<int> Emeralds { get; } = new(0);

    /// <summary>Wins since the last belt.</summary>
    public Observable<int> Cups { get; } = new(0);
    public Observable<int> WinNeededToNextRank { get; } = new(0);

    /// <summary>Boss fights won in this run of the game.</summary>
    public Observable<int> BeatenBosses { get; } = new(0);

    public void ClearData()
    {
        Coins.Value = StartingCoins;
        Emeralds.Value = Cups.Value = WinNeededToNextRank.Value = BeatenBosses.Value = 0;
        BeltRank = BeltRank.None;
        Health = MinHealth;
    }
}
