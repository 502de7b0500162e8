/*
 * Holds what the buttons of a row do. To open a chat the row first asks the server; the answer
 * comes back as an event to OnChatAnswer, which either starts the chat or offers VIP. The other
 * actions fire an event or call a service directly, with the row's userID as the key. The chat and
 * block services are looked up on first use and kept.
 */
using Tavrolin.Client.Social.Blocking;
using Tavrolin.Client.Social.Friends;
using Tavrolin.Client.Social.PrivateChat.Conversation;
using Tavrolin.Client.Social.Profiles;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Social.PrivateChat.Lists;

public sealed partial class FriendsListItem
{
    private const string Origin = nameof(SceneNames.PrivateChat);

    private IPrivateChatService Chats => field ??= GetService<IPrivateChatService>();
    private IBlockService Blocks => field ??= GetService<IBlockService>();

    private void ToggleOptions()
    {
        // Written on each toggle, since the user may have been blocked or unblocked elsewhere
        // since the last time.
        blockButton.Caption.Text = Blocks.IsBlockUser(userID) ? "Engeli kaldır" : "Engelle";
        options.Active = !options.Active;
    }

    private void AskToChat()
    {
        Fire(CommandType.START_PRIVATE_CHAT.GetRequestEventName(), new StartPrivateChatRequestModel { id = userID });
        // From here on CountUnread ignores new alerts for this row.
        _clicked = true;
        Chats.DeletePrivateChatMessageEventsWithID(userID);
    }

    private void OnChatAnswer(StartPrivateChatResponseModel answer)
    {
        // Every active row hears the answer, so the id picks the one it is meant for.
        if (answer.id != userID) return;
        if (!answer.start)
        {
            // A refused request from the chats tab gives "ChatList_PrivateChat", one from the
            // friends tab "FriendsList_PrivateChat".
            this.OfferVipToChat((chatItem ? "ChatList_" : "FriendsList_") + Origin, Origin);
            return;
        }

        // Looked up first: starting a chat rebuilds the chats tab, perhaps this row with it.
        var view = Node.Scene!.GetInChildren<PrivateChatMediator>()!;
        Fire(EventNames.Chat.PRIVATE_CHAT_START, new PrivateChatUserIdEvent(
            answer.id, userName, isOnline, answer.avatarId, answer.background, answer.leaderBoardAward));
        // Must follow the start event, because StartChat sets the same property from the row's
        // isOnline, which may be false.
        view.IsPeerOnline = true;
    }

    private void ShowProfile()
    {
        if (userID.Length > 0)
            Fire(EventNames.Popup.OPEN_PROFILE_POPUP, new ProfileStateParam { ProfileId = userID, FromOpen = Origin });
    }

    private void GoToTable()
    {
        options.Active = false;
        // For a user who is not online the tap only folds the options, as tableID then still holds
        // NoTable.
        if (isOnline) GetService<IGameTableService>().EnterTableRequest(PlayerSide.JOIN_AUDIENCE, tableID, userID);
    }

    private void RemoveFriend()
    {
        Fire(CommandType.REMOVE_FRIEND.GetRequestEventName(), new FriendRequestModel { id = userID, name = userName });
        GetFriendsApiCall.Send();
        After(0.2f, Node.Destroy);
    }

    private void ClearChat()
    {
        // The server is asked only if there was a local conversation to remove. The alerts and the
        // clear event below follow in either case.
        if (Chats.GetLocalHistory.Remove(userID))
        {
            var now = Stage.Device.Clock.GetLocalNow().DateTime.ConvertDateTimeToTimestampLong();
            GetService<INetworkService>().ApiCall(new DeletePrivateChatMessagesCall(new(now, userID)));
        }

        Chats.DeletePrivateChatMessageEventsWithID(userID);
        Fire(EventNames.Chat.PRIVATE_CHAT_CLEAR, new PrivateChatClearEvent(userID));
    }

    private void ToggleBlock()
    {
        options.Active = false;
        if (Blocks.IsBlockUser(userID))
            Blocks.RemoveUser(userID);
        else
            Blocks.AddUser(userID);
        LoadPicture();
    }
}
