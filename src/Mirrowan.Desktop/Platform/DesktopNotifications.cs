using System.ComponentModel;
using System.Diagnostics;

namespace Mirrowan.Desktop.Platform;

/// <summary>Keeps notifications until they fall due, so none comes once the game is closed.</summary>
sealed class DesktopNotifications(TimeProvider clock, Func<Notification, bool> tryShow) : INotificationService
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    readonly Dictionary<int, Notification> waiting = [];

    public static bool NotifySend(Notification notification)
    {
        var start = new ProcessStartInfo("notify-send", ["--app-name=Mirrowan", "--", notification.Title, notification.Text])
        {
            RedirectStandardError = true,
        };
        try
        {
            using var process = Process.Start(start)!;
            return process.WaitForExit(Patience) && process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    public void RegisterChannel(NotificationChannel channel)
    {
        // A desktop has no channels: how insistent a program may be is the player's own setting.
    }

    public void Send(Notification notification, string channelId, int id) => waiting[id] = notification;

    public void Cancel(int id) => waiting.Remove(id);

    /// <summary>False if one fell due that the desktop could not show.</summary>
    public bool TryShowDue()
    {
        var allShown = true;
        foreach (var (id, notification) in waiting)
        {
            if (notification.FireTime <= clock.GetUtcNow() && waiting.Remove(id))
                allShown &= tryShow(notification);
        }

        return allShown;
    }
}
