using System.Text.Json.Serialization;

namespace Mirrowan.Game.Services;

/// <param name="InactiveTime">Seconds after the game goes to the background.</param>
sealed record InactivePushItem(int InactiveTime, string TitleMessageKey, string TextMessageKey) : IJsonOnDeserialized
{
    public void OnDeserialized() => Check.That(InactiveTime > 0, "inactiveTime must be above 0");
}
