using Tavrolin.Client.Account.Login;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Notify.Push;
using static Tavrolin.Client.Account.Migration.NativePersistenceKeys;
using AppKeys = Tavrolin.Client.App.Constants.PersistenceKeys.App;
using LoginKeys = Tavrolin.Client.App.Constants.PersistenceKeys.Login;

namespace Tavrolin.Client.Account.Migration;

/// <summary>The start-up step that, once an installation, copies the previous app's login and settings.</summary>
public sealed class MigrationCommand : InstantCommand
{
    private IPersistenceService Store => field ??= GetService<IPersistenceService>();

    protected override void Run()
    {
        if (Store.GetBool(AppKeys.COMPLETE_MIGRATION)) return;

        var app = GetService<IApplicationService>();
        if (app.IsIPhone)
            CopyFromIos();
        else if (app.IsAndroid)
            foreach (var (key, value) in PreviousApp.ReadPreferences()) CopyFromAndroid(key, value);

        GetService<IMigrationService>().IsClearedLocalNotifications = true;
        Store.SaveData(AppKeys.COMPLETE_MIGRATION, true);
    }

    private void CopyFromIos()
    {
        Store.SaveData(LoginKeys.LOGIN_TYPE, Store.GetInt(iOS.LOGIN_TYPE, -1));
        Flag(iOS.PRIVACY_POLICY_ACCEPT, AppKeys.PRIVACY_POLICY_ACCEPT);
        Flag(iOS.FRIEND_REQUEST_ENABLED, AppKeys.INVITE_TABLE, byDefault: true);
        Flag(iOS.PRIVATE_CHAT_ENABLED, AppKeys.PRIVATE_CHAT, byDefault: true);
        Flag(iOS.VIBRATION_ENABLED, AppKeys.VIBRATION, byDefault: true);
        Flag(iOS.SOUND_ENABLED, AppKeys.AUDIO, byDefault: true);
        Store.SaveData(PersistenceKeys.PushNotification.PERMISSION_STATUS, (int)(Store.GetBool(iOS.REGISTERED_REMOTE_NOTIFICATION)
            ? NotificationPermissionStatusType.Authorized
            : NotificationPermissionStatusType.NotDetermined));
        Text(iOS.APPLE_LOGIN_IDENTIFIER, LoginKeys.APPLE_USER_IDENTIFIER);
        Text(iOS.APPLE_LOGIN_FIRST_NAME, LoginKeys.APPLE_DISPLAY_NAME);
        Flag(iOS.IS_APPLE, LoginKeys.IS_APPLE);
        Flag(iOS.IS_GUEST, LoginKeys.IS_GUEST);
        Flag(iOS.IS_FACEBOOK, LoginKeys.IS_FACEBOOK);
        Flag(iOS.IS_GOOGLE, LoginKeys.IS_GOOGLE);

        void Flag(string from, string to, bool byDefault = false) => Store.SaveData(to, Store.GetBool(from, byDefault));

        void Text(string from, string to)
        {
            if (Store.GetString(from) is { Length: > 0 } text) Store.SaveData(to, text);
        }
    }

    private void CopyFromAndroid(string key, string value)
    {
        switch (key, value)
        {
            case (Android.PREFS_DEVICE_ID, not ""):
                Store.SaveData(AppKeys.DEVICE_ID, value);
                break;
            case (Android.FB_CONNECT, "true"):
                Store.SaveData(LoginKeys.LOGIN_TYPE, (int)LoginType.Fb);
                break;
            case (Android.FUID, "-1"):
                Store.SaveData(LoginKeys.LOGIN_TYPE, (int)LoginType.Guest);
                break;
            case (Android.AUDIO, _):
                Store.SaveData(AppKeys.AUDIO, value == "true");
                break;
            case (Android.VIBRATION, _):
                Store.SaveData(AppKeys.VIBRATION, value == "true");
                break;
            case (Android.INVITE_USER_TO_TABLE, _):
                Store.SaveData(AppKeys.INVITE_TABLE, value == "true");
                break;
        }
    }
}
