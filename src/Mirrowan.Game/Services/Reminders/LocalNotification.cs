/*
 * Wraps each message in the game's icons, colour and channel before passing it to the platform
 * service. With a null service, both creating and cancelling do nothing. The id given here is the
 * one to cancel by later.
 */
namespace Mirrowan.Game.Services;

/// <summary>Dresses a message as one of this game's notifications and hands it to the platform, if that shows any.</summary>
sealed class LocalNotification(INotificationService? service)
{
    const string AndroidNotifierId = "android_notifier_id";

    static readonly NotificationChannel Channel = new(AndroidNotifierId, "Game Notifier", "Game Notifier")
    {
        IsImportant = true,
        BypassesDoNotDisturb = true,
        ShowsBadge = true,
        UsesLights = true,
        Vibrates = true,
        IsPublicOnLockScreen = true,
    };

    public void CreateNotification(string title, string body, int id, DateTimeOffset fireTime)
    {
        var notification = new Notification(title, body, fireTime)
        {
            SmallIcon = "icon_0",
            LargeIcon = "largeicon",
            Number = id,
            Color = new Color(1, 0, 0),
        };
        // Android 8 and later show nothing for an unknown channel, so registering comes before
        // sending.
        service?.RegisterChannel(Channel);
        service?.Send(notification, AndroidNotifierId, id);
    }

    public void CancelNotification(int id) => service?.Cancel(id);
}
