/*
 * Sends an award code to the web service and passes the answer on. ApiCallType.AWARD_CODE ties the
 * call to the two commands: a reply is logged and then left to the base command, which is given
 * the event name that DeepLinkMediator subscribes to, while an error goes to a plain
 * WebErrorCommand.
 */
namespace Tavrolin.Client.App.Links;

/// <summary>Redeems the code of an award link.</summary>
public sealed class AwardCodeCall(AwardCodeRequestModel model)
    : ServiceCall<AwardCodeResponseModel, AwardCodeFetchedEvent>(ApiCallType.AWARD_CODE, model, isQueryParam: true);

public sealed class AwardCodeRequestModel : ICustomEventData
{
    public string? wallPost;
}

public sealed class AwardCodeResponseModel : ICustomEventData
{
    public bool status;

    /// <summary>ZT, tickets or days.</summary>
    public int reward;

    /// <summary>
    /// Shown to the player only when status is false and the text is not empty.
    /// </summary>
    public string? message;

    /// <summary>"zt", "vip", "elite" or "ticket".</summary>
    public string? type;
}

public sealed record AwardCodeFetchedEvent(AwardCodeResponseModel? Model) : ReplyEvent<AwardCodeResponseModel>(Model);

[COResponseBindEvent(ApiCallType.AWARD_CODE)]
internal sealed class AwardCodeResponseCommand() : WebForwardCommand<AwardCodeResponseModel>(EventNames.Shop.AWARD_CODE_RESPONCE)
{
    protected override void Handle(AwardCodeResponseModel model)
    {
        Debug.Log(nameof(AwardCodeResponseCommand) + model);
        base.Handle(model);
    }
}

[COErrorBindEvent(ApiCallType.AWARD_CODE)]
internal sealed class AwardCodeErrorCommand : WebErrorCommand;
