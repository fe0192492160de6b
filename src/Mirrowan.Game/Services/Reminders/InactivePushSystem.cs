/*
 * Follows the Paused signal: true schedules one push per item, false cancels them. Ids are worked
 * out from an item's position and not stored, so both loops must see the same list and use the
 * same offset.
 */
namespace Mirrowan.Game.Services;

/// <summary>Schedules the reminders when the game goes to the background, and calls them off when it comes back.</summary>
sealed class InactivePushSystem(
    IReadOnlyList<InactivePushItem> items, PushSystem pushSystem, AppLifecycle lifecycle, TimeProvider wallClock) : BaseMonoSystem
{
    const int IdPushOffset = 1000;

    protected override void OnEnable() => Listen(lifecycle.Paused, isPaused =>
    {
        if (isPaused)
            SendDelayPushes();
        else
            CancelDelayPushes();
    });

    void SendDelayPushes()
    {
        foreach (var (index, item) in items.Index())
        {
            // An item with InactiveTime 3600 fires an hour after the pause.
            var fireTime = wallClock.GetUtcNow().AddSeconds(item.InactiveTime);
            pushSystem.SendDelayLocalizedPush(IdPushOffset + index, fireTime, item.TitleMessageKey, item.TextMessageKey);
        }
    }

    void CancelDelayPushes()
    {
        for (var index = 0; index < items.Count; index++)
            pushSystem.Cancel(IdPushOffset + index);
    }
}
