/*
 * Fetches the gift catalogue and hands it to the gift service. The first command only starts the
 * call; the reply arrives later through GiftsFetchedCommand, while the error command passes
 * nothing to the service, so the gifts it holds stay.
 */
namespace Tavrolin.Client.Economy.Gifts;

public sealed class GetGiftApiCall() : ServiceCall<GetGiftsResponseModel, GiftFetchedEvent>(ApiCallType.GIFTS);

public sealed record GiftFetchedEvent(GetGiftsResponseModel? Model) : ReplyEvent<GetGiftsResponseModel>(Model);

/// <summary>The login does not wait for the catalogue.</summary>
internal sealed class GetGiftsFromServerCommand : InstantCommand
{
    protected override void Run() => GetService<INetworkService>().ApiCall(new GetGiftApiCall());
}

[COResponseBindEvent(ApiCallType.GIFTS)]
internal sealed class GiftsFetchedCommand : WebResponseCommand<GetGiftsResponseModel>
{
    protected override void Handle(GetGiftsResponseModel model) => GetService<IGiftService>().SetGiftResponse(model);
}

[COErrorBindEvent(ApiCallType.GIFTS)]
internal sealed class GiftsErrorCommand : WebErrorCommand;
