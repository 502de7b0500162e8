/*
 * Handles what players can do on their own profile: change the avatar, change the name and see who
 * has looked at them. WireOwnButtons connects the clicks once, and ShowOwnButtons runs on each
 * profile reply, after _profile has been replaced, because it reads the flags in it. A saved
 * avatar is copied into _profile and drawn from there.
 */
using Tavrolin.Client.Social.Avatars;
using Tavrolin.Client.Social.Avatars.Choosing;
using Tavrolin.Client.Social.Names;
using Tavrolin.Client.Social.Profiles.Viewers;

namespace Tavrolin.Client.Social.Profiles;

// What the player can do on their own profile.
public sealed partial class ProfileMediator
{
    public required Button changeAvatarButton;
    public required Button changeNameButton;
    public required AvatarPanelMediator avatarPanel;
    public required ProfileViewersMediator viewers;

    private void WireOwnButtons()
    {
        changeAvatarButton.Clicked += avatarPanel.OpenChangeAvatarPanel;
        changeNameButton.Clicked += OpenChangeNamePopup;
    }

    private void ShowOwnButtons(bool isMe)
    {
        // At a table the player sees their own profile without these two buttons, as neither the
        // menu nor the room selection is showing.
        var canCustomise = isMe && (ScreenService.IsShowing(ScreenName.Menu) || ScreenService.IsShowing(ScreenName.SelectRoom));
        changeAvatarButton.Active = canCustomise && _profile.changeableAvatar;
        changeNameButton.Active = canCustomise && _profile.nameChange;
        // OnAvatarSaved reads this flag back to tell whether the open profile is the player's own.
        viewers.openButton.Active = isMe;
        viewers.ShowOffer(!_profile.elite);
    }

    private void OnAvatarSaved()
    {
        // The answer to a save may arrive when somebody else's profile is open.
        if (!viewers.openButton.Active) return;

        var avatars = GetService<IAvatarService>();
        (_profile.avatarId, _profile.background) = (avatars.currentAvatarID, avatars.currentAvatarColorHex);
        ShowPicture();
    }

    private void OpenChangeNamePopup()
    {
        // The pattern also fails on null, so without details, or without the right to rename, the
        // click does nothing.
        if (GetService<IProfileDetailsService>().GetProfileDetails() is not { nameChange: true } own) return;

        if (own.freeNameChange || own.nameChangePriceControl)
        {
            // Free wins over a price, even when nameChangePrice is set.
            var price = own.freeNameChange ? ChangeNameParam.Free : own.nameChangePrice;
            Fire(
                EventNames.Popup.OPEN_CHANGE_NAME_POPUP,
                new ChangeNameParam(own.freeNameChange, ScreenService.GetTopmostName(), price));
        }
        else
        {
            GetService<INotificationService>().ShowNotification(
                NotificationType.ERROR, $"Bu işlem için Paranız yetersiz En az {own.nameChangePrice.FormatWithDot()} olmalı");
        }
    }
}
