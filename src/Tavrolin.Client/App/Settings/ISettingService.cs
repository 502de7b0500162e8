namespace Tavrolin.Client.App.Settings;

/// <summary>What the rows of a settings page do. Whoever obeys a switch reads its stored flag.</summary>
public interface ISettingService : IService
{
    void ChangedOnToggle(SettingType type);

    void ChangedOffToggle(SettingType type);

    /// <summary>Logs out and starts the login anew.</summary>
    void ExitAction(SettingType type);

    void TrainingAction(SettingType type);

    /// <summary>Asks for the permission to send notifications.</summary>
    void HiddenAction(SettingType type);

    void AccountManageAction(SettingType type);
}
