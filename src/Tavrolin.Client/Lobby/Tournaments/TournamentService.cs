/*
 * Holds the lobby's tournament state: the fetched list, the entry the player is in and the award
 * to claim. SetClientTournamentInfoResponse replaces the entry, its ladder and the player's
 * standing in one go, and TotalLevel and IsDoubleDuel read from that ladder. The tinting and
 * trophy helpers depend only on the id they are given. On waking from suspension the service asks
 * for fresh tournament info, provided that the socket's server type is TOURNAMENT.
 */
using Tavrolin.Client.Account.SocketLogin;

namespace Tavrolin.Client.Lobby.Tournaments;

[GameService(nonLazy: false)]
public sealed class TournamentService : BaseService, ITournamentService
{
    public List<ClientTournamentInfoResponse>? TournamentList { get; set; }

    public MainTournamentType MainTournamentType { get; set; }

    public ClientTournamentInfoResponse? ActiveTournamentInfo { get; private set; }

    public TournamentModel? ActiveTournament { get; set; }

    public UserTournamentModel? ActiveTournamentUser { get; set; }

    public int TotalLevel => ActiveTournament?.LevelCount ?? 0;

    public bool IsOpenTournamentPurchase { get; set; }

    public bool ForceBackToTournamentMenu { get; set; }

    public bool GetClaimAward { get; private set; }

    public ClaimAwardType GetAwardType { get; private set; }

    public void SetClientTournamentInfoResponse(ClientTournamentInfoResponse? info) =>
        (ActiveTournamentInfo, ActiveTournament, ActiveTournamentUser) = (info, info?.tournament, info?.userLevel);

    /// <summary>
    /// An id that the list lacks, or a list not yet fetched, gives null and so clears the active
    /// tournament.
    /// </summary>
    public void SetClientTournamentInfoResponseWithId(int tournamentId) =>
        SetClientTournamentInfoResponse(TournamentList?.Find(info => info.tournament?.tournamentId == tournamentId));

    public T SetUpBackgroundColor<T>(T image, int tournamentId) where T : ITinted
    {
        image.Color = ColorTypeOf(tournamentId).GetBackgroundColor();
        return image;
    }

    public T SetUpColor<T>(T image, int tournamentId) where T : ITinted
    {
        image.Color = ColorTypeOf(tournamentId).GetColor();
        return image;
    }

    public void SetUpTrophyImage(IReadOnlyList<Node> trophies, int tournamentId)
    {
        // Ids count from 1 and the index from 0, so id 3 shows only the node at index 2.
        foreach (var (index, trophy) in trophies.Index()) trophy.Active = tournamentId == index + 1;
    }

    public bool IsDoubleDuel() => (ActiveTournament?.tournamentId).GetTournamentType().IsDuel();

    /// <summary>
    /// Matches exactly nine characters: "badge_3_2" asks type 3 for its badge at place 2. Null or a
    /// two-digit id gives NONE.
    /// </summary>
    public TournamentBadgeType GetTournamentBadgeType(string? tournamentBadge) =>
        tournamentBadge is ['b', 'a', 'd', 'g', 'e', '_', var id, '_', var place]
            ? (id - '0').GetTournamentType().GetBadge(place - '0')
            : TournamentBadgeType.NONE;

    public void SetClaimAward(bool claim) => GetClaimAward = claim;

    public void SetAwardType(ClaimAwardType awardType) => GetAwardType = awardType;

    public void SetClaimState(UserTournamentModel standing)
    {
        // A failed run with tries left is not over: it sets the claim flag, but with the step
        // award type.
        var isOver = standing.isLastLevel || standing.IsOutOfTries;
        SetAwardType(isOver ? ClaimAwardType.TOURNAMENT : ClaimAwardType.NEW_USER_STEP_AWARD);
        SetClaimAward(isOver || standing.HasFailed);
    }

    protected override void Initialized() => Subscribe(CommandType.SUSPEND_AWAKE.GetRequestEventName(), RefreshOnWaking);

    private static TournamentColorType ColorTypeOf(int tournamentId) => tournamentId.GetTournamentType().GetTournamentColorType();

    private void RefreshOnWaking(IEvent? request)
    {
        if (request is SuspendAwakeRequestModel { suspend: false }
            && GetService<ICoSocketService>().ServerType == ServerType.TOURNAMENT)
            Fire(ApiCallType.GET_USER_TOURNAMENT_INFO.GetRequestEventName());
    }
}
