/*
 * Defines the two web calls of the chat history, one to fetch it and one to delete a conversation.
 * Each call binds its API type to a request, a response model and the event that carries the
 * reply. The models in those events may be null, so a subscriber must check before reading them.
 */
namespace Tavrolin.Client.Social.PrivateChat;

public sealed class PrivateChatHistoryCall(GetPrivateChatHistoryRequestModel request)
    : ServiceCall<GetPrivateChatHistoryResponseModel, PrivateChatHistoryFetchedEvent>(ApiCallType.PRIVATE_CHAT_HISTORY, request);

/// <summary>
/// GetPrivateChatHistoryCommand passes no arguments and so sends cache as false and active as true.
/// </summary>
public sealed record GetPrivateChatHistoryRequestModel(bool cache = false, bool active = true);

public sealed record PrivateChatHistoryFetchedEvent(GetPrivateChatHistoryResponseModel? Model)
    : ReplyEvent<GetPrivateChatHistoryResponseModel>(Model);

public sealed class DeletePrivateChatMessagesCall(DeletePrivateChatMessageRequestModel request)
    : ServiceCall<DeletePrivateChatMessagesResponseModel, PrivateChatMessagesDeletedEvent>(
        ApiCallType.PRIVATE_CHAT_DELETE, request);

/// <param name="date">Milliseconds since 1970 on the local clock.</param>
/// <param name="deletedId">The peer whose conversation goes.</param>
public sealed record DeletePrivateChatMessageRequestModel(long date, string deletedId);

public sealed class DeletePrivateChatMessagesResponseModel
{
    public bool success;
}

public sealed record PrivateChatMessagesDeletedEvent(DeletePrivateChatMessagesResponseModel? Model)
    : ReplyEvent<DeletePrivateChatMessagesResponseModel>(Model);
