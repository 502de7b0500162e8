namespace Tavrolin.Client.Notify.Push;

/// <summary>Has no operations: it keeps the permission popup ready from start-up on.</summary>
public interface IAskPushNotificationPermissionService : IService;

/// <inheritdoc cref="IAskPushNotificationPermissionService"/>
[GameService(isSceneComponent: true)]
public sealed class AskPushNotificationPermissionService : MonoBaseService, IAskPushNotificationPermissionService
{
    protected override void Initialized() => KeepView(AppConstants.PrefabPath.CustomPushNotificationPermission);
}
