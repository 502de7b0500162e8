/*
 * Runs the buttons on another user's profile and keeps them in step with friendship and blocking.
 * Friend requests go to the server and close the popup, while blocking changes the block service
 * directly and refreshes the buttons in place. The chat button only asks: the server's answer
 * comes to OnChatAnswered, which opens the conversation or offers VIP.
 */
using Tavrolin.Client.Social.Blocking;
using Tavrolin.Client.Social.Complaints;
using Tavrolin.Client.Social.Friends;
using Tavrolin.Client.Social.PrivateChat;

namespace Tavrolin.Client.Social.Profiles;

// What the player can do about another user.
public sealed partial class ProfileMediator
{
    public required Node otherUserButtons;
    public required PushButton addFriendButton;
    public required PushButton chatButton;
    public required Button moreOptionsButton;

    /// <summary>Holds the rarer actions, and closes on a click beside them.</summary>
    public required Button moreOptionsOverlay;

    public required Button removeFriendButton;
    public required Button reportButton;
    public required Button blockButton;
    public required Button unblockButton;

    private IBlockService Blocks => GetService<IBlockService>();

    private WsFriendModel? ListedFriend => GetService<IFriendService>().GetFriends(ProfileId);

    /// <summary>
    /// Read from the card, so the card must be filled before a request or a complaint uses the
    /// name.
    /// </summary>
    private string ShownName => card.userNameText.Text;

    private void WireOtherUserButtons()
    {
        // The handlers read ProfileId when clicked and not when wired, so they act on the user
        // shown at that moment.
        addFriendButton.Clicked += () => SendAndClose(CommandType.FRIEND_REQUEST, new() { id = ProfileId });
        removeFriendButton.Clicked += () => SendAndClose(CommandType.REMOVE_FRIEND, new() { id = ProfileId, name = ShownName });
        chatButton.Clicked += () =>
            Fire(CommandType.START_PRIVATE_CHAT.GetRequestEventName(), new StartPrivateChatRequestModel { id = ProfileId });
        moreOptionsButton.Clicked += () => moreOptionsOverlay.Active = true;
        moreOptionsOverlay.Clicked += () => moreOptionsOverlay.Active = false;
        reportButton.Clicked += Report;
        blockButton.Clicked += () => SetBlocked(true);
        unblockButton.Clicked += () => SetBlocked(false);
    }

    private void SendAndClose(CommandType command, FriendRequestModel request)
    {
        Fire(command.GetRequestEventName(), request);
        ScreenService.ClosePopup();
    }

    private void SetBlocked(bool isBlocked)
    {
        if (isBlocked) Blocks.AddUser(ProfileId);
        else Blocks.RemoveUser(ProfileId);
        moreOptionsOverlay.Active = false;
        ShowBlockState();
    }

    /// <summary>
    /// A blocked user leaves just the unblock button of these four. The state is read back from the
    /// block service, so SetBlocked has to change that first.
    /// </summary>
    private void ShowBlockState()
    {
        unblockButton.Active = Blocks.IsBlockUser(ProfileId);
        blockButton.Active = addFriendButton.Active = chatButton.Active = !unblockButton.Active;
        // Friendship has two sources: the loaded profile's friendStatus, and the friend list for
        // friends from Facebook.
        ToggleFriendBtn(_profile.friendStatus, ListedFriend is { isFb: true });
        ShowPicture();
    }

    /// <summary>
    /// A stranger gets a gold add button. Any friend gets it locked with the other caption, and the
    /// gold moves to the chat button. Removal is offered for a friend with friendStatus true, but
    /// not for one from Facebook, even if both flags are true.
    /// </summary>
    private void ToggleFriendBtn(bool isFriend, bool isFacebookFriend)
    {
        var isKnown = isFriend || isFacebookFriend;
        addFriendButton.Interactable = !isKnown;
        addFriendButton.Caption.Text =
            isKnown ? AppConstants.Game.Profile.allreadyFriendButtonText : AppConstants.Game.Profile.addFriendButtonText;
        (addFriendButton.Tone, chatButton.Tone) = isKnown ? (Tone.Ivory, Tone.Gold) : (Tone.Gold, Tone.Ivory);
        removeFriendButton.Active = isFriend && !isFacebookFriend;
    }

    private void Report() => Fire(EventNames.Popup.OPEN_COMPLAINT_PANEL, new ComplainStateParam
    {
        ProfileId = ProfileId,
        ProfileName = ShownName,
        FromOpen = nameof(SceneNames.Profile),
        avatarId = _profile.avatarId,
        background = _profile.background,
    });

    /// <summary>
    /// An answer about another user is ignored, since the event doesn't say who asked and may
    /// belong to a request made elsewhere.
    /// </summary>
    private void OnChatAnswered(IEvent? e)
    {
        if (e is not StartPrivateChatResponseModel answer || answer.id != ProfileId) return;

        if (answer.start) OpenChat(answer);
        else this.OfferVipToChat(nameof(SceneNames.Profile), nameof(SceneNames.Profile));
    }

    private void OpenChat(StartPrivateChatResponseModel peer)
    {
        ScreenService.ClosePopup();
        Fire(EventNames.Popup.OPEN_PRIVATE_CHAT_POPUP, new PrivateChatParam
        {
            FromOpen = nameof(SceneNames.Profile),
            IsFriend = ListedFriend is null ? 0 : 1,
            ChatID = peer.id,
            UserName = ShownName,
            Online = true,
            AvatarId = peer.avatarId,
            AvatarColor = peer.background,
            TopListAwardType = peer.leaderBoardAward,
        });
        // This has to come after the popup is opened, because the lists' mediator hears the start
        // event only while it is active. It carries the peer's details again, since the start
        // handler takes them from this event and not from the popup's parameters.
        Fire(
            EventNames.Chat.PRIVATE_CHAT_START,
            new PrivateChatUserIdEvent(peer.id, ShownName, online: true, peer.avatarId, peer.background, peer.leaderBoardAward));
    }
}
