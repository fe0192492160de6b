namespace Mirrowan.Game.Foundation;

/// <summary>The live model: the content as authored, and the player's progress written into the same records.</summary>
sealed class AppData
{
    public AppData(ContentReader content)
    {
        UserData = content.Read<UserData>("player.json");
        SettingsData = content.Read<SettingsMenuData>("settings.json");
        SkinsData = content.Read<PlayerCatSkinContainer>("skins.json");
        RarityData = content.Read<RarityData>("rarities.json");
        TricksData = content.Read<TricksContainer>("tricks.json");
        RankData = content.Read<RankData>("belts.json");
        AchievementsData = content.Read<AchievementContainer>("achievements.json");
        LeaderBoardData = content.Read<LeaderBoardData>("leaderboard.json");
        var locations = content.ReadAll<MapLocationConfig>("locations");
        content.ThrowFaults();
        MapConfig = new MapConfig(locations);
        RankData.Ranks.ForEach(belt => belt.TrickData = TricksData.Tricks.Find(trick => trick.OpenRank == belt.Rank));
    }

    public UserData UserData { get; }
    public StatisticsData StatsData { get; } = new();
    public SettingsMenuData SettingsData { get; }
    public PlayerCatSkinContainer SkinsData { get; }
    public RarityData RarityData { get; }
    public TricksContainer TricksData { get; }
    public RankData RankData { get; }
    public AchievementContainer AchievementsData { get; }
    public LeaderBoardData LeaderBoardData { get; }
    public MapConfig MapConfig { get; }

    /// <summary>A developer's reset: the next start is a first start.</summary>
    public void ClearData(PreferenceStore preferences)
    {
        UserData.ClearData();
        TricksData.Tricks.ForEach(trick => trick.ClearData());
        SkinsData.Skins.ForEach(skin => skin.IsNew = false);
        StatsData.ClearStats(MapConfig);
        preferences.DeleteAll();

        // The profile saves whatever differs from the store, so all it keeps goes back to what an empty store reads as.
        foreach (var value in ProfileKeys.Of(this))
            value.Load(preferences);
    }
}
