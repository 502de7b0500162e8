/*
 * Opens with the current avatar and colour marked, collects the player's selections in a request,
 * and sends that request on saving. The toggles in the two lists report through events, each of
 * which overwrites one field of the request. Closing only hides the panel, so an unsaved choice is
 * dropped when the next opening starts a new request.
 */
namespace Tavrolin.Client.Social.Avatars.Choosing;

/// <summary>Lets the player try avatars and colours, and saves the choice.</summary>
public sealed class AvatarPanelMediator : BaseMediator
{
    public required Popup panel;
    public required Button saveButton;
    public required AvatarListMediator avatarList;
    public required AvatarColorListMediator colorList;

    private SetUserAvatarRequestModel _choice = new();

    private IAvatarService Avatars => GetService<IAvatarService>();

    public void OpenChangeAvatarPanel()
    {
        // Built afresh, so that a choice that was dropped last time does not look chosen.
        avatarList.InitializeAvatars();
        colorList.InitializeAvatarColors();
        // Starts from the current values, so saving after changing only the colour still sends the
        // current avatar. It comes after the lists are built, so nothing they announce meanwhile
        // can remain in the choice.
        _choice = new() { avatarId = Avatars.currentAvatarID, background = Avatars.currentAvatarColorHex };
        panel.Active = true;
        Track.Event(AnalyticsEvent.AVATAR_CHANGE_OPEN_CLICK);
    }

    protected override void OnCreated()
    {
        saveButton.Clicked += SaveAvatarAndColor;
        panel.Close.Clicked += CloseChangeAvatarPanel;
        panel.Backdrop.Clicked += CloseChangeAvatarPanel;
        Subscribe<AvatarSelectionChangedEvent>(EventNames.Popup.AVATAR_SELECTION_CHANGED, e => _choice.avatarId = e.id);
        Subscribe<AvatarColorSelectionChangedEvent>(
            EventNames.Popup.AVATAR_COLOR_SELECTION_CHANGED, e => _choice.background = e.ColorHex);
    }

    private void SaveAvatarAndColor()
    {
        // The panel closes without waiting for the reply, whose outcome the player learns from an
        // alert. Saving is therefore also tracked as a close click.
        Avatars.SetAvatarAndColor(_choice);
        CloseChangeAvatarPanel();
    }

    private void CloseChangeAvatarPanel()
    {
        panel.Active = false;
        Track.Event(AnalyticsEvent.AVATAR_CHANGE_CLOSE_CLICK);
    }
}
