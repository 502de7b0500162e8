/*
 * Describes the wheel's two calls and where their replies go. The list of wheels is stored in
 * IWinnersWheelService before WINNERS_WHEEL_FETCHED is fired, so a listener finds it there. The
 * reply to a spin or claim is only passed on, for WinnersWheelSceneMediator to match with what it
 * sent.
 */
namespace Tavrolin.Client.Economy.WinnersWheel;

public sealed class GetWinnersWheelsApiCall()
    : ServiceCall<WinnersWheelResponseModel, WinnersWheelsFetchedEvent>(ApiCallType.GET_WINNERS_WHEELS);

public sealed record WinnersWheelsFetchedEvent(WinnersWheelResponseModel? Model) : ReplyEvent<WinnersWheelResponseModel>(Model);

[COResponseBindEvent(ApiCallType.GET_WINNERS_WHEELS)]
internal sealed class WinnerWheelsFetchedCommand : WebResponseCommand<WinnersWheelResponseModel>
{
    protected override void Handle(WinnersWheelResponseModel model)
    {
        // A reply with status false or without wheels keeps the data held so far and fires
        // nothing; an empty array passes.
        if (model is not { wheels: not null, status: true }) return;

        GetService<IWinnersWheelService>().winnersWheelData = model;
        Fire(EventNames.WinnersWheel.WINNERS_WHEEL_FETCHED);
    }
}

/// <summary>Spins and claims alike; nothing in a reply tells which of the two it answers.</summary>
public sealed class SpinWinnersWheelApiCall(SpinWinnersWheelRequestModel model)
    : ServiceCall<SpinWinnersWheelResponseModel, WinnersWheelSpinnedEvent>(
        ApiCallType.SPIN_WINNERS_WHEEL, model, isQueryParam: true);

public sealed record WinnersWheelSpinnedEvent(SpinWinnersWheelResponseModel? Model)
    : ReplyEvent<SpinWinnersWheelResponseModel>(Model);

[COResponseBindEvent(ApiCallType.SPIN_WINNERS_WHEEL)]
internal sealed class SpinWinnersWheelCommand : InstantCommand<IEvent?>
{
    /// <summary>
    /// Forwards the reply unchecked, even null or unsuccessful, as the screen has to end its wait
    /// in those cases too.
    /// </summary>
    protected override void Run(IEvent? reply) => Fire(EventNames.WinnersWheel.SPIN_WINNERS_WHEEL_RESPONSE_RECIVED, reply);
}
