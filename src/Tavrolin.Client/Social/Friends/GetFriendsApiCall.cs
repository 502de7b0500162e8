/*
 * Asks the web service for the player's friends, identified by the user id and the Facebook access
 * token. Send returns nothing: the reply comes later as a FriendsFetchedEvent, whose Model may be
 * null, so subscribe before calling it.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Account.SignIn;

namespace Tavrolin.Client.Social.Friends;

public sealed class GetFriendsApiCall(GetFriendsRequestModel request)
    : ServiceCall<GetFriendsResponseModel, FriendsFetchedEvent>(ApiCallType.FRIENDS, request)
{
    /// <summary>Asks for the signed-in player's friends.</summary>
    public static void Send()
    {
        var services = ServiceLocator.Instance;
        services.GetService<INetworkService>().ApiCall(new GetFriendsApiCall(new()
        {
            id = services.GetService<IWsLoginService>().GetUserId(),
            accTok = services.GetService<IFacebookService>().GetAccessToken(),
        }));
    }
}

public sealed record FriendsFetchedEvent(GetFriendsResponseModel? Model) : ReplyEvent<GetFriendsResponseModel>(Model);
