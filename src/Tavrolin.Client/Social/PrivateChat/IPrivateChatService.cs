using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Social.PrivateChat;

/// <summary>The player's conversations and what of them is unread. Adding a message never saves.</summary>
public interface IPrivateChatService : IService
{
    /// <summary>The server's history wins if there is no file, or if the game was quit more than 75 minutes ago.</summary>
    void SetPrivateChatHistoryResponse(GetPrivateChatHistoryResponseModel reply);

    void SetPrivateChatDeleteMessageResponse(DeletePrivateChatMessagesResponseModel reply);

    /// <summary>The live map, by peer id.</summary>
    Dictionary<string, Root> GetLocalHistory { get; }

    /// <summary>The unread messages of all peers together.</summary>
    int BubbleCount { get; }

    void IncreaseBubbleCount();

    void ResetBubbleCount();

    /// <summary>Files a received message under its sender.</summary>
    void AddMessage(Message message, string? senderName);

    /// <summary>Files a message under the given peer.</summary>
    void AddMessageFromDB(Message message, string? senderName, string userKey);

    /// <summary>Files a sent message under its receiver.</summary>
    void AddLocalMessage(Message message, string? senderName);

    void SaveLocal();

    /// <summary>The alerts that wait for the popup's lists, oldest first.</summary>
    IReadOnlyList<PrivateChatMessageCountEvent> GetPrivateChatMessageEvents();

    void DeletePrivateChatMessageEventsWithID(string id);

    /// <summary>Adds one waiting alert.</summary>
    void SetPrivateChatMessageEvents(PrivateChatMessageCountEvent alert);

    void DeletePrivateChatMessageEvents();

    /// <summary>Forgets every conversation, in the file too.</summary>
    void DeleteAllChatMessage();

    bool isPanelOpen();

    void SetPanelOpen(bool isOpen);

    IReadOnlyList<Node> GetTempList();

    /// <summary>Appends to the list.</summary>
    void SetTempList(Node value);

    /// <summary>A conversation as the chat log of a complaint; null when there is none.</summary>
    string? GetPrivateChatMessagesForUserId(string userId);

    /// <summary>Like the three below, of the peer whose chat was opened last.</summary>
    int CurrentChatAvatarId { get; set; }

    string? CurrentChatAvatarBackground { get; set; }

    string? CurrentChatName { get; set; }

    TopListAwardType CurrentAward { get; set; }

    void SetCurrentPeer(PrivateChatUserIdEvent peer) =>
        (CurrentChatAvatarId, CurrentChatAvatarBackground, CurrentChatName, CurrentAward) =
            (peer.avatarId, peer.background, peer.userName, peer.leaderBoardAward);
}
