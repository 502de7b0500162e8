/*
 * Runs the conversation view from opening to closing. The start event leads to StartChat, which
 * stores the peer, fills the header, lays out the history and slides the view in. EndChat fires
 * the stop event, whose handler StopChat turns the input off and saves, and then slides the lists
 * back. The rest of the class, which sends, receives and draws messages, reads _peer and
 * _isChatActive, so both must be set before it is called.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Social.Complaints;
using Tavrolin.Client.Social.Pictures;
using Tavrolin.Client.Social.PrivateChat.Lists;
using Tavrolin.Client.Social.Profiles;

namespace Tavrolin.Client.Social.PrivateChat.Conversation;

/// <summary>The conversation with one peer, which slides in over the lists.</summary>
public sealed partial class PrivateChatMediator : BaseMediator
{
    public const int LongestMessage = 100;
    private const float SlideDelay = 0.1f;
    private const float SlideTime = 0.5f;

    public required Button closeButton;
    public required Button sendButton;
    public required Button complainButton;
    public required Button profileButton;
    public required ScrollView bubbles;
    public required Label nameText;
    public required Label onlineStatusText;
    public required UserCard card;
    public required TextField messageInput;
    public required FriendsPanelMediator listSide;

    /// <summary>Outlasts the chat.</summary>
    private PrivateChatUserIdEvent _peer = new("", "", online: false);

    private bool _isChatActive;

    /// <summary>
    /// Setting it also rewrites the placeholder of the input. StartChat takes the value from the
    /// event; a friend's row sets it to true after the server has allowed the chat.
    /// </summary>
    public bool IsPeerOnline
    {
        get;
        set => (field, messageInput.Placeholder.Text) =
            (value, value ? "Arkadaşına mesaj yaz" : "Çevrimdışı kişilere mesaj gönderilemez.");
    }

    private IPrivateChatService Chats => field ??= GetService<IPrivateChatService>();
    private IWsLoginService Session => field ??= GetService<IWsLoginService>();
    private IPlayerService Player => field ??= GetService<IPlayerService>();

    protected override void OnCreated()
    {
        sendButton.Clicked += Send;
        messageInput.Submitted += _ => Send();
        closeButton.Clicked += EndChat;
        profileButton.Clicked += ShowProfile;
        complainButton.Clicked += Complain;

        // These handlers go through Subscribe and not SubscribeWhileActive, which the bubbles and
        // rows use.
        Subscribe<PrivateChatUserIdEvent>(EventNames.Chat.PRIVATE_CHAT_START, StartChat);
        Subscribe<PrivateChatUserIdEvent>(
            EventNames.Chat.PRIVATE_CHAT_ACTIVATE, peer => Chats.DeletePrivateChatMessageEventsWithID(peer.userId));
        Subscribe(EventNames.Chat.PRIVATE_CHAT_STOP, StopChat);
        Subscribe(EventNames.Chat.PRIVATE_CHAT_END, EndChat);
        Subscribe(EventNames.Chat.PRIVATE_CHAT_FETCHED, LayOutHistory);
        Subscribe(EventNames.Chat.PRIVATE_CHAT_CLEAR, bubbles.Content.Clear);
        Subscribe<PrivateChatResponseModel>(EventNames.Chat.PRIVATE_CHAT_RESPONSE, Receive);
        Subscribe<PrivateChatStatusResponseModel>(EventNames.Chat.PRIVATE_CHAT_STATUS_RESPONCE, Confirm);
    }

    private void StartChat(PrivateChatUserIdEvent peer)
    {
        (_peer, _isChatActive, IsPeerOnline, Node.Interactable) = (peer, true, peer.online, true);
        // Send copies these values into each message, so they must belong to the new peer before
        // anything is sent.
        Chats.SetCurrentPeer(peer);
        Chats.DeletePrivateChatMessageEventsWithID(peer.userId);
        nameText.Text = peer.userName.GetShortName();
        (onlineStatusText.Text, onlineStatusText.Color) = (Presence.Word(peer.online), Presence.Color(peer.online));
        card.Controller.UpdateBadge(peer.leaderBoardAward);
        card.ReplacePicture(peer.userId, peer.avatarId, peer.background);
        messageInput.Text = "";
        // Comes after the peer and the header name are set: the first picks the conversation, the
        // second is the fallback for bubbles without a name.
        LayOutHistory();

        // The end of the last chat may still be waiting to empty the list.
        StopAllRoutines();
        // The view moves to 0 while the lists move left by half its width; at a width of 1000 they
        // end at -500. The focus waits for the same moment as the slide.
        After(SlideDelay, () =>
        {
            Slide(0, -Node.Width / 2);
            messageInput.Focus();
        });
    }

    /// <summary>
    /// Reached through the stop event, whether EndChat or other code fires it. It neither slides
    /// the view nor empties the list.
    /// </summary>
    private void StopChat()
    {
        (_isChatActive, Node.Interactable) = (false, false);
        messageInput.Unfocus();
        Chats.SaveLocal();
    }

    private void EndChat()
    {
        // StopChat clears the flag, so closing a chat that has already ended does nothing.
        if (!_isChatActive) return;
        Fire(EventNames.Chat.PRIVATE_CHAT_STOP);
        Fire(EventNames.Friend.FRIENDS_CLOSE);
        // Cancels an opening slide that is still waiting, as when the chat is closed within 0.1
        // seconds; otherwise it would bring the view back.
        StopAllRoutines();
        // The wait equals the length of the slide, so the bubbles stay visible until the view has
        // left.
        After(SlideTime, bubbles.Content.Clear);
        listSide.ReturnFromChat(_peer.userId);
        Slide(Node.Width, 0);
    }

    private void Slide(float viewX, float listsX)
    {
        // Both sides drop their running moves first, or an unfinished slide would pull against the
        // new one when a chat is opened and closed quickly.
        Node.KillTweens();
        listSide.Node.KillTweens();
        Node.MoveXTo(viewX, SlideTime);
        listSide.Node.MoveXTo(listsX, SlideTime);
    }

    private void ShowProfile() => Fire(
        EventNames.Popup.OPEN_PROFILE_POPUP,
        new ProfileStateParam { ProfileId = _peer.userId, FromOpen = GetService<ISingleScreenService>().GetTopmostName() });

    private void Complain() => Fire(EventNames.Popup.OPEN_COMPLAINT_PANEL, new ComplainStateParam
    {
        ProfileId = _peer.userId,
        ProfileName = _peer.userName,
        FromOpen = nameof(SceneNames.PrivateChat),
        avatarId = _peer.avatarId,
        background = _peer.background,
        leaderBoardAward = _peer.leaderBoardAward,
        PrivateChatMessage = Chats.GetPrivateChatMessagesForUserId(_peer.userId) ?? "",
    });
}
