namespace Tavrolin.Client.App.Settings;

/// <summary>Where a settings button sits.</summary>
public enum SettingSourceType { MENU, GAME, TOURNAMENT_GAME }

/// <summary>A settings button: on the menu it opens the settings screen, at a table it shows and hides a panel.</summary>
public sealed class SettingController(SettingSourceType source = SettingSourceType.MENU) : BaseMediator
{
    public required Button settingButton;
    public Button? settingBackgroundButton;
    public Node? settingPanel;

    public void OpenPanel()
    {
        if (source == SettingSourceType.MENU) Fire(EventNames.Screen.OPEN_SETTINGS_SCREEN);
        else settingPanel?.Active = !settingPanel.Active;
        Fire(EventNames.Settings.UPDATE_SETTINGS_PAGE);
    }

    protected override void OnCreated()
    {
        settingButton.Clicked += OpenPanel;
        settingBackgroundButton?.Clicked += OpenPanel;
        SubscribeWhileActive(EventNames.Settings.HEADER_SETTING_CLOSE, () => settingPanel?.Active = false);
    }
}
