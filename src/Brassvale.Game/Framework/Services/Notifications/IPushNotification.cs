namespace Brassvale.Game.Framework;

/// <summary>A platform's way of scheduling a reminder <c>timer</c> seconds from now.</summary>
public interface IPushNotification
{
    void Init();

    void SendNotification(int id, string title, string text, int timer);

    void UpdateScheduledNotification(int id, string title, string text, int timer);

    Notification CreateNotification(int id, string title, string text, int timer) => new();
}

/// <summary>For a platform without reminders.</summary>
public sealed class PushNotificationIos : IPushNotification
{
    public void Init() { }

    public void SendNotification(int id, string title, string text, int timer) { }

    public void UpdateScheduledNotification(int id, string title, string text, int timer) { }
}
