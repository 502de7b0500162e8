/*
 * Opens the Settings screen on its event and runs it once shown, with the back button leading to
 * the menu.
 */
namespace Tavrolin.Client.App.Settings;

[BindEvent(EventNames.Screen.OPEN_SETTINGS_SCREEN)]
public sealed class OpenSettingsScreenCommand() : OpenNamedScreenCommand(ScreenName.Settings);

public sealed class SettingsScreenMediator : SingleSceneMediator
{
    public required Button backButton;
    public required Label _txtTitle;

    public void UpdateTitle(string title) => _txtTitle.Text = title;

    public override void Initialize()
    {
        Track.Screen(nameof(ScreenName.Settings), GetService<IGameScreenService>().GetActiveScreenString());
        backButton.Clicked += () => Fire(EventNames.Screen.OPEN_MENU_SCREEN);
    }

    public override void DidAppear()
    {
        base.DidAppear();
        // The rows read their stored flags only on this event; without it the switches would stay
        // at their defaults.
        Fire(EventNames.Settings.UPDATE_SETTINGS_PAGE);
    }
}
