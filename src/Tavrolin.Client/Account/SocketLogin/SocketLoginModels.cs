/*
 * Carries the data of the socket login and of the messages around it. SocketConnectedCommand fills
 * the login request; SocketLoginResponseCommand reads the answer and fills the awake and profanity
 * filter messages in turn. Both login models bear the same CommandType number, one for each
 * direction.
 */
using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Account.SocketLogin;

[CustomEventModel((int)CommandType.LOGIN)]
public sealed class SocketLoginRequest : ICustomEventData
{
    public string? id;
    public string? platform;
    public ServerType serverType;
    public string? appVersion;
    public int friendsCount;
    public string? analyticsDevId;
    public string? analyticsSessionId;
    public string? analyticsBuildNumber;
    public string? analyticsBuildInfo;
    public string? secretKey;
}

[CustomEventModel((int)CommandType.LOGIN)]
public sealed class SocketLoginResponse : ICustomEventData
{
    /// <summary>
    /// The response handler copies this to the socket service, from which the next login request
    /// sends it back.
    /// </summary>
    public ServerType serverType;
    public List<ClientTournamentInfoResponse>? tournamentList;
    public long tickets;
    public long userMoney;
    public long jeton;
    /// <summary>
    /// The session stores this as "1" or "0", while isElite is passed on as a bool.
    /// </summary>
    public bool isVip;
    public bool reconnect;
    public bool privateChat;
    public bool goProfile;
    public bool isElite;
    public TopListAwardType leaderBoardAward;
}

[CustomEventModel((int)CommandType.SUSPEND_AWAKE)]
public sealed class SuspendAwakeRequestModel : ICustomEventData
{
    /// <summary>True when the app goes to the background, false when it is back.</summary>
    public bool suspend;
}

[CustomEventModel((int)CommandType.SET_PROFANITY_FILTER)]
public sealed class ProfanityFilterRequestModel : ICustomEventData
{
    public bool filter;
}

public sealed class ConnectResponseModel : ICustomEventData
{
    public int lobbyId;
}
