namespace Tavrolin.Client.Lobby.TopLists;

public sealed class TopListRequestModel : ICustomEventData
{
    public string? id;
    public string accTok = "-1";
}

public sealed class TopListResponseModel : ICustomEventData
{
    public TopLists? topLists;

    /// <summary>A badge waits for the player; the next four fields describe it.</summary>
    public bool isWinner;

    public int rank;
    public TopListAwardType award;
    public TopListTitleType topListTitleType;
    public TopListUser? userInfo;
    public UserStatsModel? userStats;

    /// <summary>The seconds until this week's lists close.</summary>
    public long timer;

    public List<string>? rules;
}

/// <summary>A row. Its rank counts from 1; 0 is no place.</summary>
public sealed class TopListUser : RankedUser
{
    public string? score;
    public string? tournamentBadgeStr;
}

/// <summary>The player's own figures of this week.</summary>
public sealed class UserStatsModel
{
    public long weeklyZtAmount;
    public int weeklyZtToplistRank;
    public int weeklyBreakPotAmount;
    public int weeklyBreakPotToplistRank;
    public int weeklyTournamentWonAmount;
    public int weeklyTournamentWonToplistRank;

    /// <summary>Null for a list that is not one of this week's three.</summary>
    public (long Amount, int Rank)? In(TopListType kind) => kind switch
    {
        TopListType.WeeklyZt => (weeklyZtAmount, weeklyZtToplistRank),
        TopListType.WeeklyBreakPot => (weeklyBreakPotAmount, weeklyBreakPotToplistRank),
        TopListType.WeeklyTournament => (weeklyTournamentWonAmount, weeklyTournamentWonToplistRank),
        _ => null,
    };
}
