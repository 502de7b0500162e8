/*
 * Defines the server call for the profile's viewers, its data and the handling of its reply.
 * ProfileViewersMediator sends ProfileViewsCall; a successful reply goes through
 * ProfileViewResponseCommand, which forwards the model as PROFILE_VIEW_COMPLETE, the event that
 * mediator listens to.
 */
using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Social.Profiles.Viewers;

public sealed class ProfileViewsCall()
    : ServiceCall<ProfileViewResponseModel, ProfileViewFetchedEvent>(ApiCallType.PROFILE_VIEWS);

public sealed class ProfileViewResponseModel : ICustomEventData
{
    /// <summary>
    /// May be null, which the list treats as nobody.
    /// </summary>
    public List<UserViewData>? users;
    public int viewCount;
}

/// <summary>Somebody who has looked at the player's profile.</summary>
public sealed class UserViewData
{
    public string visitorId = "";
    public string? name;
    public int avatarId;
    public string? background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public TopListAwardType leaderBoardAward;
    public bool vip;
    public bool elite;

    /// <summary>Worded by the server.</summary>
    public string lastVisit = "";
}

public sealed record ProfileViewFetchedEvent(ProfileViewResponseModel? Model) : ReplyEvent<ProfileViewResponseModel>(Model);

[COResponseBindEvent(ApiCallType.PROFILE_VIEWS)]
public sealed class ProfileViewResponseCommand()
    : WebForwardCommand<ProfileViewResponseModel>(EventNames.ProfileView.PROFILE_VIEW_COMPLETE);

/// <summary>
/// Bound to the same call type as the success command, but forwards nothing to the viewers list.
/// </summary>
[COErrorBindEvent(ApiCallType.PROFILE_VIEWS)]
public sealed class ProfileViewErrorCommand : WebErrorCommand;
