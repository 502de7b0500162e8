/*
 * Sends a sponsor's code as a query parameter and forwards the reply as FIZZMONT_CODE_RESPONCE,
 * the event that FizzmontMediator listens for. Failed calls go to the error command.
 */
namespace Tavrolin.Client.Economy.SponsorCodes;

public sealed class FizzmontCall(FizzmontCodeRequestModel request)
    : ServiceCall<FizzmontCodeResponse, FizzmontCodeFetchedEvent>(ApiCallType.FIZZMONT_CODE, request, isQueryParam: true);

public sealed record FizzmontCodeRequestModel(string kod);

/// <summary>
/// FizzmontMediator reads reward when status is true, and message when it is false.
/// </summary>
public sealed class FizzmontCodeResponse : IEvent
{
    public bool status;
    public int reward;
    public string? message;
}

public sealed record FizzmontCodeFetchedEvent(FizzmontCodeResponse? Model) : ReplyEvent<FizzmontCodeResponse>(Model);

[COResponseBindEvent(ApiCallType.FIZZMONT_CODE)]
internal sealed class FizzmontCodeResponseCommand()
    : WebForwardCommand<FizzmontCodeResponse>(EventNames.Shop.FIZZMONT_CODE_RESPONCE);

[COErrorBindEvent(ApiCallType.FIZZMONT_CODE)]
internal sealed class FizzmontCodeErrorCommand : WebErrorCommand;
