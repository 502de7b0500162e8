/*
 * Lets game code use the local notification service through events and commands. Scheduling and
 * cancelling read a payload and finish at once, while the authorization request stays open until
 * one of its two answers arrives.
 */
namespace Tavrolin.Client.Notify.Reminders;

[BindEvent(LocalNotificationsEventNames.ScheduleLocalNotification)]
public sealed class CreateLocalNotificationCommand : InstantCommand<IEvent?>
{
    protected override void Run(IEvent? e)
    {
        // Any other payload, null included, is ignored.
        if (e is not CreateLocalNotificationEventData request) return;

        var service = GetService<ILocalNotificationService>();
        var notification = service.CreateNotification();
        notification.Title = request.title;
        notification.Body = request.body;
        // Replaces the default channel that CreateNotification has set.
        notification.Group = request.channelId;
        notification.DeliveryTime = request.deliveryTime;
        notification.SmallIcon = request.smallIcon;
        notification.LargeIcon = request.largeIcon;
        notification.ShouldAutoCancel = request.shouldAutoCancel;
        notification.BadgeNumber = request.badgeNumber;
        service.ScheduleNotification(notification, isAutoSave: true);
    }
}

/// <summary>Completes once the request has been answered, either way.</summary>
[BindEvent(LocalNotificationsEventNames.RequestLocalNotificationAuthorization)]
public sealed class RequestLocalNotificationAuthorizationCommand : BaseCommand
{
    public override void Execute(IEvent? e = null)
    {
        // Both subscriptions must precede the request: Android answers while the request is still
        // running, and an answer missed here would leave the command open.
        Subscribe(EventNames.NotificationPermissionGranted, OnAnswered);
        Subscribe(EventNames.NotificationPermissionDenied, OnAnswered);
        GetService<ILocalNotificationService>().RequestNotificationAuthorization();
    }

    private void OnAnswered()
    {
        // One answer ends the wait for both, so a later request by someone else cannot complete
        // this command again.
        Unsubscribe(EventNames.NotificationPermissionGranted, OnAnswered);
        Unsubscribe(EventNames.NotificationPermissionDenied, OnAnswered);
        Completed();
    }
}

/// <summary>
/// Not bound to an event: the code that runs it passes the payload itself.
/// </summary>
public sealed class CancelNotificationsByChannelCommand : InstantCommand<IEvent?>
{
    protected override void Run(IEvent? e)
    {
        if (e is CancelNotificationsByChannelEventData request)
            GetService<ILocalNotificationService>().CancelNotificationsByChannel(request.channelId);
    }
}
