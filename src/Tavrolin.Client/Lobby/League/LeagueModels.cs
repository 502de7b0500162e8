using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Lobby.League;

public static class LeagueStatus
{
    public const string None = "league_none";
    public const string NotStarted = "league_not_started";

    /// <summary>It runs, and the player has no place in it.</summary>
    public const string NoUserLeague = "user_league_none";

    public const string Continue = "continue";

    /// <summary>It is over, and an award waits.</summary>
    public const string Claim = "claim";

    /// <summary>It is over, without an award.</summary>
    public const string Finished = "finished";
}

public sealed class LeagueResponseModel
{
    /// <summary>Best first.</summary>
    public List<LeagueUserModel>? users;

    /// <summary>The seconds until the league starts or ends.</summary>
    public long timer;

    public string? status;

    /// <summary>The player's index among the users.</summary>
    public int me;

    /// <summary>What the player has won.</summary>
    public LeagueAwards? award;

    public string? title;
    public string? desc;
    public string? rules;
    public List<LeagueAwards>? awards;

    /// <summary>The last tier that covers a row.</summary>
    public LeagueAwards? AwardOfRow(int index) => awards?.FindLast(tier => tier.rank >= index);
}

/// <summary>A row. Its rank counts from 0.</summary>
public sealed class LeagueUserModel : RankedUser
{
    public long score;
}

/// <summary>One tier of awards.</summary>
public sealed class LeagueAwards
{
    public int zt;

    /// <summary>In days.</summary>
    public int vip;

    public int ticket;
    public string? gift;

    /// <summary>The last row that the tier covers.</summary>
    public int rank;
}

public sealed class LeagueCompleteResponseModel
{
    public bool success;
    public LeagueResponseModel? league;
}
