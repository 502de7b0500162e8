/*
 * Carries out what the settings rows ask for: storing a switch, logging out, or opening the
 * tutorial, the account page or the notification request. SettingItemMediator calls it with the
 * row's type, which determines both the storage key and the name sent to analytics. It holds no
 * switch state of its own; the persisted flag is the record.
 */
using Tavrolin.Client.Account.Login;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Account.SocketLogin;
using Tavrolin.Client.Account.Tutorial;
using Tavrolin.Client.Notify.Push;

namespace Tavrolin.Client.App.Settings;

[GameService(nonLazy: false)]
public sealed class SettingService : BaseService, ISettingService
{
    private const string Origin = "SettingPage";

    private IWsLoginService Session => field ??= GetService<IWsLoginService>();

    public void ChangedOnToggle(SettingType type) => ChangedToggle(type, isOn: true);

    public void ChangedOffToggle(SettingType type) => ChangedToggle(type, isOn: false);

    public void ExitAction(SettingType type)
    {
        // The order matters: the event is tracked before the session ends, and the new login
        // starts only after LogOut has been called.
        SendEvent(type, isOn: false);
        Session.LogOut();
        Fire(EventNames.App.LOGIN_APP_BOOTSTRAP, new LoginParam { FromOpen = Origin });
    }

    public void TrainingAction(SettingType type)
    {
        SendEvent(type);
        Fire(EventNames.Screen.OPEN_TUTORIAL_SCREEN, new TutorialParam { FromOpen = Origin });
    }

    /// <summary>
    /// Stores nothing itself. The row reloads its flag when CHANGED_PUSH_NOTIFICATION is fired.
    /// </summary>
    public void HiddenAction(SettingType type)
    {
        GetService<IPushNotificationService>().WillGiveNotificationPermission(isSettingsPage: true);
        SendEvent(type);
    }

    public void AccountManageAction(SettingType type)
    {
        SendEvent(type);
        Fire(EventNames.Screen.OPEN_ACCOUNT_MANAGE_SCREEN);
    }

    /// <summary>
    /// With isOn left at its default, buttons that merely open something are logged as "On".
    /// </summary>
    private static void SendEvent(SettingType type, bool isOn = true) =>
        Track.Event(AnalyticsEvent.BUTTONS, $"{type}", isOn ? "On" : "Off");

    private void ChangedToggle(SettingType type, bool isOn)
    {
        // Saved before the event is fired, so whoever reacts to it already reads the new value.
        GetService<IPersistenceService>().SaveData(type.GetPersistenceKeys(Session.GetUserId()), isOn);
        // The profanity filter is also sent as a request; the other switches are only stored.
        if (type == SettingType.PROFANITY_FILTER)
            Fire(CommandType.SET_PROFANITY_FILTER.GetRequestEventName(), new ProfanityFilterRequestModel { filter = isOn });
        SendEvent(type, isOn);
    }
}
