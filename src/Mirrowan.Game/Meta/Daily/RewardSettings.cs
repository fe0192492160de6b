using System.Text.Json.Serialization;

namespace Mirrowan.Game.Meta;

/// <param name="DailyHour">The hour of local time at which the daily rewards come back.</param>
sealed record RewardSettings(int DailyHour, int FreeCoinsAmount, int TapsBeforeCoinsBag) : IJsonOnDeserialized
{
    void IJsonOnDeserialized.OnDeserialized() => Check.That(DailyHour is >= 0 and < 24, "dailyHour must be from 0 to 23");
}
