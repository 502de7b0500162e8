using Tavrolin.Client.Social.PrivateChat;

namespace Tavrolin.Client.Account.Migration;

public sealed class MigrationPrivateChatHistoryCall(MigrationPrivateChatHistoryRequestModel request)
    : ServiceCall<MigrationPrivateChatHistoryResponseModel, MigrationPrivateChatHistoryFetchedEvent>(
        ApiCallType.MIGRATION_PRIVATE_CHAT_HISTORY, request)
{
    private readonly string _userId = request.userId;

    public override IEvent Annotate(IEvent reply) => (MigrationPrivateChatHistoryFetchedEvent)reply with { UserId = _userId };
}

public sealed record MigrationPrivateChatHistoryRequestModel(string userId, List<Message> messages);

public sealed class MigrationPrivateChatHistoryResponseModel
{
    public bool success;
}

public sealed record MigrationPrivateChatHistoryFetchedEvent(MigrationPrivateChatHistoryResponseModel? Model)
    : ReplyEvent<MigrationPrivateChatHistoryResponseModel>(Model)
{
    /// <summary>Who uploaded; somebody else may be signed in by now.</summary>
    public string? UserId { get; init; }
}

[COResponseBindEvent(ApiCallType.MIGRATION_PRIVATE_CHAT_HISTORY)]
public sealed class MigrationPrivateChatHistoryResponseCommand : InstantCommand<MigrationPrivateChatHistoryFetchedEvent?>
{
    protected override void Run(MigrationPrivateChatHistoryFetchedEvent? reply)
    {
        if (reply is { Model.success: true })
            GetService<IPersistenceService>()
                .SaveData(PersistenceKeys.ForUser(PersistenceKeys.App.COMPLETE_LOCAL_DB_MIGRATION, reply.UserId), true);
    }
}

[COErrorBindEvent(ApiCallType.MIGRATION_PRIVATE_CHAT_HISTORY)]
public sealed class MigrationPrivateChatHistoryErrorCommand : WebErrorCommand;
