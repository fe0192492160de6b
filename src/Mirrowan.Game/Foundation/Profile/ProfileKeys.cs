/*
 * Lists the profile's integers as StoredValue objects, each tying a store key to a getter and a
 * setter on the live model. SavePlayerDataSystem loads through the setters, and detects and saves
 * changes through the getters. A changed key no longer finds what was stored under the old one, so
 * the load takes the fallback instead.
 */
namespace Mirrowan.Game.Foundation;

/// <summary>Where each piece of the profile is stored.</summary>
static class ProfileKeys
{
    /// <summary>
    /// The list is a snapshot: a skin added afterwards has no entry until this is called again,
    /// which SavePlayerDataSystem does when the skin list differs.
    /// </summary>
    public static IEnumerable<StoredValue> Of(AppData data) =>
    [
        .. Player(data.UserData, data.StatsData),
        .. data.SkinsData.Skins.SelectMany(Skin),
        .. data.MapConfig.AllEnemiesInGame.SelectMany(Enemy),
        .. data.AchievementsData.Achievements.Select(item =>
            StoredValue.Of<EventObjectState>(item.Name + "_achieveState", () => (int)item.State, v => item.State = (EventObjectState)v)),
        .. data.RankData.Ranks.Select(belt =>
            StoredValue.Of<RankState>(belt.Key + "_rankState", () => (int)belt.State, v => belt.State = (RankState)v)),
        .. data.MapConfig.Bosses.Select(enemy => enemy.Boss!).Select(boss =>
            StoredValue.Of<BossState>(boss.Key + "_bossState", () => (int)boss.State, v => boss.State = (BossState)v)),
        .. Switches(data.SettingsData),
    ];

    public static string ChargeKey(PlayerCatSkins skin) => skin.SavePrefsKey + "_charge";

    /// <summary>
    /// A stem of cat gives cat_charge and cat_temporaryType. Both accept 0 to 2, since
    /// SkinChargeType has three members.
    /// </summary>
    static IEnumerable<StoredValue> Skin(PlayerCatSkins skin) =>
    [
        StoredValue.Of<SkinChargeType>(ChargeKey(skin), () => (int)skin.Charge, v => skin.Charge = (SkinChargeType)v),
        StoredValue.Of<SkinChargeType>(
            skin.SavePrefsKey + "_temporaryType", () => (int)skin.TemporaryType, v => skin.TemporaryType = (SkinChargeType)v),
    ];

    /// <summary>
    /// Health has a floor of 1 in the store, and its setter caps it: with MaxHealth 5, a stored 9
    /// becomes 5.
    /// </summary>
    static IEnumerable<StoredValue> Player(UserData user, StatisticsData stats) =>
    [
        StoredValue.Of("Coins", user.Coins, UserData.StartingCoins),
        StoredValue.Of("Emeralds", user.Emeralds),
        StoredValue.Of("Cups", user.Cups),
        StoredValue.Of<BeltRank>("BeltRank", () => (int)user.BeltRank, v => user.BeltRank = (BeltRank)v),
        new("Health", () => user.Health, v => user.Health = Math.Min(v, user.MaxHealth), UserData.StartingHealth, min: 1),
        new("AllPlayerFights", () => stats.TotalFights, v => stats.TotalFights = v, fallback: 1),
        new("AllPlayerWins", () => stats.TotalWins, v => stats.TotalWins = v),
        new("AllPlayerLosses", () => stats.TotalLosses, v => stats.TotalLosses = v),
    ];

    /// <summary>
    /// MapConfig rejects a repeated NameKey, so no two opponents share these counters.
    /// </summary>
    static IEnumerable<StoredValue> Enemy(EnemyData enemy) =>
    [
        new(enemy.NameKey + "_fights", () => enemy.Fights, v => enemy.Fights = v),
        new(enemy.NameKey + "_wins", () => enemy.PlayerWins, v => enemy.PlayerWins = v),
        new(enemy.NameKey + "_losses", () => enemy.PlayerLosses, v => enemy.PlayerLosses = v),
    ];

    /// <summary>
    /// A switch is stored as 1 or 0 and is on when nothing is stored.
    /// </summary>
    static IEnumerable<StoredValue> Switches(SettingsMenuData settings) =>
    [
        new(SoundDesigner.MusicKey, () => settings.IsPlayMusic ? 1 : 0, v => settings.IsPlayMusic = v != 0, fallback: 1),
        new(SoundDesigner.SoundKey, () => settings.IsPlaySound ? 1 : 0, v => settings.IsPlaySound = v != 0, fallback: 1),
    ];
}
