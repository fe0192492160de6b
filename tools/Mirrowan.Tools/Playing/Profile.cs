using Mirrowan.Game.Fight;

namespace Mirrowan.Tools;

/// <summary>A preference store's contents, in memory: what a playtest starts from, and where it saves to.</summary>
sealed class Profile : IPreferenceStorage
{
    const int LevelsPerLocation = 5;

    static readonly string[] Belts = ["white", "yellow", "orange", "green", "blue", "purple", "black_1", "black_2"];

    public const string CoinsKey = "Coins", WinsKey = "AllPlayerWins";

    Dictionary<string, object?> values = [];
    readonly HashSet<string> keptAside = [];

    public static Profile Empty => new();

    /// <summary>As it reached the "disk": numbers are doubles.</summary>
    public IReadOnlyDictionary<string, object?> Values => values;

    /// <summary>The tutorial is over, every earlier level has three stars, and their bosses and belts are won.</summary>
    public static Profile AtLevel(int level)
    {
        var bosses = (level - 1) / LevelsPerLocation;
        var profile = Empty.With(TutorialFlags.FirstStartKey, 0).With("AppFirstLaunch", 1).With("FirstWin_achieveState", 1)
            .With("BeltRank", bosses + 1).With("Health", bosses + 1 >= (int)BeltRank.BlackFirst ? 4 : 3);
        for (var won = 1; won < level; won++)
            profile.With($"level_{won}", 3);
        for (var boss = 1; boss <= bosses; boss++)
            profile.With($"boss_{boss}_bossState", (int)BossState.Beaten);
        foreach (var belt in Belts.Take(bosses + 1))
            profile.With($"belt_{belt}_rankState", (int)RankState.Received);
        return profile;
    }

    /// <summary>At that level, with its fight left unfinished: it starts by itself two seconds into the game.</summary>
    public static Profile Fighting(int level) => AtLevel(level).With(SaveCoreProgressSystem.EnemyNameKey, $"level_{level}");

    public Profile With(string key, object value)
    {
        values[key] = value is int number ? (double)number : value;
        return this;
    }

    /// <summary>The keys whose values could not be used, for which the store as loaded would have been kept.</summary>
    public IReadOnlySet<string> KeptAside => keptAside;

    public int? Number(string key) => (int?)(values.GetValueOrDefault(key) as double?);

    Dictionary<string, object?> IPreferenceStorage.Load() => new(values);

    void IPreferenceStorage.Save(Dictionary<string, object?> saved) => values = saved;

    void IPreferenceStorage.Hurry()
    {
    }

    void IPreferenceStorage.KeepAsLoaded(IReadOnlyCollection<string> unusableKeys) => keptAside.UnionWith(unusableKeys);
}
