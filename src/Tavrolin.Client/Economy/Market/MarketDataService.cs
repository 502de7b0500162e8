/*
 * Holds the last market answer in memory: the response command writes it and the offers tab reads
 * it.
 */
namespace Tavrolin.Client.Economy.Market;

/// <summary>Keeps the market's campaigns as the server last listed them.</summary>
public interface IMarketDataService : IService
{
    void SetStoreInfoResponse(MarketInfoResponseModel model);

    MarketInfoResponseModel? GetStoreInfoResponse();
}

[GameService]
public sealed class MarketDataService : BaseService, IMarketDataService
{
    /// <summary>
    /// Null until the first answer, so readers must allow for that; each new answer replaces the
    /// whole.
    /// </summary>
    private MarketInfoResponseModel? _storeInfo;

    public void SetStoreInfoResponse(MarketInfoResponseModel model) => _storeInfo = model;

    public MarketInfoResponseModel? GetStoreInfoResponse() => _storeInfo;
}
