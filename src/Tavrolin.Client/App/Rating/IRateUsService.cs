using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.App.Rating;

/// <summary>Asks for a rating after a good moment: two won hands in a row, a broken pot or a tournament's last level.</summary>
public interface IRateUsService : IService
{
    /// <summary>Whether the player may be asked at all; the login reply says so.</summary>
    bool IsShowRateUsPopup { get; set; }

    /// <summary>Notes how a hand ended; a drawn one has no model.</summary>
    void CheckFinishHand(HandOverResponseModel? handOverResponseModel);

    void ResetConditions();

    /// <summary>Opens the popup if it is due. Each lobby screen calls this when it appears.</summary>
    void CheckShowRateUsPopup();

    /// <summary>Sends one to five stars, and leads a pleased player to the store and any other to the support page.</summary>
    void SendRate(int rate);
}
