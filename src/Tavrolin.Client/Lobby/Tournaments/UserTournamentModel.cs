/*
 * Carries the player's standing in a tournament, and derives from its loss and try counts whether
 * the run has failed for good.
 */
namespace Tavrolin.Client.Lobby.Tournaments;

public enum UserTournamentState { NONE = -1, ACTIVE, SUCCESS, FAILED }

/// <summary>The player's standing in one tournament.</summary>
public class UserTournamentModel : ICustomEventData
{
    public long tid;
    public int lostGames;
    public int level;
    public string? title;
    public string? desc;
    public int failPoint;
    public int award;
    /// <summary>
    /// Set explicitly, because the enum's zero value is ACTIVE.
    /// </summary>
    public UserTournamentState state = UserTournamentState.NONE;
    public bool claimed;
    public bool isLastLevel;
    public int remainingTryCount;
    public int tournamentId;
    public long endDate;
    public bool expired;

    /// <summary>The allowed losses are used up.</summary>
    public bool HasFailed => lostGames == failPoint;

    /// <summary>
    /// With 2 losses of 2 allowed and 1 try remaining, the run has failed but is not out of tries.
    /// </summary>
    public bool IsOutOfTries => HasFailed && remainingTryCount == 0;
}

public sealed class CheckUserTournamentRequestModel : ICustomEventData
{
    public int id;
}
