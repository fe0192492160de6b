using System.Globalization;

namespace Mirrowan.Game.Meta;

/// <summary>A stored "taken", with the moment it was set, that holds until the next daily time.</summary>
sealed class DailyFlag(string key, PreferenceStore store, TimeProvider clock, int dailyHour)
{
    public const string FreeSkinKey = "PlayerTookFreeSkin";
    public const string FreeCoinsKey = "PlayerTookFreeCoins";

    readonly string timeKey = key + "Time";

    public void Set()
    {
        store.SetInt(key, 1);
        store.SetString(timeKey, clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture));
    }

    /// <summary>When it will clear. None if it is clear, which it becomes here once its time has passed.</summary>
    public DateTimeOffset? Refresh()
    {
        var end = store.GetInt(key) == 1 ? NextDailyTime(TimeTaken()) : default;
        if (end > clock.GetUtcNow())
            return end;
        store.SetInt(key, 0);
        store.DeleteKey(timeKey);
        return null;
    }

    // With no sound time, as after the clock was set back, the day counts from now: the reward is never locked for longer.
    DateTimeOffset TimeTaken()
    {
        var now = clock.GetUtcNow();
        var isStored = DateTimeOffset.TryParse(store.GetString(timeKey), CultureInfo.InvariantCulture, out var taken);
        if (isStored && taken >= DateTimeOffset.UnixEpoch && taken <= now)
            return taken;
        Set();
        return now;
    }

    DateTimeOffset NextDailyTime(DateTimeOffset after)
    {
        var local = TimeZoneInfo.ConvertTime(after, clock.LocalTimeZone);
        var next = local.Date.AddDays(local.Hour < dailyHour ? 0 : 1).AddHours(dailyHour);
        return new DateTimeOffset(next, clock.LocalTimeZone.GetUtcOffset(next));
    }
}
