/*
 * Holds what is sent and received while opponents are sought. A search answer either says that the
 * search goes on or names the players and the seat, and the cancel answer carries a standing.
 */
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Lobby.Tournaments.Matching;

public sealed class TournamentMatchingRequestModel : ICustomEventData
{
    public int tournamentId;
}

public sealed class TournamentMatchingResponseModel : ICustomEventData
{
    /// <summary>True while the server is still searching.</summary>
    public bool lookingForOp;

    public int tableId;
    /// <summary>
    /// Stays 1 unless the answer sets it.
    /// </summary>
    public int roomId = 1;
    /// <summary>
    /// May be null, and may include the player, whom the search panel filters out by id.
    /// </summary>
    public TournamentMatchingUserModel[]? users;
    public PlayerSide side;
    public int sideCount;
    public int tournamentId;
    public int gameNodeId;
}

public sealed class TournamentMatchingUserModel : ICustomEventData
{
    public string? id;
    public string? name;
    public string? platform;
    public long money;
    public bool isVip;
    public long ticket;
    public int tournamentId;
    public int proxyId;
    public int roomId;
}

public sealed class TournamentCancelMatchMakingRequestModel : ICustomEventData
{
    public int tournamentId;
}

/// <summary>The standing that a cancelled search leaves the player with.</summary>
public sealed class TournamentCancelMatchMakingResponseModel : UserTournamentModel
{
    /// <summary>
    /// Runs after the base class has set itself up, so it overrides any starting state given there.
    /// </summary>
    public TournamentCancelMatchMakingResponseModel() => state = default;
}
