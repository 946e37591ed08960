namespace Brassvale.Engine;

public enum NotificationStatus { Unavailable = -1, Unknown, Scheduled, Delivered }

public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);

public sealed record Notification(string Title = "", string Text = "", DateTime FireTime = default, string SmallIcon = "",
    string LargeIcon = "");

/// <summary>Reminders that the device shows while the game is away.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    NotificationStatus GetStatus(int id);

    /// <summary>Replaces an earlier one of the same id.</summary>
    void Schedule(int id, Notification notification, string channelId);

    void Cancel(int id);
}

/// <summary>A desktop shows no reminders, so they are only logged.</summary>
public sealed class LoggedNotifications : INotifications
{
    public Dictionary<int, Notification> Scheduled { get; } = [];

    public void RegisterChannel(NotificationChannel channel) { }

    public NotificationStatus GetStatus(int id) => !Scheduled.TryGetValue(id, out var notification) ? NotificationStatus.Unknown
        : notification.FireTime > Time.LocalNow ? NotificationStatus.Scheduled : NotificationStatus.Delivered;

    public void Schedule(int id, Notification notification, string channelId)
    {
        Scheduled[id] = notification;
        Log.Info($"Reminder {id} at {notification.FireTime:s}");
    }

    public void Cancel(int id) => Scheduled.Remove(id);
}
