/*
 * Turns a reminder's id, texts and delay into a notification and schedules it with the platform's
 * service. Init registers the channel under the device's identifier and SendNotification schedules
 * on that same identifier, so the two must stay equal.
 */
namespace Brassvale.Game.Framework;

/// <summary>For a platform that schedules reminders on a channel.</summary>
public sealed class PushNotificationAndroid(INotifications service, DeviceInfo device) : IPushNotification
{
    private const int HighImportance = 4;

    public void Init() =>
        service.RegisterChannel(new(device.Identifier, device.ProductName, HighImportance, "Generic notifications"));

    public void SendNotification(int id, string title, string text, int timer) =>
        service.Schedule(id, CreateNotification(id, title, text, timer), device.Identifier);

    /// <summary>
    /// Nothing is cancelled first: an update is one more schedule under the same id.
    /// </summary>
    public void UpdateScheduledNotification(int id, string title, string text, int timer) =>
        SendNotification(id, title, text, timer);

    /// <summary>
    /// The delay in seconds becomes a local clock time counted from this call, so 86400 gives the
    /// same time tomorrow.
    /// </summary>
    public Notification CreateNotification(int id, string title, string text, int timer) =>
        new(title, text, Time.LocalNow.AddSeconds(timer), "small_icon", "large_icon");
}
