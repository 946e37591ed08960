/*
 * Schedules a fixed list of reminders, three with constant delays and three whose delays are read
 * from the game's state at the moment of the call. The channel is registered while the object is
 * constructed, so UpdateNotifications needs no call before it. Each pass walks the list in order
 * and asks the service for an id's status before it schedules or cancels.
 */
namespace Brassvale.Game.Framework;

/// <summary>Schedules the reminders to come back whenever the station goes to the background.</summary>
public sealed class PushNotificationSystem(
    ProjectSettings settings, GameSettings userSettings, GameParamFactory parameters, InAppSystem inApps, BoostSystem boosts,
    INotifications service, DeviceInfo device)
{
    /// <summary>
    /// In seconds. A delay has to be greater, so one of exactly 60 ends the pass too.
    /// </summary>
    private const int ShortestDelay = 60;
    private const int Day = 86400;
    private const int FreeBoxId = 1;
    private const int VideoBoostId = 1;

    private readonly PushNotificationAndroid _notifications = Started(new PushNotificationAndroid(service, device));

    /// <summary>
    /// The pause handler passes true on the way to the background; its call with false, on the way
    /// back, changes nothing.
    /// </summary>
    public void UpdateNotifications(bool active)
    {
        if (!active || !settings.PushNotifications || userSettings.IsDisablePushNotifications) return;

        // The first reminder that would come too soon ends the pass.
        foreach (var (id, delay) in Reminders().TakeWhile(reminder => reminder.Delay > ShortestDelay))
        {
            var status = service.GetStatus(id);
            // A delivered reminder is cancelled but not scheduled again in this pass.
            if (status == NotificationStatus.Delivered) service.Cancel(id);
            else if (status is NotificationStatus.Unknown or NotificationStatus.Scheduled)
                _notifications.SendNotification(id, $"{id}_PUSH_TITLE".ToLocalized(), $"{id}_PUSH_TEXT".ToLocalized(), delay);
        }
    }

    private static PushNotificationAndroid Started(PushNotificationAndroid backEnd)
    {
        backEnd.Init();
        return backEnd;
    }

    /// <summary>
    /// The order matters, because a short delay also drops what stands after it: with 0 for the
    /// free box, the boost's reminder is left out even if the boost has 600 seconds left. A product
    /// or boost that is not found counts as 0.
    /// </summary>
    private (int Id, int Delay)[] Reminders() =>
    [
        (10010, Day),
        (10020, 3 * Day),
        (10030, 7 * Day),
        (10040, (int)parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MaxOfflineTime)),
        (10050, (int)(inApps.GetInAppById(FreeBoxId)?.Time ?? 0)),
        (10060, (int)(boosts.GetBoostById(VideoBoostId)?.LeftDuration ?? 0)),
    ];
}
