/*
 * Carries the daily bonus status request to the server and its answer to the service. The first
 * command sends the call and stays open until the response or the error event arrives. The two
 * handlers pass on the model, or null when the answer is empty or failed.
 */
using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.Economy.DailyBonus;

public sealed class DailyBonusStatusCall(DailyBonusStatusRequestModel model)
    : ServiceCall<DailyBonusStatusResponseModel, DailyBonusStatusFetchedEvent>(
        ApiCallType.DAILY_BONUS_STATUS, model, isQueryParam: true);

public sealed record DailyBonusStatusFetchedEvent(DailyBonusStatusResponseModel? Model)
    : ReplyEvent<DailyBonusStatusResponseModel>(Model);

/// <summary>Asks for the status and ends when the service holds the answer, or none.</summary>
[CORequestBindEvent(ApiCallType.DAILY_BONUS_STATUS)]
internal sealed class GetDailyBonusFromServerCommand : BaseCommand
{
    private static readonly string[] Outcomes =
        [ApiCallType.DAILY_BONUS_STATUS.GetResponseEventName(), ApiCallType.DAILY_BONUS_STATUS.GetErrorEventName()];

    public override void Execute(IEvent? e = null)
    {
        // Both outcomes are subscribed to before the call goes out, so even an immediate answer
        // ends the command.
        foreach (var outcome in Outcomes) Subscribe(outcome, Finish);
        GetService<INetworkService>().ApiCall(new DailyBonusStatusCall(new(GetService<IWsLoginService>().GetUserId())));
    }

    private void Finish()
    {
        // Drops both subscriptions whichever outcome came, so that a later status event cannot
        // complete this command a second time.
        foreach (var outcome in Outcomes) Unsubscribe(outcome, Finish);
        Completed();
    }
}

[COResponseBindEvent(ApiCallType.DAILY_BONUS_STATUS)]
internal sealed class DailyBonusStatusResponseCommand : WebResponseCommand<DailyBonusStatusResponseModel>
{
    protected override void Handle(DailyBonusStatusResponseModel model) =>
        GetService<IDailyBonusService>().ResponseReceived(model);

    protected override void HandleEmpty() => GetService<IDailyBonusService>().ResponseReceived(null);
}

[COErrorBindEvent(ApiCallType.DAILY_BONUS_STATUS)]
internal sealed class DailyBonusStatusErrorCommand : WebErrorCommand
{
    protected override void Handle(NetworkError? error) => GetService<IDailyBonusService>().ResponseReceived(null);
}
