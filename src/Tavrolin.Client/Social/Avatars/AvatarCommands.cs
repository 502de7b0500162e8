/*
 * Connects the avatar calls to the game: two steps request the catalogues, and the other commands
 * are bound by ApiCallType to a reply or an error. Catalogue replies go into the IAvatarService.
 * The reply to a saved choice is shown to the player, and updates the service only if it reports
 * success.
 */
using System.Globalization;

namespace Tavrolin.Client.Social.Avatars;

public sealed class GetAvatarsFromServerCommand : WebStepCommand<GetAvatarsApiCall>;

public sealed class GetAvatarColorsFromServerCommand : WebStepCommand<GetAvatarColorsApiCall>;

[COResponseBindEvent(ApiCallType.AVATARS)]
public sealed class AvatarsFetchedCommand : WebResponseCommand<GetAvatarsResponseModel>
{
    protected override void Handle(GetAvatarsResponseModel reply)
    {
        // A reply without a list leaves the stored catalogue as it was, whereas an empty list
        // replaces it.
        if (reply.avatars is not null) GetService<IAvatarService>().SetAvatarsResponse(reply);
    }
}

[COResponseBindEvent(ApiCallType.AVATAR_COLORS)]
public sealed class AvatarColorsFetchedCommand : WebResponseCommand<GetAvatarColorsResponseModel>
{
    protected override void Handle(GetAvatarColorsResponseModel reply)
    {
        if (reply.backgrounds is not null) GetService<IAvatarService>().SetAvatarColorsResponse(reply);
    }
}

[COResponseBindEvent(ApiCallType.AVATARS_SELECTION)]
public sealed class AvatarsSetFetchedCommand : WebResponseCommand<SetUserAvatarResponseModel>
{
    protected override void Handle(SetUserAvatarResponseModel reply)
    {
        GetService<IAlertService>().ShowAlert(
            reply.success ? AlertType.NEW_YES_ALERT : AlertType.NEW_NO_ALERT, reply.message, keepPopup: true);
        // The current avatar changes only here, from the values in the reply and not from those
        // requested. Both are stored before the event is fired, so a listener that reads the
        // service finds the new ones.
        if (reply.success)
        {
            var avatars = GetService<IAvatarService>();
            avatars.currentAvatarID = reply.avatarId;
            avatars.currentAvatarColorHex = reply.background;
            Fire(EventNames.Popup.UPDATE_AVATARS);
        }

        // Refused changes are tracked as well, with "False" as the first value.
        Track.Event(
            AnalyticsEvent.AVATAR_CHANGED,
            reply.success.ToString(),
            reply.avatarId.ToString(CultureInfo.InvariantCulture),
            reply.background);
    }
}

[COErrorBindEvent(ApiCallType.AVATARS)]
public sealed class AvatarsErrorCommand : WebErrorCommand;

[COErrorBindEvent(ApiCallType.AVATAR_COLORS)]
public sealed class AvatarColorsErrorCommand : WebErrorCommand;

[COErrorBindEvent(ApiCallType.AVATARS_SELECTION)]
public sealed class AvatarsSetErrorCommand : WebErrorCommand;
