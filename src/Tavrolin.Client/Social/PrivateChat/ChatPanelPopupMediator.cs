/*
 * Runs the private chat's panel from opening to closing. WillAppear starts the conversation with
 * the peer named in the parameter, or else opens the friends, and marks the panel as open; the
 * first frame then slides it in. Close slides it out before it has the popup closed, and
 * WillDisappear takes back the open state and resets the bubble count.
 */
namespace Tavrolin.Client.Social.PrivateChat;

[BindEvent(EventNames.Popup.OPEN_PRIVATE_CHAT_POPUP)]
public sealed class OpenPrivateChatPopupCommand() : OpenNamedPopupCommand(PopupName.PrivateChat);

/// <summary>Slides the chat's panel in and out, and tells the game that it is open.</summary>
public sealed class ChatPanelPopupMediator : SingleSceneMediator
{
    private const float SlideTime = 0.8f;

    public required Button bgCloseButton;
    public required Button closeArrowButton;
    public required Node panel;

    /// <summary>
    /// Never reset, so a second click on the arrow or the backdrop cannot restart the slide and
    /// delay the closing.
    /// </summary>
    private bool _isClosing;

    private IPrivateChatService Chats => field ??= GetService<IPrivateChatService>();

    public override void WillAppear(SceneData data, IParam? param)
    {
        var opening = param as PrivateChatParam;
        if (opening is not null) Track.Screen(nameof(SceneNames.PrivateChat), opening.FromOpen);
        bgCloseButton.Clicked += Close;
        closeArrowButton.Clicked += Close;

        // The pattern also turns down an empty ChatID, which then leads to the friends just as a
        // missing parameter does.
        if (opening is { ChatID: { Length: > 0 } peerId })
        {
            Fire(EventNames.Chat.PRIVATE_CHAT_START, new PrivateChatUserIdEvent(
                peerId, opening.UserName, online: true, opening.AvatarId, opening.AvatarColor, opening.TopListAwardType));
        }
        else
        {
            Fire(EventNames.Friend.FRIENDS_OPEN);
        }

        Chats.SetPanelOpen(true);
        Fire(EventNames.Loading.HIDE_LOADING);
        base.WillAppear(data, param);
    }

    public override void WillDisappear(bool willDestroy)
    {
        Chats.SetPanelOpen(false);
        Chats.DeletePrivateChatMessageEvents();
        Fire(EventNames.Chat.PRIVATE_CHAT_PANEL_CLOSE);
        Chats.ResetBubbleCount();
        Fire(EventNames.Chat.PRIVATE_CHAT_BUBBLE_ALERT_CLOSE);
        Fire(EventNames.Screen.PRIVATE_CHAT_SCREEN_PASSIVE);
        base.WillDisappear(willDestroy);
    }

    protected override void OnFirstFrame()
    {
        // A popup can be gone before its first frame. The active event would then follow the
        // passive one from WillDisappear, with nothing to take it back.
        if (HasDisappeared) return;

        Fire(EventNames.Screen.PRIVATE_CHAT_SCREEN_ACTIVE);
        panel.MoveXTo(0, SlideTime).Eased(Ease.OutQuint);
    }

    private void Close()
    {
        if (_isClosing) return;
        _isClosing = true;
        bgCloseButton.FadeTo(0, 0.3f);
        // A click during the opening would otherwise leave two tweens pulling the panel in
        // opposite directions.
        panel.KillTweens();
        // Moves the panel to minus its own width, so one that is 900 wide ends at -900. The popup
        // is closed on completion because closing it sooner would cut the slide short.
        panel.MoveXTo(-panel.Width, SlideTime).Eased(Ease.OutQuint).OnComplete(() =>
        {
            Fire(EventNames.Chat.PRIVATE_CHAT_STOP);
            ScreenService.ClosePopup();
        });
    }
}
