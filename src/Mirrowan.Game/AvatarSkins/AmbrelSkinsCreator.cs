using Mirrowan.Game.Meta;
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.AvatarSkins;

/// <summary>Keeps one owned skin in the skin list for each of the player's avatars.</summary>
sealed class AmbrelSkinsCreator(SpriteMerger merger, CustomizationSystem customization, SavePlayerDataSystem profile, PreferenceStore store)
    : BaseMonoSystem
{
    List<PlayerCatSkins> created = [];

    /// <summary>A new list replaces the one before. No other skin is touched, unless an avatar takes over from the default.</summary>
    public void OnAvatarsLoaded(IReadOnlyList<AmbrelCatTypeItem> avatars)
    {
        Log.Information("OnAvatarsLoaded avatars {Count}", avatars.Count);
        TakeOutCreated();

        // While the avatars were away the default stood in for a chosen one; any other skin was the player's own later choice.
        var hasOtherChoice = Data.SkinsData.Skins.Exists(skin => skin.IsSelected && skin != Data.SkinsData.DefaultSkin);
        created = [.. avatars.Select((avatar, index) => CreateSkin(avatar, index + 1))];
        Data.SkinsData.Skins.AddRange(created);
        if (!hasOtherChoice && created.Find(WasSelected) is { } chosen)
            customization.SetSelectedState(chosen);
        customization.InitializeSkins();
    }

    public void DeleteCreatedAvatars()
    {
        TakeOutCreated();
        customization.SetDefaultValues();
    }

    void TakeOutCreated()
    {
        profile.SavePlayerData();
        Data.SkinsData.Skins.RemoveAll(created.Contains);
        created.Clear();
    }

    bool WasSelected(PlayerCatSkins skin) => store.GetInt(ProfileKeys.ChargeKey(skin)) == (int)SkinChargeType.Selected;

    PlayerCatSkins CreateSkin(AmbrelCatTypeItem avatar, int number)
    {
        var (pictures, hands) = merger.CreateCustomSprite(avatar);
        var skin = new PlayerCatSkins
        {
            SavePrefsKey = "ambrelAvatar_" + number.Digits(),
            LocalizationKey = "Ambrel Avatar " + number.Digits(),
            DescriptionLocalizationKey = TextKeys.AmbrelAvatarDescription,
            Rare = SkinRareType.Common,
            SearchWhiteEyeColor = SpriteMerger.EyeColorOf(avatar),
            Skins = pictures,
            HandSprites = hands,
        };
        customization.AddSkin(skin);
        skin.IsNew = false;
        return skin;
    }
}
