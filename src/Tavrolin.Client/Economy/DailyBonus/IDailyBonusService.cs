namespace Tavrolin.Client.Economy.DailyBonus;

/// <summary>Holds the web service's last word on the ladder of daily rewards, and plans the reminder that goes with it.</summary>
public interface IDailyBonusService : IService
{
    /// <summary>Always reads as 24 hours; what is written is only stored.</summary>
    TimeSpan OneDayTimeSpan { get; set; }

    void FetchDailyBonusState();

    /// <summary>Without a reply, the held one is forgotten.</summary>
    void ResponseReceived(DailyBonusStatusResponseModel? reply);

    /// <summary>Queues the popup if today's step can be collected or needs a game.</summary>
    void AddAutoPopup();
}
