/*
 * Refreshes the friends and the list of who is online. GET_FRIENDS starts a web call, whose reply
 * FriendsFetchedCommand stores in IFriendService. The same reply makes GetFriendsFromServerCommand
 * ask over the socket which of them are online, and GetOnlineFriendResponseCommand stores and
 * announces that answer. An UPDATE_FRIENDS message starts the round again.
 */
namespace Tavrolin.Client.Social.Friends;

/// <summary>Fetches the friends and then who of them is online. A chain goes on without waiting.</summary>
[BindEvent(EventNames.Friend.GET_FRIENDS)]
public sealed class GetFriendsFromServerCommand : BaseCommand
{
    public override void Execute(IEvent? e = null)
    {
        Completed();
        // Subscribed before the call is sent, so that its reply cannot be missed.
        SubscribeOnce<FriendsFetchedEvent?>(ApiCallType.FRIENDS.GetResponseEventName(), AskWhoIsOnline);
        GetFriendsApiCall.Send();
    }

    private void AskWhoIsOnline(FriendsFetchedEvent? reply)
    {
        // A reply without a model ends the round here. A model without friends still asks, with an
        // empty list of ids.
        if (reply?.Model is not { } model) return;
        Fire(
            CommandType.GET_ONLINE_FRIENDS.GetRequestEventName(),
            new OnlineFriendsRequestModel { ids = model.friends?.ConvertAll(friend => friend.id) ?? [] });
    }
}

[COResponseBindEvent(ApiCallType.FRIENDS)]
public sealed class FriendsFetchedCommand : WebResponseCommand<GetFriendsResponseModel>
{
    protected override void Handle(GetFriendsResponseModel reply) => GetService<IFriendService>().SetFriendResponse(reply);
}

[COErrorBindEvent(ApiCallType.FRIENDS)]
public sealed class FriendsErrorCommand : WebErrorCommand;

[CORequestBindEvent(CommandType.UPDATE_FRIEND_STATUS)]
public sealed class UpdateFriendRequestCommand : SocketRequestCommand;

[COResponseBindEvent(CommandType.UPDATE_FRIENDS)]
public sealed class UpdateFriendsCommand : InstantCommand<IEvent?>
{
    protected override void Run(IEvent? e) => Fire(EventNames.Friend.GET_FRIENDS);
}

[CORequestBindEvent(CommandType.GET_ONLINE_FRIENDS)]
public sealed class GetOnlineFriendsRequestCommand : SocketRequestCommand;

[COResponseBindEvent(CommandType.GET_ONLINE_FRIENDS)]
public sealed class GetOnlineFriendResponseCommand : SocketResponseCommand<OnlineFriendsResponseModel>
{
    protected override void Handle(OnlineFriendsResponseModel model)
    {
        // Stored before the event, so that listeners find the new list in the service.
        GetService<IFriendService>().OnlineFriends = model.friends ?? [];
        Fire(EventNames.Friend.FRIEND_ONLINE, model);
    }
}
