namespace Mirrowan.Engine;

/// <summary>Shows the player a message at a set time, outside the game's own window.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Takes the place of a waiting one with the same id.</summary>
    void Send(Notification notification, string channelId, int id);

    /// <summary>Does nothing if none with that id is waiting.</summary>
    void Cancel(int id);
}

/// <summary>A message and its trimmings. A platform shows as much of it as it can.</summary>
public sealed record Notification(string Title, string Text, DateTimeOffset FireTime)
{
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
    public int Number { get; init; }
    public Color? Color { get; init; }
}

/// <summary>How insistent a kind of notification may be.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public bool IsImportant { get; init; }
    public bool BypassesDoNotDisturb { get; init; }
    public bool ShowsBadge { get; init; }
    public bool UsesLights { get; init; }
    public bool Vibrates { get; init; }
    public bool IsPublicOnLockScreen { get; init; }
}
