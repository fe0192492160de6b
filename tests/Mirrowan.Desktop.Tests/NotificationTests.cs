/*
 * Drives DesktopNotifications with a fake clock, so hours pass at once. The callback plays the
 * desktop: it records each title offered and answers whether it could be shown.
 */
using Microsoft.Extensions.Time.Testing;
using Mirrowan.Desktop.Platform;

namespace Mirrowan.Desktop.Tests;

public class NotificationTests
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_notification_comes_once_when_due_unless_cancelled_or_replaced(bool desktopShows, int expectedFlashes)
    {
        var (clock, offered, flashes) = (new FakeTimeProvider(), new List<string>(), 0);
        var notifications = new DesktopNotifications(clock, notification =>
        {
            offered.Add(notification.Title);
            return desktopShows;
        });
        // "due" takes the place of "replaced" by sharing its id 1. All three fall due in two
        // hours.
        foreach (var (title, id) in new[] { ("replaced", 1), ("due", 1), ("cancelled", 2) })
            notifications.Send(new Notification(title, "", clock.GetUtcNow().AddHours(2)), "channel", id);
        notifications.Cancel(2);

        // Hours 0 and 1 come before the due time, hour 2 meets it, and hour 3 shows that nothing
        // is offered again. TryShowDue is false just when the desktop declined, which counts as
        // one flash.
        for (var hour = 0; hour < 4; hour++, clock.Advance(TimeSpan.FromHours(1)))
        {
            flashes += notifications.TryShowDue() ? 0 : 1;
            Assert.Equal(hour < 2 ? [] : ["due"], offered);
        }

        Assert.Equal(expectedFlashes, flashes);
    }
}
