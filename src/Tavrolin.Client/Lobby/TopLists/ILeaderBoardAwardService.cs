using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Lobby.TopLists;

/// <summary>Claims a weekly list's badge, and asks for the player's place after a hand that may have changed it.</summary>
public interface ILeaderBoardAwardService : IService
{
    /// <summary>The badge to claim.</summary>
    TopListAwardType _currentTopListAwardType { get; set; }

    bool IsShowNotification { get; set; }

    /// <summary>The last answer with the top lists.</summary>
    TopListResponseModel? GetLeaderBoardAward();

    void SetLeaderBoardAward(TopListResponseModel model);

    /// <summary>Claims the badge.</summary>
    void MakeRequestCall();

    /// <summary>Notes how a hand ended; a drawn one has no message.</summary>
    void CheckFinishHand(HandOverResponseModel? message);

    void ResetConditions();

    /// <summary>Asks for the place if the last hand calls for it, and does so again until the conditions are reset.</summary>
    void CheckShowNotification();
}
