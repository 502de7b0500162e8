/*
 * Three events drive the strip independently: PLAYER_RACK_NOTIFICATION changes the text, the INIT
 * event shows the panel and the DONE event hides it. A new text therefore does not open a hidden
 * panel, and hiding the panel keeps the last text.
 */
namespace Tavrolin.Client.Table.Screen.Seats;

public sealed record ShowPlayerRackNotificationEvent(string Message) : IEvent;

/// <summary>Writes on the strip over the rack.</summary>
public sealed class PlayerNotificationController : BaseMediator
{
    public required Node noficationPanel;
    public required Label notificationText;

    protected override void OnCreated()
    {
        Subscribe<ShowPlayerRackNotificationEvent>(
            EventNames.Notification.PLAYER_RACK_NOTIFICATION, e => notificationText.Text = e.Message);
        Subscribe(EventNames.Notification.PLAYER_RACK_NOTIFICATION_DONE, () => noficationPanel.Active = false);
        Subscribe(EventNames.Notification.PLAYER_RACK_NOTIFICATION_INIT, () => noficationPanel.Active = true);
    }
}
