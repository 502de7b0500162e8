/*
 * Fetches the market's campaigns. An event runs the command that sends the request, which does not
 * wait for the answer; the reply is stored in the market data service, where the offers tab looks
 * when it is opened. The error command stores nothing, so an earlier list remains.
 */
using Tavrolin.Client.Economy.Posters;

namespace Tavrolin.Client.Economy.Market;

public sealed class MarketInfoResponseModel
{
    /// <summary>
    /// Null and empty mean the same to the offers tab: no pages, and a switch to ZT.
    /// </summary>
    public List<Campaigns>? campaigns;
}

/// <summary>One offer of the market.</summary>
public sealed class Campaigns
{
    /// <summary>The address of its page.</summary>
    public string? action;
    public int expiredTime;
    public int id;
    public string? name;
    public string? type;
}

public sealed record StoreInfoFetchedEvent(MarketInfoResponseModel? Model) : ReplyEvent<MarketInfoResponseModel>(Model);

/// <summary>Asks with the same keys as the posters do.</summary>
public sealed record MarketInfoRequestModel : PosterRequestModel
{
    /// <summary>
    /// Takes its values from what ForFetch makes of the services and adds none of its own.
    /// </summary>
    public MarketInfoRequestModel(IServiceLayer services) : base(ForFetch(services)) { }
}

public sealed class MarketInfoCall(MarketInfoRequestModel request)
    : ServiceCall<MarketInfoResponseModel, StoreInfoFetchedEvent>(ApiCallType.STORE_INFO, request, isQueryParam: true);

[BindEvent(EventNames.Campaingn.CALL_MARKET_CAMPAIGN)]
internal sealed class GetMarketDataFromServerCommand : InstantCommand
{
    /// <summary>
    /// The command passes itself as the service layer from which the request is filled.
    /// </summary>
    protected override void Run() => GetService<INetworkService>().ApiCall(new MarketInfoCall(new(this)));
}

[COResponseBindEvent(ApiCallType.STORE_INFO)]
internal sealed class MarketInfoResponseCommand : WebResponseCommand<MarketInfoResponseModel>
{
    protected override void Handle(MarketInfoResponseModel model) => GetService<IMarketDataService>().SetStoreInfoResponse(model);
}

[COErrorBindEvent(ApiCallType.STORE_INFO)]
internal sealed class MarketInfoErrorCommand : WebErrorCommand;
