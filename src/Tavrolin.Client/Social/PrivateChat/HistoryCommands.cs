using Tavrolin.Client.Account.Files;
using Tavrolin.Client.Social.Blocking;

namespace Tavrolin.Client.Social.PrivateChat;

/// <summary>Asks for the server's history. A chain goes on without waiting.</summary>
public sealed class GetPrivateChatHistoryCommand : BaseCommand
{
    public override void Execute(IEvent? e = null)
    {
        Completed();
        GetService<INetworkService>().ApiCall(new PrivateChatHistoryCall(new()));
    }
}

[COResponseBindEvent(ApiCallType.PRIVATE_CHAT_HISTORY)]
public sealed class PrivateChatHistoryResponseCommand : WebResponseCommand<GetPrivateChatHistoryResponseModel>
{
    protected override void Handle(GetPrivateChatHistoryResponseModel reply)
    {
        if (reply.history is { } history) reply.history = WithoutBlockedSenders(history.WithoutHoles());
        var chats = GetService<IPrivateChatService>();
        if (chats.GetLocalHistory.Count == 0) GetService<IChatFileService>().Save(ChatJson.Write(reply));
        chats.SetPrivateChatHistoryResponse(reply);
    }

    // The server files what a blocked user sends, though it was dropped on arrival, so its history would bring back what
    // the block kept out. A conversation that held nothing else would still tell that they wrote, and goes too.
    private Dictionary<string, Root> WithoutBlockedSenders(Dictionary<string, Root> history)
    {
        var blocks = GetService<IBlockService>();
        var blocked = history.Values.SelectMany(chat => chat.messages).Select(line => line.sender).Distinct()
            .Where(blocks.IsBlockUser).ToHashSet();
        if (blocked.Count == 0) return history;

        Dictionary<string, Root> kept = [];
        foreach (var (peer, chat) in history)
        {
            if (chat.messages.RemoveAll(line => blocked.Contains(line.sender)) == 0 || chat.messages.Count > 0)
                kept[peer] = chat;
        }

        return kept;
    }
}

[COErrorBindEvent(ApiCallType.PRIVATE_CHAT_HISTORY)]
public sealed class PrivateChatHistoryErrorCommand : WebErrorCommand;

[COResponseBindEvent(ApiCallType.PRIVATE_CHAT_DELETE)]
public sealed class PrivateChatDeleteMessageResponseCommand : WebResponseCommand<DeletePrivateChatMessagesResponseModel>
{
    protected override void Handle(DeletePrivateChatMessagesResponseModel reply) =>
        GetService<IPrivateChatService>().SetPrivateChatDeleteMessageResponse(reply);
}

[COErrorBindEvent(ApiCallType.PRIVATE_CHAT_DELETE)]
public sealed class PrivateChatDeleteErrorCommand : WebErrorCommand;
