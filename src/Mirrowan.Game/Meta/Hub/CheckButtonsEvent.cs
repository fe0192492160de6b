namespace Mirrowan.Game.Meta;

/// <summary>Sets the temple button pulsing when a boss is waiting there, or a beaten one's card has not been read.</summary>
sealed class CheckButtonsEvent(ButtonPulseAnimationController pulses, MapConfig map) : Component
{
    protected override void OnEnable()
    {
        if (map.Bosses.Any(boss => HasNews(boss.Boss!)))
            pulses.PlayPulseForButton(ButtonsName.Boss);
    }

    static bool HasNews(BossData card) =>
        card is { State: BossState.Ready } or { State: BossState.Beaten, PlayerViewedDescriptionOfThisBoss: false };
}
