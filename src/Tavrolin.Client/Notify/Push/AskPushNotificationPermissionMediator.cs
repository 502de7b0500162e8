namespace Tavrolin.Client.Notify.Push;

/// <summary>Listens on behalf of the permission popup, which is inactive while it is closed.</summary>
public sealed class AskPushNotificationPermissionMediator(PushNotificationMediator popup) : BaseMediator
{
    protected override void OnCreated()
    {
        SubscribeWhileActive(EventNames.PushNotification.OPEN_CUSTOM_PUSH_NOTIFICATION_ASK_POPUP, popup.Show);
        SubscribeWhileActive(EventNames.PushNotification.CLOSE_CUSTOM_PUSH_NOTIFICATION_ASK_POPUP, popup.Close);
    }
}
