using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.App.Settings;

/// <summary>
/// One row of a settings page, with a switch, a button or both. Of the exit rows only the current login's shows.
/// </summary>
public sealed class SettingItemMediator(SettingType settingType) : BaseMediator
{
    public Toggle? settingToggle;
    public Button? exitButton, trainingButton, accountManageButton, hiddenButton;

    private ISettingService Settings => field ??= GetService<ISettingService>();
    private IWsLoginService Session => field ??= GetService<IWsLoginService>();

    protected override void OnCreated()
    {
        settingToggle?.Changed += OnToggled;
        exitButton?.Clicked += Exit;
        trainingButton?.Clicked += () => Settings.TrainingAction(settingType);
        accountManageButton?.Clicked += () => Settings.AccountManageAction(settingType);
        hiddenButton?.Clicked += () => Settings.HiddenAction(settingType);
        Subscribe(EventNames.Settings.UPDATE_SETTINGS_PAGE, Reload);
        if (settingType == SettingType.PUSH_NOTIFICATION)
            Subscribe(EventNames.PushNotification.CHANGED_PUSH_NOTIFICATION, Reload);
    }

    protected override void OnFirstFrame()
    {
        if (settingType.IsExit()) Node.Active = settingType.GetLoginType() == Session.LoginType;
    }

    private void Reload() => settingToggle?.IsOn =
        GetService<IPersistenceService>()
            .GetBool(settingType.GetPersistenceKeys(Session.GetUserId()), settingType.IsOnByDefault());

    private void OnToggled(bool isOn)
    {
        if (isOn)
            Settings.ChangedOnToggle(settingType);
        else
            Settings.ChangedOffToggle(settingType);
    }

    private void Exit()
    {
        // The page stays until the server has answered, and a second click would start a second login chain.
        exitButton!.Interactable = false;
        Settings.ExitAction(settingType);
    }
}
