/*
 * Passes friendship requests, answers and removals between the socket and the player. An incoming
 * request becomes a yes/no alert, and the player's choice goes out as ADD_FRIEND. An incoming
 * answer or removal reply leads to an UPDATE_FRIEND_STATUS request. The outgoing commands for
 * asking and removing show an alert of their own before the base class handles the payload.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Social.Blocking;
using static Tavrolin.Client.App.Constants.ApplicationText.Alert;

namespace Tavrolin.Client.Social.Friends;

[CORequestBindEvent(CommandType.FRIEND_REQUEST)]
public sealed class FriendRequestCommand : SocketRequestCommand
{
    protected override void Run(ICustomEventData? payload)
    {
        // Shown as the request goes out, so it confirms the sending and not the other user's
        // consent.
        GetService<IAlertService>().ShowAlert(AlertType.NEW_YES_ALERT, Friend.sendInvition, keepPopup: true);
        base.Run(payload);
    }
}

/// <summary>Puts another user's request to the player, and sends the answer.</summary>
[COResponseBindEvent(CommandType.FRIEND_REQUEST)]
public sealed class FriendResponseCommand : SocketResponseCommand<FriendResponseModel>
{
    protected override void Handle(FriendResponseModel asker)
    {
        // A blocked user's request is dropped silently: the player sees no alert, and no answer
        // goes back.
        if (GetService<IBlockService>().IsBlockUser(asker.id)) return;
        GetService<IAlertService>().ShowAlert(
            AlertType.NEW_YES_NO_ALERT_USER, Friend.invition, ApplicationText.Alert.Button.accept,
            ApplicationText.Alert.Button.reject,
            asker.id, asker.avatarId, asker.background, asker.name.GetShortName(), asker.isVip, asker.isElite,
            () => Answer(true), () => Answer(false), keepPopup: true);

        // Runs only from the alert's two callbacks, so nothing is sent until the player chooses. A
        // refusal is sent too, with result false.
        void Answer(bool accepted) =>
            Fire(CommandType.ADD_FRIEND.GetRequestEventName(), new AddFriendRequestModel { id = asker.id, result = accepted });
    }
}

[CORequestBindEvent(CommandType.ADD_FRIEND)]
public sealed class AddFriendRequestCommand : SocketRequestCommand;

[COResponseBindEvent(CommandType.ADD_FRIEND)]
public sealed class AddFriendResponseCommand : SocketResponseCommand<AddFriendResponseModel>
{
    protected override void Handle(AddFriendResponseModel answer)
    {
        // An answer under the player's own id ends here, with neither an alert nor a status
        // request.
        if (answer.id == GetService<IWsLoginService>().GetUserId()) return;
        // The answer's result picks the alert's type, text and button together, so that the three
        // stay in step.
        var (type, message, button) = answer.result
            ? (AlertType.NEW_YES_ALERT_USER, Friend.acceptedInvition, ApplicationText.Alert.Button.Okey)
            : (AlertType.NEW_NO_ALERT_USER, Friend.rejectedInvition, "Kapat");
        GetService<IAlertService>().ShowAlert(
            type, message, button, answer.id, answer.avatarId, answer.background, answer.name.GetShortName(), null,
            keepPopup: true);
        // Requested after a refusal as well as after an acceptance.
        Fire(CommandType.UPDATE_FRIEND_STATUS.GetRequestEventName());
    }
}

[CORequestBindEvent(CommandType.REMOVE_FRIEND)]
public sealed class RemoveFriendRequestCommand : SocketRequestCommand
{
    protected override void Run(ICustomEventData? payload)
    {
        // Only the alert needs the friend's details. With a null or different payload it is
        // skipped, and base.Run still gets the payload.
        if (payload is FriendRequestModel friend)
        {
            GetService<IAlertService>().ShowAlert(
                AlertType.NEW_YES_ALERT_USER, Friend.removeFriend, ApplicationText.Alert.Button.Okey,
                friend.id, friend.avatarId, friend.background, friend.name.GetShortName(), null, keepPopup: true);
        }

        base.Run(payload);
    }
}

[COResponseBindEvent(CommandType.REMOVE_FRIEND)]
public sealed class RemoveFriendResponseCommand : SocketResponseCommand<RemoveFriendResponseModel>
{
    /// <summary>
    /// Runs for either value of the reply's result.
    /// </summary>
    protected override void Handle(RemoveFriendResponseModel model) =>
        Fire(CommandType.UPDATE_FRIEND_STATUS.GetRequestEventName());
}
