/*
 * Sends the daily bonus claim and reports its outcome through DAILY_BONUS_CLAIM, the event that
 * the popup waits for. An empty reply fires it too, without a model.
 */
namespace Tavrolin.Client.Economy.DailyBonus;

public sealed class DailyBonusClaimCall(DailyBonusClaimRequestModel model)
    : ServiceCall<DailyBonusClaimResponseModel, DailyBonusClaimFetchedEvent>(
        ApiCallType.DAILY_BONUS_CLAIM, model, isQueryParam: true);

public sealed record DailyBonusClaimFetchedEvent(DailyBonusClaimResponseModel? Model)
    : ReplyEvent<DailyBonusClaimResponseModel>(Model);

[COResponseBindEvent(ApiCallType.DAILY_BONUS_CLAIM)]
internal sealed class DailyBonusClaimResponseCommand()
    : WebForwardCommand<DailyBonusClaimResponseModel>(EventNames.DailyBonus.DAILY_BONUS_CLAIM)
{
    protected override void HandleEmpty() => Fire(EventNames.DailyBonus.DAILY_BONUS_CLAIM);
}

[COErrorBindEvent(ApiCallType.DAILY_BONUS_CLAIM)]
internal sealed class DailyBonusClaimErrorCommand : WebErrorCommand
{
    /// <summary>
    /// The popup hides its loading indicator in answer to this event, so a failure must fire it
    /// too.
    /// </summary>
    protected override void Handle(NetworkError? error) => Fire(EventNames.DailyBonus.DAILY_BONUS_CLAIM);
}
