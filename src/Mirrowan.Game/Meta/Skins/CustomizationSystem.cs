namespace Mirrowan.Game.Meta;

/// <summary>Every change of skin goes through here. Cats and hands follow <see cref="UserData.Skin"/>.</summary>
sealed class CustomizationSystem : BaseMonoSystem
{
    public const int EggPrice = 500;

    /// <summary>What the next egg costs.</summary>
    public Observable<int> TotalPrice { get; } = new(EggPrice);

    List<PlayerCatSkins> Skins => Data.SkinsData.Skins;

    public override void InitData(AppData data)
    {
        base.InitData(data);
        Skins.ForEach(skin => skin.InitData());
        InitializeSkins();
    }

    /// <summary>Wears the first selected skin, or the default one if none is, and leaves it the only one selected.</summary>
    public void InitializeSkins() => Wear(Skins.Find(skin => skin.IsSelected) ?? Data.SkinsData.DefaultSkin);

    public void SetDefaultValues() => Wear(Data.SkinsData.DefaultSkin);

    /// <summary>Takes every other skin away from the player.</summary>
    public void SetDefaultSkin()
    {
        Skins.ForEach(skin => skin.SetCloseState());
        SetDefaultValues();
    }

    public void SetSelectedState(PlayerCatSkins skin)
    {
        if (skin.IsPurchased)
            Wear(skin);
    }

    /// <summary>Pays for an egg; without a skin, for one that held a duplicate.</summary>
    public void BuySkin(PlayerCatSkins? skin = null)
    {
        Data.UserData.Coins.Value -= TotalPrice.Value;
        if (skin is not null)
        {
            skin.SetPurchased();
            Data.SkinsData.MarkUnseen(skin);
        }

        Data.SkinsData.IsNewSkin = true;
    }

    public void AddSkin(PlayerCatSkins skin) => skin.SetPurchased();

    /// <summary>Drawn by weight; none if no rarity has any.</summary>
    public RareValues? GetRandomRarity()
    {
        var pool = Data.RarityData.RareValues.SelectMany(rarity => Enumerable.Repeat(rarity, Math.Max(0, rarity.Chance))).ToList();
        return pool.Count > 0 ? Scene.Random.Pick(pool) : null;
    }

    void Wear(PlayerCatSkins skin)
    {
        // The default skin is owned from the start, whatever the store says.
        Data.SkinsData.DefaultSkin.TemporaryType = SkinChargeType.Purchased;
        Skins.ForEach(other => other.RollBackData());
        skin.SetSelected();
        Data.UserData.Skin.Value = skin;
    }
}
