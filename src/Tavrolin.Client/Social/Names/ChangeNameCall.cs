/*
 * Defines the web call that changes a player's name: its request, its reply and the event around
 * that reply. The reply is forwarded as NAME_CHANGE_COMPLETE, for which ChangeNameMediator
 * listens, while a failed call goes to ChangeNameErrorCommand.
 */
namespace Tavrolin.Client.Social.Names;

public sealed class ChangeNameCall(ChangeNameRequestModel model)
    : ServiceCall<ChangeNameResponseModel, ChangeNameFetchedEvent>(ApiCallType.CHANGE_NAME, model);

public sealed class ChangeNameRequestModel
{
    public string? name;
    /// <summary>
    /// Comes from the terms with which the form was opened.
    /// </summary>
    public long price;
}

public sealed class ChangeNameResponseModel : ICustomEventData
{
    public bool success;
    public string message = "";
}

public sealed record ChangeNameFetchedEvent(ChangeNameResponseModel? Model) : ReplyEvent<ChangeNameResponseModel>(Model);

[COResponseBindEvent(ApiCallType.CHANGE_NAME)]
public sealed class ChangeNameResponseCommand()
    : WebForwardCommand<ChangeNameResponseModel>(EventNames.Name.NAME_CHANGE_COMPLETE);

[COErrorBindEvent(ApiCallType.CHANGE_NAME)]
public sealed class ChangeNameErrorCommand : WebErrorCommand;
