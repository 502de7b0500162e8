namespace Tavrolin.Client.App.Settings;

/// <summary>Where a settings button sits.</summary>
public enum SettingSourceType { MENU, GAME, TOURNAMENT_GAME }

/// <summary>A header's settings button: on the menu it opens the Settings screen, at a table a panel in place.</summary>
public sealed class SettingController(SettingSourceType source = SettingSourceType.MENU) : BaseMediator
{
    public required Button settingButton;
    public Button? settingBackgroundButton;
    public Node? settingPanel;

    private readonly SettingSourceType _settingSourceType = source;
    private bool isOpen;

    public void OpenPanel()
    {
        if (_settingSourceType == SettingSourceType.MENU)
            Fire(EventNames.Screen.OPEN_SETTINGS_SCREEN);
        else
            Show(!isOpen);
        Fire(EventNames.Settings.UPDATE_SETTINGS_PAGE);
    }

    protected override void OnCreated() => SubscribeWhileActive(EventNames.Settings.HEADER_SETTING_CLOSE, () => Show(false));

    protected override void OnFirstFrame()
    {
        settingButton.Clicked += OpenPanel;
        settingBackgroundButton?.Clicked += OpenPanel;
    }

    private void Show(bool open)
    {
        isOpen = open;
        settingPanel?.Active = open;
    }
}
