using Tavrolin.Client.Account.Files;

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
        var chats = GetService<IPrivateChatService>();
        if (chats.GetLocalHistory.Count == 0) GetService<IChatFileService>().Save(ChatJson.Write(reply));
        chats.SetPrivateChatHistoryResponse(reply);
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
