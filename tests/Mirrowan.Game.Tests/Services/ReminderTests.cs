namespace Mirrowan.Game.Tests;

public class ReminderTests
{
    [Fact]
    public void Reminders_are_set_in_the_players_language_on_leaving_and_called_off_on_return()
    {
        var service = new Schedule();
        using var game = Playtest.Start(Profile.AtLevel(2), new() { Host = host => host with { Notifications = service } });
        game.Core.Language.SetLanguage(Language.German);
        game.WallClock.Advance(TimeSpan.FromHours(5));
        var now = game.WallClock.GetUtcNow();

        game.Game.SetPaused(true);
        Assert.Equal(
            [(1000, now.AddDays(1), "Zeit fürs Training!"), (1001, now.AddDays(3), "Der Tempel vermisst dich")],
            service.Waiting.Select(entry => (entry.Key, entry.Value.FireTime, entry.Value.Title)));

        game.Game.SetPaused(false);
        Assert.Empty(service.Waiting);
    }

    sealed class Schedule : INotificationService
    {
        readonly HashSet<string> channels = [];

        public Dictionary<int, Notification> Waiting { get; } = [];

        public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

        public void Send(Notification notification, string channelId, int id)
        {
            Assert.Contains(channelId, channels);
            Waiting[id] = notification;
        }

        public void Cancel(int id) => Waiting.Remove(id);
    }
}
