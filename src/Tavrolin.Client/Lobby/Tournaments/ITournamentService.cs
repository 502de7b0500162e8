namespace Tavrolin.Client.Lobby.Tournaments;

/// <summary>The award of a ladder that is over, or that of a level from which the player could still go on.</summary>
public enum ClaimAwardType { TOURNAMENT, NEW_USER_STEP_AWARD }

/// <summary>What the servers last said about the tournaments. The client computes no standing.</summary>
public interface ITournamentService : IService
{
    List<ClientTournamentInfoResponse>? TournamentList { get; set; }

    MainTournamentType MainTournamentType { get; set; }

    /// <summary>The entry that the player acted on. The two properties below may be newer.</summary>
    ClientTournamentInfoResponse? ActiveTournamentInfo { get; }

    TournamentModel? ActiveTournament { get; set; }

    UserTournamentModel? ActiveTournamentUser { get; set; }

    int TotalLevel { get; }

    bool IsOpenTournamentPurchase { get; set; }

    /// <summary>The awards were opened from the list, so that is where the way back leads.</summary>
    bool ForceBackToTournamentMenu { get; set; }

    void SetClientTournamentInfoResponse(ClientTournamentInfoResponse? info);

    /// <summary>An id that the list lacks leaves no tournament active.</summary>
    void SetClientTournamentInfoResponseWithId(int tournamentId);

    T SetUpBackgroundColor<T>(T image, int tournamentId) where T : ITinted;

    T SetUpColor<T>(T image, int tournamentId) where T : ITinted;

    /// <summary>Shows only the tournament's own trophy of those given, which are in id order.</summary>
    void SetUpTrophyImage(IReadOnlyList<Node> trophies, int tournamentId);

    bool IsDoubleDuel();

    TournamentBadgeType GetTournamentBadgeType(string? tournamentBadge);

    void SetClaimAward(bool claim);

    void SetAwardType(ClaimAwardType awardType);

    bool GetClaimAward { get; }

    ClaimAwardType GetAwardType { get; }

    /// <summary>Notes which award, if any, a standing has waiting.</summary>
    void SetClaimState(UserTournamentModel standing);
}
