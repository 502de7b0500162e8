/*
 * Drives the permission popup: activating its node records that the question was put, and both
 * buttons end in Close, which also tells the service that queues automatic popups.
 */
using Tavrolin.Client.Lobby.AutoPopups;

namespace Tavrolin.Client.Notify.Push;

/// <summary>The game's own question before the system's. To have been shown counts as an answer.</summary>
public sealed class PushNotificationMediator : BaseMediator
{
    public required Button laterButton;
    public required Button yesButton;

    public void Show() => Node.Active = true;

    public void Close()
    {
        // The close event arrives even when the popup is not open, and the popup service must hear
        // only of a real closing.
        if (!Node.Active) return;
        Node.Active = false;
        GetService<IAutoMainPopupService>().OnCloseAutoMainPopup();
    }

    protected override void OnCreated()
    {
        laterButton.Clicked += Close;
        yesButton.Clicked += Accept;
    }

    protected override void OnActivated()
    {
        GetService<IPersistenceService>().SaveData(PersistenceKeys.PushNotification.SHOW_CUSTOM_POPUP, true);
        Track.Screen("CustomPushNotificationPermission", GetService<IGameScreenService>().GetActiveScreenString());
    }

    private void Accept()
    {
        GetService<IPushNotificationService>().WillGiveNotificationPermission(isSettingsPage: false);
        Close();
    }
}
