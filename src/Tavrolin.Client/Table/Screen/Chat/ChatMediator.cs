/*
 * Opens and closes the chat panel on events, sends typed words and quick phrases as request
 * events, and adds a bubble for each response. Sending adds no bubble itself: the player's words
 * appear when a response comes back with the player's own id. Each response goes first to the chat
 * service, then into the list, and one from a watcher is also fired on for the shared balloon. The
 * panel and the stage's gestures are switched together, one on while the other is off.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.Social.Avatars;
using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Table.Screen.Chat;

/// <summary>The table's chat panel: sends typed words and quick phrases, and lists what everyone says.</summary>
public sealed class ChatMediator : BaseMediator
{
    public const int LongestMessage = 100;

    /// <summary>
    /// Counts children of the list's content: the 101st to arrive pushes out the first, which
    /// leaves 100.
    /// </summary>
    private const int messageLimit = 100;
    private const float PhraseLockSeconds = 0.8f;
    private const float ScrollDelay = 0.1f;

    public static readonly IReadOnlyList<string> QuickPhrases =
    [
        "Selamlar", "Bol şans", "Tebrikler",
        "İyi oyunlar", "Teşekkürler", "Ben kaçtım",
        "Seri lütfen", "El nasıl?", "Şansım yok",
    ];

    public required Node chatPanel;
    public required Button closeBTN;
    public required Button backdrop;
    public required Button sendBTN;
    public required ScrollView messages;
    public required TextField _messageInputField;

    /// <summary>One for each of the <see cref="QuickPhrases"/>, in their order.</summary>
    public required IReadOnlyList<Button> readyButtonList;

    /// <summary>
    /// Rises with others' messages only, and opening the panel sets it to 0, so the third message
    /// from others after that reports 3.
    /// </summary>
    private int _tableChatCount;

    protected override void OnCreated()
    {
        sendBTN.Active = false;
        SubscribeWhileActive(EventNames.Chat.TABLE_CHAT_OPEN, OpenTableChat);
        SubscribeWhileActive(EventNames.Chat.TABLE_CHAT_CLOSE, CloseTableChat);
        SubscribeWhileActive<TableChatResponseModel>(EventNames.Chat.TABLE_CHAT_RESPONSE, TableChatResponse);
    }

    protected override void OnFirstFrame()
    {
        closeBTN.Clicked += CloseTableChatPanel;
        backdrop.Clicked += CloseTableChatPanel;
        sendBTN.Clicked += SendChatText;
        _messageInputField.Submitted += ReportChangeStatus;
        // Zip pairs by position and stops at the shorter list, so a change of order in one list
        // alone would make buttons send the wrong words. The second button sends "Bol şans".
        foreach (var (button, phrase) in readyButtonList.Zip(QuickPhrases))
            button.Clicked += () => SendQuickMessage(phrase);
    }

    // The gestures are the whole game's: left off, no later table could be played.
    protected override void OnDeactivated()
    {
        // The gestures are off on this panel's account only while it is open; with the panel
        // closed the switch is left as it stands.
        if (chatPanel.Active)
            Stage.Gestures.Enabled = true;
    }

    private void OpenTableChat()
    {
        Track.Screen("GameChat", GetService<IGameScreenService>().GetActiveScreenString());
        ShowTableChatPanel(true);
        _tableChatCount = 0;
        Fire(EventNames.Chat.TABLE_CHAT_BUBBLE_ALERT_CLOSE);
        _messageInputField.Focus();
        GetRectSet();
    }

    /// <summary>
    /// Fires the event instead of hiding the panel here, so that a click and a close asked for
    /// elsewhere both end in CloseTableChat.
    /// </summary>
    private void CloseTableChatPanel() => Fire(EventNames.Chat.TABLE_CHAT_CLOSE);

    private void CloseTableChat() => ShowTableChatPanel(false);

    private void ShowTableChatPanel(bool isShown) => (chatPanel.Active, Stage.Gestures.Enabled) = (isShown, !isShown);

    private void SendChatText()
    {
        // An empty field sends nothing, whether the button or the keyboard asked.
        if (_messageInputField.Text.Length > 0)
            Send(_messageInputField.Text);
    }

    /// <summary>The keyboard's Done sends what was typed.</summary>
    private void ReportChangeStatus(string _) => SendChatText();

    private void SendQuickMessage(string phrase)
    {
        // Locks all the phrases, not just the one clicked, so that quick clicks cannot send a row
        // of messages within 0.8 seconds.
        AllowPhrases(false);
        Send(phrase);
        After(PhraseLockSeconds, () => AllowPhrases(true));
    }

    private void AllowPhrases(bool isAllowed)
    {
        foreach (var button in readyButtonList)
            button.Interactable = isAllowed;
    }

    private void Send(string message)
    {
        Fire(CommandType.TABLE_CHAT.GetRequestEventName(), new TableChatRequestModel { message = message });
        // Runs for quick phrases too, so sending one also empties a field that holds unsent words.
        _messageInputField.Text = "";
    }

    private void TableChatResponse(TableChatResponseModel chat)
    {
        // Comes before the choice of bubble, so the transcript holds the player's own messages as
        // well as others', and it is not cut at messageLimit.
        GetService<IGameTableChatService>().AddMessage(chat);
        if (chat.id == GetService<IWsLoginService>().GetUserId())
            AddOwnBubble(chat);
        else
            AddOthersBubble(chat);

        if (chat.isAudience)
            Fire(EventNames.Chat.TABLE_CHAT_AUDIENCE_RESPONCE, new ChatAudienceModel(chat.message, isAudience: true));
    }

    private void AddOwnBubble(TableChatResponseModel chat)
    {
        var avatars = GetService<IAvatarService>();
        var bubble = AddBubble(AppConstants.PrefabPath.blueChatBubble, chat.message, GetService<IPlayerService>().ShortUserName);
        // The player's own name and avatar come from the local services, while others' come from
        // the response.
        bubble.SetPlayerID(chat.id, avatars.currentAvatarID, avatars.currentAvatarColorHex);
        bubble.SetVipView(chat.isVip, chat.elite, TopListAwardType.Default);
    }

    private void AddOthersBubble(TableChatResponseModel chat)
    {
        var bubble = AddBubble(AppConstants.PrefabPath.whiteChatBubble, chat.message, chat.username.GetShortName());
        bubble.SetPlayerID(chat.id, chat.avatarId, chat.background);
        bubble.SetVipView(chat.isVip, chat.elite, chat.leaderBoardAward);
        Fire(EventNames.Chat.TABLE_CHAT_BUBBLE_ALERT_OPEN, new ChatMessageCountEvent(++_tableChatCount));
    }

    private BlueChatBubbleMessage AddBubble(string template, string message, string? name)
    {
        // Get finds the behaviour of either template, since the one for others' bubbles derives
        // from this type. A new template needs such a behaviour too, or SetText fails on null.
        var bubble = Stage.Resources.Instantiate(template, messages.Content).Get<BlueChatBubbleMessage>()!;
        bubble.SetText(message);
        bubble.SetName(name);

        // At once, or two messages in one frame would both remove the same bubble.
        if (messages.Content.Children.Count > messageLimit)
            messages.Content.Children[0].DestroyNow();
        GetRectSet();
        return bubble;
    }

    /// <summary>Brings the newest bubble into view, once it has been laid out.</summary>
    private void GetRectSet() => After(ScrollDelay, messages.ScrollToEnd);
}
