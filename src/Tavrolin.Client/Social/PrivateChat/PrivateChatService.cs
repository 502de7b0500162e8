/*
 * Keeps the private chat history in memory and in a file, with the unread count and the alerts
 * that wait to be replayed. Initialized reads the file, and SetPrivateChatHistoryResponse later
 * decides whether the server's history replaces it. Messages are filed under the other user's id,
 * which is the sender of an incoming message and the receiver of an outgoing one. Adding a message
 * changes memory only, so SaveLocal has to follow before it is in the file.
 */
using System.Globalization;
using Tavrolin.Client.Account.Files;
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.Table.Screen.Chat;

namespace Tavrolin.Client.Social.PrivateChat;

[GameService(nonLazy: false)]
public sealed class PrivateChatService : BaseService, IPrivateChatService
{
    private static readonly TimeSpan FileLifetime = TimeSpan.FromMinutes(75);

    private readonly List<PrivateChatMessageCountEvent> _pendingAlerts = [];
    private readonly List<Node> _views = [];
    private bool _isPanelOpen;

    public Dictionary<string, Root> GetLocalHistory { get; private set; } = [];
    public int BubbleCount { get; private set; }

    /// <summary>When the game was last quit, as read at the last merge.</summary>
    public DateTime LastMessageProcessTime { get; set; }

    public int CurrentChatAvatarId { get; set; }
    public string? CurrentChatAvatarBackground { get; set; }
    public string? CurrentChatName { get; set; }
    public TopListAwardType CurrentAward { get; set; }

    private IChatFileService File => field ??= GetService<IChatFileService>();

    public void SetPrivateChatHistoryResponse(GetPrivateChatHistoryResponseModel reply)
    {
        var (store, now) = (GetService<IPersistenceService>(), Stage.Current.Device.Clock.GetLocalNow().DateTime);
        // Without a stored time the default is now, which makes the age zero, so only an empty
        // file can then bring in the server's history.
        LastMessageProcessTime = store.GetObject(PersistenceKeys.PrivateChat.LAST_MESSAGE_PROCESS_TIME, now);
        store.SaveData(PersistenceKeys.PrivateChat.LAST_MESSAGE_PROCESS_TIME, LastMessageProcessTime);

        var saved = File.Load();
        // After 80 minutes away the server's history wins, after 60 the local one stays, unless
        // the file is empty. A winning reply without a history leaves an empty one.
        if (now - LastMessageProcessTime > FileLifetime || saved.Length == 0)
        {
            GetLocalHistory = reply.history?.WithoutHoles() ?? [];
            SaveLocal();
        }
        else if (GetLocalHistory.Count == 0)
        {
            // Memory that holds anything holds the file's messages, and those received since it was saved.
            GetLocalHistory = ChatJson.ReadHistory(saved) ?? [];
        }

        Fire(EventNames.Chat.PRIVATE_CHAT_FETCHED);
    }

    /// <summary>
    /// Only writes memory to the file once the server has agreed; the messages themselves are not
    /// removed here.
    /// </summary>
    public void SetPrivateChatDeleteMessageResponse(DeletePrivateChatMessagesResponseModel reply)
    {
        if (reply.success) SaveLocal();
    }

    public void IncreaseBubbleCount() => BubbleCount++;

    public void ResetBubbleCount() => BubbleCount = 0;

    public void AddMessage(Message message, string? senderName) => AddMessageFromDB(message, senderName, message.sender ?? "");

    public void AddLocalMessage(Message message, string? senderName) =>
        AddMessageFromDB(message, senderName, message.receiver ?? "");

    public void AddMessageFromDB(Message message, string? senderName, string userKey)
    {
        // The name is set with the first message and later ones don't change it, which is why the
        // chat rows prefer the name in the last message.
        if (!GetLocalHistory.TryGetValue(userKey, out var conversation))
            GetLocalHistory[userKey] = conversation = new Root { name = senderName.GetShortName() };
        conversation.messages.Add(message);
    }

    public void DeleteChatMessage(Message message, string? senderName)
    {
        GetLocalHistory.GetValueOrDefault(message.sender ?? "")?.messages.Remove(message);
        SaveLocal();
    }

    public void DeleteAllChatMessage()
    {
        GetLocalHistory.Clear();

        // An alert quotes its message, which the next user must not see either.
        _pendingAlerts.Clear();
        ResetBubbleCount();
        SaveLocal();
    }

    public void SaveLocal() => File.Save(ChatJson.Write(new GetPrivateChatHistoryResponseModel { history = GetLocalHistory }));

    /// <summary>
    /// This is the live list and not a copy, so adding or deleting an alert while a caller loops
    /// over it makes the loop throw.
    /// </summary>
    public IReadOnlyList<PrivateChatMessageCountEvent> GetPrivateChatMessageEvents() => _pendingAlerts;

    public void SetPrivateChatMessageEvents(PrivateChatMessageCountEvent alert) => _pendingAlerts.Add(alert);

    public void DeletePrivateChatMessageEventsWithID(string id) => _pendingAlerts.RemoveAll(alert => alert.userId == id);

    public void DeletePrivateChatMessageEvents() => _pendingAlerts.Clear();

    public bool isPanelOpen() => _isPanelOpen;

    public void SetPanelOpen(bool isOpen) => _isPanelOpen = isOpen;

    public IReadOnlyList<Node> GetTempList() => _views;

    public void SetTempList(Node value) => _views.Add(value);

    /// <summary>
    /// Writes a conversation as JSON for a complaint, or gives null if there is none with this
    /// user. A line whose sender is the local user gets the player's own name, and any other line
    /// the conversation's name. Dates are written in the invariant culture, so the device's
    /// language doesn't alter them.
    /// </summary>
    public string? GetPrivateChatMessagesForUserId(string userId)
    {
        if (!GetLocalHistory.TryGetValue(userId, out var conversation)) return null;
        var (ownId, ownName) = (GetService<IWsLoginService>().GetUserId(), GetService<IPlayerService>().ShortUserName);
        return ChatJson.Write(conversation.messages.ConvertAll(line => new ComplaintChatMessage(
            line.sender ?? "", line.sender == ownId ? ownName : conversation.name.GetShortName(),
            line.date.ToString(CultureInfo.InvariantCulture), line.message ?? "")));
    }

    /// <summary>
    /// A file that yields no history gives an empty dictionary, so callers can look up in it
    /// without a null check.
    /// </summary>
    protected override void Initialized() => GetLocalHistory = ChatJson.ReadHistory(File.Load()) ?? [];
}
