namespace Tavrolin.Client.Economy.WinnersWheel;

/// <summary>Holds the wheels that the web service offers.</summary>
public interface IWinnersWheelService : IService
{
    /// <summary>The last usable reply.</summary>
    WinnersWheelResponseModel? winnersWheelData { get; set; }

    int GetLastWinnersWheelProgress();
}

[GameService]
public sealed class WinnersWheelService : BaseService, IWinnersWheelService
{
    public WinnersWheelResponseModel? winnersWheelData { get; set; }

    public int GetLastWinnersWheelProgress() => 0;

    public WinnersWheelsModel? GetWinnersWheelData(int tier) => winnersWheelData?.wheels?.ElementAtOrDefault(tier);
}
