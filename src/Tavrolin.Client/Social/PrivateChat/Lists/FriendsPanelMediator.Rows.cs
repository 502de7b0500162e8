/*
 * Builds and updates the rows of both tabs. A tab's rows are cleared and built again from the
 * friend service or the local chat history, then the server is asked which friends are online, and
 * its reply moves the matching rows to the online sections. The node tree is the only store of
 * rows, so lookups search it afresh through FriendRows and ChatRows. An incoming message replaces
 * its sender's row instead of editing it.
 */
using Tavrolin.Client.Account.SignIn;
using Tavrolin.Client.Social.Friends;

namespace Tavrolin.Client.Social.PrivateChat.Lists;

public sealed partial class FriendsPanelMediator
{
    /// <summary>
    /// Inactive rows are included because the search hides rows by deactivating them, and a hidden
    /// one must still be found again. The result is a snapshot, so rows can change parents while it
    /// is looped over.
    /// </summary>
    private List<FriendsListItem> FriendRows => [.. friendsArea.All<FriendsListItem>(includeInactive: true)];
    private List<FriendsListItem> ChatRows => [.. chatsArea.All<FriendsListItem>(includeInactive: true)];

    private static void MoveOnline(FriendsListItem row, Node section, int tableId)
    {
        row.SetOnline(tableId);
        if (row.Node.Parent != section) section.Add(row.Node);
    }

    private void BuildFriendRows()
    {
        friendsOnline.Clear();
        friendsOffline.Clear();
        foreach (var friend in Friends.Friends) AddRow(friendsOffline, friend, isChat: false);
        noFriendsNotice.Active = Friends.CountFriends == 0;
        facebookButton.Active = !GetService<IFacebookService>().IsFacebookLogin;
        // New rows start unfiltered, so the text still in the search field is applied to them.
        Search();
        AskWhoIsOnline();
    }

    private void BuildChatRows()
    {
        chatsOnline.Clear();
        chatsOffline.Clear();
        // Empty conversations are left out, because the newest message fills the row and [^1]
        // would throw without one. Rows are created from the oldest to the newest, so one that
        // OnMessage adds later continues the order.
        var conversations = Chats.GetLocalHistory.Where(entry => entry.Value.messages.Count > 0);
        foreach (var (peerId, conversation) in conversations.OrderBy(entry => entry.Value.messages[^1].date))
        {
            var last = conversation.messages[^1];
            var peer = new WsFriendModel
            {
                id = peerId,
                fName = string.IsNullOrEmpty(last.message_name) ? conversation.name : last.message_name,
                avatarId = last.avatarId,
                background = last.background,
                leaderBoardAward = last.leaderBoardAward,
            };

            // The server tells only of friends whether they are online.
            AddChatRow(peer, last.message, isOnline: Friends.GetFriends(peerId) is null);
        }

        noChatsNotice.Active = ChatRows.Count == 0;
        AskWhoIsOnline();
        ReplayAlerts();
    }

    /// <summary>
    /// An open conversation gives the new row a count of 0. Otherwise the old row's count carries
    /// over, but at least 1: an old count of 3 stays 3, while 0 or no row gives 1. It is read
    /// before RemoveChatRow destroys its holder.
    /// </summary>
    private void OnMessage(PrivateChatReveivedMessageEvent received)
    {
        // The row that is replaced has counted this message already, if it was on show.
        var unread = _isChatOpen ? 0 : Math.Max(1, ChatRows.Find(row => row.userID == received.userId)?.UnreadCount ?? 0);
        RemoveChatRow(received.userId);
        var sender = new WsFriendModel
        {
            id = received.userId,
            fName = received.userName,
            avatarId = received.avatarId,
            background = received.background,
            leaderBoardAward = received.leaderBoardAward,
        };
        AddChatRow(sender, received.message, isOnline: true).UnreadCount = unread;
        noChatsNotice.Active = false;
    }

    private FriendsListItem AddChatRow(WsFriendModel peer, string? lastMessage, bool isOnline)
    {
        var row = AddRow(isOnline ? chatsOnline : chatsOffline, peer, isChat: true);
        if (isOnline) row.SetOnline(FriendModel.NoTable);
        row.ShowLastMessage(lastMessage);
        return row;
    }

    private FriendsListItem AddRow(Node section, WsFriendModel user, bool isChat)
    {
        var row = Stage.Resources.Instantiate(AppConstants.PrefabPath.friendListItem, section).Get<FriendsListItem>()!;
        row.Fill(user, isChat);
        return row;
    }

    private void RemoveChatRow(string userId)
    {
        ChatRows.Find(row => row.userID == userId)?.Node.DestroyNow();
        noChatsNotice.Active = ChatRows.Count == 0;
    }

    private void AskWhoIsOnline() => Fire(
        CommandType.GET_ONLINE_FRIENDS.GetRequestEventName(),
        new OnlineFriendsRequestModel { ids = [.. Friends.Friends.Select(friend => friend.id)] });

    /// <summary>
    /// A friend can have a row in each tab, and both are moved. Rows the reply doesn't name stay
    /// where they are.
    /// </summary>
    private void MarkOnline(OnlineFriendsResponseModel reply)
    {
        foreach (var row in FriendRows.Concat(ChatRows))
        {
            if (reply.friends?.Find(friend => friend.id == row.userID) is { } online)
                MoveOnline(row, row.chatItem ? chatsOnline : friendsOnline, online.tableId);
        }
    }

    /// <summary>
    /// Both texts are put in Turkish capitals, so a typed "i" finds "İ" and "ı" finds "I". An empty
    /// field matches every name.
    /// </summary>
    private void Search()
    {
        var wanted = searchField.Text.ToUpperTurkish();
        foreach (var row in FriendRows)
            row.Node.Active = row.userName.ToUpperTurkish().Contains(wanted, StringComparison.Ordinal);
    }
}
