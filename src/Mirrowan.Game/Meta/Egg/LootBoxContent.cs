using Mirrowan.Game.Services;

namespace Mirrowan.Game.Meta;

/// <summary>
/// The draw, the knocks and the reveal. A new skin is paid for and owned from the draw; a duplicate is paid for and refunded only at the
/// reveal, so an egg that is left unopened never costs coins for nothing.
/// </summary>
sealed class LootBoxContent(LootBoxView view, AppData data, CustomizationSystem skins, AnalyticsInit analytics, SoundDesigner sounds)
    : Component
{
    public const int NeededEggTaps = 5;

    const float TimeAtPause = 1;

    Egg? egg;
    int currentEggTap;

    /// <summary>The egg of this skin was laid.</summary>
    public Signal<PlayerCatSkins> OnLootBoxOpen { get; } = new();
    public Signal OnNothingToDraw { get; } = new();

    /// <summary>The player left the reveal, and is back in the main menu.</summary>
    public Signal OnNewSkinClaim { get; } = new();

    /// <summary>What this visit's egg holds; none before the draw.</summary>
    public PlayerCatSkins? LootedCatSkin => egg?.Skin;

    protected override void OnEnable()
    {
        (egg, currentEggTap) = (null, 0);
        view.ShowHen();
        Listen(view.Hen.Button.Tapped, GetRandomSkin);
        Listen(view.Hen.PriceButton.Tapped, GetRandomSkin);
        Listen(view.Egg.Button.Tapped, EggTap);
    }

    void GetRandomSkin()
    {
        if (data.UserData.Coins.Value >= skins.TotalPrice.Value)
        {
            Draw();
        }
        else
        {
            view.ShowNoMoney();
            sounds.PlaySound(SoundType.NoMoney);
        }

        if (skins.TotalPrice.Value == 0)
            analytics.OnFreeChickenGet();
    }

    void Draw()
    {
        var rarity = skins.GetRandomRarity();
        var candidates = data.SkinsData.Skins.FindAll(skin => skin.Rare == rarity?.RareType);
        if (rarity is null || candidates.Count == 0)
        {
            Log.Information("LootBoxContent.GetRandomSkin: Отсутствуют подходящие скины. currentRare: {Rarity}", rarity?.RareType);
            OnNothingToDraw.Raise();
            return;
        }

        var skin = Scene.Random.Pick(candidates);
        egg = new Egg(skin, rarity, IsDuplicate: skin.IsPurchased);
        var paid = data.UserData.Coins.Value - skins.TotalPrice.Value;
        if (!egg.IsDuplicate)
            skins.BuySkin(skin);
        view.ShowEgg(egg, paid);
        sounds.PlaySound(SoundType.BuyEgg);
        OnLootBoxOpen.Raise(skin);
    }

    void EggTap()
    {
        sounds.PlayOneShotSound(SoundType.KnockEgg);
        if (++currentEggTap < NeededEggTaps)
            view.Egg.Knock(currentEggTap);
        else
            CatOpened(egg!);
    }

    void CatOpened(Egg opened)
    {
        if (opened.IsDuplicate)
        {
            skins.BuySkin();
            data.UserData.Coins.Add(opened.Rarity.DuplicatePrice);
        }

        view.ShowReveal();
        sounds.PlaySound(opened.Rarity.EggCrackSound);
        After(TimeAtPause, () => view.Reveal.ContinueButton.Interactable = true);
    }
}
