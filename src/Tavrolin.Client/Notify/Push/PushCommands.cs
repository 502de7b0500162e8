using Tavrolin.Client.Lobby.AutoPopups;

namespace Tavrolin.Client.Notify.Push;

/// <summary>At each arrival on the menu: closes the popup, and starts the SDK for a player who has allowed it.</summary>
internal sealed class InitialPushNotificationCommand : InstantCommand
{
    protected override void Run()
    {
        var push = GetService<IPushNotificationService>();
        push.IsWillShowCustomPermissionPopup = false;
        push.InitializePushNotificationService();
    }
}

/// <summary>Queues the permission popup when its time has come.</summary>
internal sealed class CheckPermissionPushCommand : InstantCommand
{
    protected override void Run()
    {
        if (GetService<IPushNotificationService>().IsAskPermission())
            GetService<IAutoMainPopupService>().AddPopup(new(AutoMainPopupType.PUSH_NOTIFICATION));
    }
}
