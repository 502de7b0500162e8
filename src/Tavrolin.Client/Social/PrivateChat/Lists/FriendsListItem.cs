/*
 * Shows one user in the friends or the chats tab and keeps the row up to date. OnCreated wires the
 * buttons and events once; Fill then gives the row its user and must come before anything that
 * needs userID. SetOnline, ShowLastMessage and UnreadCount add what is known beyond the user
 * model. While the row is active, alerts for its user raise the count and replace the last
 * message.
 */
using System.Globalization;
using Tavrolin.Client.Social.Friends;
using Tavrolin.Client.Social.Pictures;

namespace Tavrolin.Client.Social.PrivateChat.Lists;

/// <summary>One row: a friend, or the peer of a conversation.</summary>
public sealed partial class FriendsListItem : BaseMediator
{
    public required UserCard card;
    public required Label nameText;
    public required Label lastMessageText;
    public required Node onlineIndicator;
    public required Badge unreadBadge;
    public required Button[] optionButtons;
    public required Node options;
    public required Button goToTableButton;
    public required Button chatButton;
    public required Button profileButton;
    public required Button removeFriendButton;
    public required Button clearChatButton;
    public required PushButton blockButton;

    private WsFriendModel _user = new();
    /// <summary>
    /// Set by AskToChat and not reset in this class, so a row that was used to open a chat stops
    /// counting.
    /// </summary>
    private bool _clicked;

    public string userID => _user.id;
    /// <summary>
    /// Reads the label, so it is the shortened name that goes into the chat and the friend request,
    /// not fName.
    /// </summary>
    public string userName => nameText.Text;
    /// <summary>
    /// False until SetOnline is called; nothing in this class turns it back.
    /// </summary>
    public bool isOnline { get; private set; }
    public int tableID { get; private set; } = FriendModel.NoTable;

    /// <summary>The row belongs to the chats tab.</summary>
    public bool chatItem { get; private set; }

    /// <summary>
    /// Setting the count also drives the badge: 3 shows "3", 0 hides it.
    /// </summary>
    public int UnreadCount
    {
        get;
        set => (field, unreadBadge.Active, unreadBadge.Label.Text) =
            (value, value > 0, value.ToString(CultureInfo.InvariantCulture));
    }

    public void Fill(WsFriendModel user, bool isChat)
    {
        (_user, chatItem) = (user, isChat);
        nameText.Text = user.fName.GetShortName();
        // Only a friends row can remove a friend, and not one with isFb set; only a chats row can
        // clear a conversation.
        removeFriendButton.Active = !isChat && !user.isFb;
        clearChatButton.Active = isChat;
        card.Controller.UpdateUserProfileView(user.isVip, user.isElite, user.leaderBoardAward);
        // Needs _user, which is why that is assigned first: the id, avatar and background are read
        // from it.
        LoadPicture();
    }

    public void SetOnline(int tableId)
    {
        (isOnline, tableID) = (true, tableId);
        onlineIndicator.Active = goToTableButton.Active = true;
    }

    /// <summary>Also moves the row to the top of its section.</summary>
    public void ShowLastMessage(string? message)
    {
        (lastMessageText.Active, lastMessageText.Text) = (true, message?.ReplaceLineEndings(" ") ?? "");
        // The last row to get a message ends on top, so filling several rows in turn leaves them
        // in reverse order.
        Node.SiblingIndex = 0;
    }

    protected override void OnCreated()
    {
        foreach (var button in optionButtons) button.Clicked += ToggleOptions;
        chatButton.Clicked += AskToChat;
        profileButton.Clicked += ShowProfile;
        goToTableButton.Clicked += GoToTable;
        removeFriendButton.Clicked += RemoveFriend;
        clearChatButton.Clicked += ClearChat;
        blockButton.Clicked += ToggleBlock;
        SubscribeWhileActive<PrivateChatMessageCountEvent>(EventNames.Chat.PRIVATE_CHAT_BUBBLE_ALERT_OPEN, CountUnread);
        SubscribeWhileActive<StartPrivateChatResponseModel>(EventNames.Chat.PRIVATE_CHAT_START_COMMAND, OnChatAnswer);
    }

    private void CountUnread(PrivateChatMessageCountEvent alert)
    {
        // The alert reaches each active row, and only the one with the same user goes on. Its
        // first alert takes the count from 0 to 1, which also brings up the badge.
        if (alert.userId != userID || _clicked) return;
        UnreadCount++;
        ShowLastMessage(alert.message);
    }

    private void LoadPicture()
    {
        // Without an id no picture is loaded and the card keeps what it shows.
        if (userID.Length > 0) card.ReplacePicture(userID, _user.avatarId, _user.background);
    }
}
