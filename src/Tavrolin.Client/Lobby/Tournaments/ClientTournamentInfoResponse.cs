/*
 * Describes a tournament on offer together with the player's standing in it, and derives from
 * these whether it is joined, over or open to play.
 */
namespace Tavrolin.Client.Lobby.Tournaments;

public enum MainTournamentType { CLASSIC, MASTER }

public enum TournamentState { Expired, TakeReward, Joined, NotJoined }

/// <summary>One tournament as it is offered to the player.</summary>
public sealed class ClientTournamentInfoResponse : ICustomEventData
{
    public TournamentModel? tournament;
    public UserTournamentModel? userLevel;
    public bool active;

    /// <summary>The seconds on its countdown; 0 or -1 for none.</summary>
    public long date;

    public MainTournamentType type;
}

public static class ExtensionClientTournamentInfoResponse
{
    /// <summary>
    /// The order of the arms counts: a player who is out of tries in an expired tournament gets
    /// Expired, not TakeReward.
    /// </summary>
    public static TournamentState CheckTournamentState(this ClientTournamentInfoResponse info) => info.userLevel switch
    {
        null or { state: UserTournamentState.NONE } => TournamentState.NotJoined,
        { expired: true } => TournamentState.Expired,
        { IsOutOfTries: true } => TournamentState.TakeReward,
        _ => TournamentState.Joined,
    };

    /// <summary>
    /// A classic tournament is enabled whatever its other fields say. A master one must be active
    /// with time left, so a date of 0 or -1 rules it out.
    /// </summary>
    public static bool IsEnabled(this ClientTournamentInfoResponse info) =>
        info is { type: MainTournamentType.CLASSIC } or { type: MainTournamentType.MASTER, active: true, date: > 0 };
}
