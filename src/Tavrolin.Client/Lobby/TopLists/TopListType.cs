/*
 * Names the top lists by period and measure, and works out one list from another. The arithmetic
 * here rests on the order of the enum's values, so a new value must keep the blocks intact.
 */
using static Tavrolin.Client.Lobby.TopLists.TopListType;

namespace Tavrolin.Client.Lobby.TopLists;

/// <summary>
/// Each period is a block of four in the order of TopListSort: ZT, wins, tournaments, break pots.
/// </summary>
public enum TopListType
{
    AllTimeZt, AllTimeWin, AllTimeTournament, AllTimeBreakPot,
    WeeklyZt, WeeklyWin, WeeklyTournament, WeeklyBreakPot,
    FriendsZt, FriendsWin, FriendsTournament, FriendsBreakPot,
    WeeklyLastZt, WeeklyLastWin, WeeklyLastTournament, WeeklyLastBreakPot,
}

public enum TopListTitleType { WeeklyZt, WeeklyBreakPot, WeeklyTournament }

public enum TopListSort { TopListZt, TopListWin, TopListTournamet, TopListBreakPot }

public enum TopListSortCategories { TopListWeeklyBest, TopListWeeklyLast, TopListAllTime, TopListFriends }

public static class TopListTypeExtensions
{
    private const int MeasuresPerPeriod = 4;

    /// <summary>
    /// The remainder drops the period: WeeklyTournament is 6, and 6 % 4 = 2 is TopListTournamet.
    /// </summary>
    public static TopListSort Measure(this TopListType type) => (TopListSort)((int)type % MeasuresPerPeriod);

    public static bool isZt(this TopListType type) => type is AllTimeZt or WeeklyZt or FriendsZt;

    /// <summary>The three lists of the period that a ZT list stands for, in the order of the columns.</summary>
    public static TopListType[] SortTopList(this TopListType type) => type switch
    {
        WeeklyZt => [WeeklyZt, WeeklyBreakPot, WeeklyTournament],
        FriendsZt => [FriendsZt, FriendsBreakPot, FriendsTournament],
        WeeklyLastZt => [WeeklyLastZt, WeeklyLastBreakPot, WeeklyLastTournament],
        _ => [AllTimeZt, AllTimeBreakPot, AllTimeTournament],
    };

    /// <summary>Swaps a period's ZT list and its list of wins.</summary>
    public static TopListType ChanegeTopListType(this TopListType type)
    {
        Debug.Log($"topListType{type}");
        // A period's wins follow its ZT list directly: WeeklyZt is 4 and WeeklyWin is 5.
        if (type.isZt()) return type + 1;
        if (type is AllTimeWin or WeeklyWin or FriendsWin) return type - 1;

        // Other kinds, such as FriendsBreakPot, have no partner and lead to AllTimeZt.
        Debug.Log($"topListType{type}");
        return AllTimeZt;
    }
}
