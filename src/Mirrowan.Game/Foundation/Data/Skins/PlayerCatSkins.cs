using System.Text.Json.Serialization;

namespace Mirrowan.Game.Foundation;

/// <summary>One look of the kitten, and whether the player owns it.</summary>
sealed class PlayerCatSkins : IJsonOnDeserialized
{
    /// <summary>The stem of its two keys in the store.</summary>
    public required string SavePrefsKey { get; init; }
    public required string LocalizationKey { get; init; }
    public string DescriptionLocalizationKey { get; init; } = "";
    public SkinRareType Rare { get; init; }
    public Color SearchWhiteEyeColor { get; init; } = Color.White;
    public bool DisableEye { get; init; }

    /// <summary>Where an authored skin's pictures are. One made at run time is given its pictures directly.</summary>
    public SpriteFolder? Art { get; init; }

    [JsonIgnore]
    public IReadOnlyDictionary<SkinSpriteType, Sprite> Skins { get; set; } = new Dictionary<SkinSpriteType, Sprite>();

    [JsonIgnore]
    public IReadOnlyDictionary<FigureType, Sprite> HandSprites { get; set; } = new Dictionary<FigureType, Sprite>();

    public SkinChargeType Charge { get; set; }

    /// <summary>What it goes back to when another skin is selected.</summary>
    public SkinChargeType TemporaryType { get; set; }
    public bool IsNew { get; set; }

    public bool IsPurchased => Charge != SkinChargeType.Close;
    public bool IsSelected => Charge == SkinChargeType.Selected;

    public Sprite? SkinSprite(SkinSpriteType type) => Skins.GetValueOrDefault(type);

    public Sprite? ReturnHandSprite(FigureType type) => HandSprites.GetValueOrDefault(type);

    public void InitData()
    {
        // A selected skin is owned, whatever the store says; it must not be lost at the next choice.
        TemporaryType = IsSelected ? SkinChargeType.Purchased : Charge;
    }

    public void SetPurchased() => (Charge, TemporaryType, IsNew) = (SkinChargeType.Purchased, SkinChargeType.Purchased, true);

    public void SetSelected()
    {
        if (Charge == SkinChargeType.Purchased)
            (Charge, IsNew) = (SkinChargeType.Selected, false);
    }

    public void SetCloseState() => (Charge, TemporaryType, IsNew) = (SkinChargeType.Close, SkinChargeType.Close, false);

    public void RollBackData() => Charge = TemporaryType;

    void IJsonOnDeserialized.OnDeserialized()
    {
        Check.That(Art is not null, "art is missing");
        Art.Require("menu", "temple", "ready", "search", "win", "lose", "rock", "paper", "scissors");
        HandSprites = Art.Paws();
        Skins = new Dictionary<SkinSpriteType, Sprite>
        {
            [SkinSpriteType.MainMenuSkin] = Art["menu"],
            [SkinSpriteType.TempleSkin] = Art["temple"],
            [SkinSpriteType.PresearchFaceSkin] = Art["ready"],
            [SkinSpriteType.SearchFaceSkin] = Art["search"],
            [SkinSpriteType.WinSkin] = Art["win"],
            [SkinSpriteType.LoseSkin] = Art["lose"],
        };
    }
}
