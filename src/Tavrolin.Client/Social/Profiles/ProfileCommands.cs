/*
 * Opens the profile popup on its event and carries profile requests and answers over the socket.
 * An answer is announced whoever it is about, but only the local player's own profile is stored,
 * and that before the event, so listeners can read it.
 */
using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.Social.Profiles;

[BindEvent(EventNames.Popup.OPEN_PROFILE_POPUP)]
public sealed class OpenProfilePopupCommand() : OpenNamedPopupCommand(PopupName.Profile);

[CORequestBindEvent(CommandType.GET_PROFILE_DETAILS)]
public sealed class ProfileDetailsRequestCommand : SocketRequestCommand;

[COResponseBindEvent(CommandType.GET_PROFILE_DETAILS)]
public sealed class ProfileDetailsResponseCommand : SocketResponseCommand<ProfileDetailsResponseModel>
{
    protected override void Handle(ProfileDetailsResponseModel profile)
    {
        if (profile.id == GetService<IWsLoginService>().GetUserId())
            GetService<IProfileDetailsService>().SetProfileDetails(profile);
        Fire(EventNames.Player.PLAYER_PROFILE, profile);
    }
}
