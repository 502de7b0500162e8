/*
 * Runs the two tabs of the chat popup and reports to other listeners when a chat starts or stops.
 * Turning a toggle on fades its area in and rebuilds its rows, while the events subscribed to in
 * OnCreated drive the rest: opening fetches the friends again, a starting chat locks the lists,
 * and a stopping chat unlocks them. Those last two also set _isChatOpen, which decides whether an
 * incoming message counts as unread.
 */
using Tavrolin.Client.Account.Login;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Social.Friends;

namespace Tavrolin.Client.Social.PrivateChat.Lists;

/// <summary>The two tabs of the chat popup: the friends and the conversations, each split by who is online.</summary>
public sealed partial class FriendsPanelMediator : BaseMediator
{
    private const float FadeTime = 0.1f;

    public required Node background;
    public required Toggle friendsToggle;
    public required Toggle chatsToggle;
    public required Node friendsArea;
    public required Node chatsArea;
    public required Node friendsOnline;
    public required Node friendsOffline;
    public required Node chatsOnline;
    public required Node chatsOffline;
    public required Node noFriendsNotice;
    public required Node noChatsNotice;
    public required TextField searchField;
    public required Button facebookButton;

    private bool _isChatOpen;

    private IPrivateChatService Chats => field ??= GetService<IPrivateChatService>();
    private IFriendService Friends => field ??= GetService<IFriendService>();

    /// <summary>Turns to the chats tab, with the latest of the conversation that has just ended.</summary>
    public void ReturnFromChat(string peerId)
    {
        // Turning the toggle on runs ShowChats, which rebuilds the rows from the history. When it
        // is on already there is no change to react to, so just the one row gets its latest text.
        if (!chatsToggle.IsOn)
            chatsToggle.IsOn = true;
        else if (Chats.GetLocalHistory.GetValueOrDefault(peerId) is { messages: [.., var last] })
            ChatRows.Find(row => row.userID == peerId)?.ShowLastMessage(last.message);
    }

    public void HideBackground() => background.Active = false;

    protected override void OnCreated()
    {
        // The friends tab shows first, so its toggle starts locked, as Turn locks whichever tab it
        // shows.
        friendsToggle.Interactable = false;
        friendsToggle.Changed += isOn => { if (isOn) ShowFriends(); };
        chatsToggle.Changed += isOn => { if (isOn) ShowChats(); };
        searchField.Changed += _ => Search();
        facebookButton.Clicked += SwitchToSocialLogin;

        SubscribeWhileActive(EventNames.Friend.FRIENDS_OPEN, OnFriendsOpen);
        SubscribeWhileActive(ApiCallType.FRIENDS.GetResponseEventName(), OnFriendsFetched);
        SubscribeWhileActive<OnlineFriendsResponseModel>(EventNames.Friend.FRIEND_ONLINE, MarkOnline);
        SubscribeWhileActive<PrivateChatUserIdEvent>(EventNames.Chat.PRIVATE_CHAT_START, OnChatStart);
        SubscribeWhileActive(EventNames.Chat.PRIVATE_CHAT_STOP, OnChatStop);
        SubscribeWhileActive<PrivateChatReveivedMessageEvent>(EventNames.Chat.PRIVATE_CHAT_RECEIVED_MESSAGE, OnMessage);
        SubscribeWhileActive<PrivateChatClearEvent>(EventNames.Chat.PRIVATE_CHAT_CLEAR, cleared => RemoveChatRow(cleared.userId));
    }

    private void ShowFriends()
    {
        Turn(friendsArea, chatsArea);
        BuildFriendRows();
    }

    private void ShowChats()
    {
        Turn(chatsArea, friendsArea);
        Chats.ResetBubbleCount();
        BuildChatRows();
        // This comes after BuildChatRows, which replays the pending alerts and so puts a count
        // back on the tab's badge.
        Fire(EventNames.Chat.PRIVATE_CHAT_PANEL_BUBBLE_ALERT_CLOSE);
    }

    // The hidden area is deactivated, or a friend's two rows would both answer the server.
    private void Turn(Node shown, Node hidden)
    {
        (friendsToggle.Interactable, chatsToggle.Interactable) = (shown != friendsArea, shown != chatsArea);
        // In a quick switch back the earlier fade may still be running, and its completion would
        // deactivate the area that is now being shown.
        shown.KillTweens();
        hidden.KillTweens();
        shown.Active = true;
        shown.FadeTo(1, FadeTime);
        hidden.FadeTo(0, FadeTime).OnComplete(() => hidden.Active = false);
    }

    /// <summary>
    /// The old rows go at once, and the new ones come with the answer, in OnFriendsFetched. The
    /// stop event also reaches OnChatStop, which makes the lists usable again if a chat was left
    /// open.
    /// </summary>
    private void OnFriendsOpen()
    {
        GetFriendsApiCall.Send();
        Fire(EventNames.Chat.PRIVATE_CHAT_STOP);
        friendsOnline.Clear();
        friendsOffline.Clear();
        background.Active = true;
    }

    private void OnFriendsFetched()
    {
        BuildFriendRows();

        // The rows of the chats tab have counted these alerts already.
        if (friendsToggle.IsOn) ReplayAlerts();
    }

    /// <summary>
    /// The order matters. The peer is set before the activate event announces it, and the badges
    /// are closed after BuildChatRows, whose replayed alerts open them. The panel open event comes
    /// last; from then on the badge of the chats tab ignores alerts until the chat stops.
    /// </summary>
    private void OnChatStart(PrivateChatUserIdEvent peer)
    {
        _isChatOpen = true;
        Node.Interactable = false;
        Chats.SetCurrentPeer(peer);
        BuildChatRows();
        Fire(EventNames.Chat.PRIVATE_CHAT_ACTIVATE, peer);
        Fire(EventNames.Chat.PRIVATE_CHAT_BUBBLE_ALERT_CLOSE);
        Fire(EventNames.Chat.PRIVATE_CHAT_PANEL_BUBBLE_ALERT_CLOSE);
        Chats.ResetBubbleCount();
        Fire(EventNames.Chat.PRIVATE_CHAT_PANEL_OPEN);
    }

    private void OnChatStop()
    {
        _isChatOpen = false;
        Node.Interactable = true;
        Fire(EventNames.Chat.PRIVATE_CHAT_PANEL_CLOSE);
    }

    /// <summary>
    /// Each alert carries the count from when it came, so replaying alerts with 1, 2 and 3 leaves a
    /// badge at 3.
    /// </summary>
    private void ReplayAlerts()
    {
        foreach (var alert in Chats.GetPrivateChatMessageEvents())
        {
            Fire(EventNames.Chat.PRIVATE_CHAT_BUBBLE_ALERT_OPEN, alert);
            Fire(EventNames.Chat.PRIVATE_CHAT_PANEL_BUBBLE_ALERT_OPEN, alert);
        }
    }

    /// <summary>
    /// The login type and the forced login are stored after the logout and before the bootstrap
    /// event, so they are in place when the login starts over.
    /// </summary>
    private void SwitchToSocialLogin()
    {
        var (session, store) = (GetService<IWsLoginService>(), GetService<IPersistenceService>());
        session.LogOut();
        session.LoginType = LoginType.Fb;
        store.SaveData(PersistenceKeys.Login.LOGIN_TYPE, (int)LoginType.Fb);
        store.SaveData(PersistenceKeys.Login.FORCE_LOGIN, true);
        Fire(EventNames.App.LOGIN_APP_BOOTSTRAP, new LoginParam { FromOpen = nameof(SceneNames.PrivateChat) });
    }
}
