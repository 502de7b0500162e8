/*
 * Holds the top lists as separate nullable fields and finds one by its TopListType. Callers go
 * through Of, so the fields' names matter only here: WeeklyLastZt, for example, reads
 * last_weekly_zt.
 */
using static Tavrolin.Client.Lobby.TopLists.TopListType;

namespace Tavrolin.Client.Lobby.TopLists;

/// <summary>Four measures over four periods. Any list may be missing.</summary>
public sealed class TopLists
{
    public List<TopListUser>? all_time_zt, all_time_win, all_time_tournament_won, all_time_break_pot;
    public List<TopListUser>? last_weekly_zt, last_weekly_win, last_weekly_tournament_won, last_weekly_break_pot;
    public List<TopListUser>? weekly_zt, weekly_win, weekly_tournament_won, weekly_break_pot;
    public List<TopListUser>? friends_zt, friends_win, friends_break_pot, friends_tournament_won;

    /// <summary>
    /// Null means that the list is missing or that the value is not a named kind, while an empty
    /// list comes back as it is. A new kind needs its own arm here, or it will look like a missing
    /// list.
    /// </summary>
    public List<TopListUser>? Of(TopListType kind) => kind switch
    {
        AllTimeZt => all_time_zt,
        AllTimeWin => all_time_win,
        AllTimeTournament => all_time_tournament_won,
        AllTimeBreakPot => all_time_break_pot,
        WeeklyZt => weekly_zt,
        WeeklyWin => weekly_win,
        WeeklyTournament => weekly_tournament_won,
        WeeklyBreakPot => weekly_break_pot,
        FriendsZt => friends_zt,
        FriendsWin => friends_win,
        FriendsTournament => friends_tournament_won,
        FriendsBreakPot => friends_break_pot,
        WeeklyLastZt => last_weekly_zt,
        WeeklyLastWin => last_weekly_win,
        WeeklyLastTournament => last_weekly_tournament_won,
        WeeklyLastBreakPot => last_weekly_break_pot,
        _ => null,
    };
}
