namespace Tavrolin.Client.Lobby.Tournaments;

/// <summary>A ladder of levels, each with an award.</summary>
public sealed class TournamentModel : ICustomEventData
{
    public int tournamentId;
    public string? title;
    public string? description;

    /// <summary>The hands that a player may lose.</summary>
    public int failPoint;

    public int sideCount;
    public int maxTryCount;

    /// <summary>The tickets that joining takes.</summary>
    public int cost;

    public string? place;
    public string? awardType;
    public long startDate;
    public long endDate;
    public int type;
    public List<TournamentLevel>? levels;

    /// <summary>False until the tournament has started.</summary>
    public bool active;

    public int LevelCount => levels?.Count ?? 0;

    /// <summary>Levels count from 1; null for one that the ladder does not have.</summary>
    public TournamentLevel? LevelAt(int level) => levels?.ElementAtOrDefault(level - 1);

    /// <summary>Empty for a level that the ladder does not have.</summary>
    public string AwardTextAt(int level) => LevelAt(level) is { } found ? ((long)found.award).FormatWithDot() : "";
}

public sealed class TournamentLevel : ICustomEventData
{
    public string? title;
    public string? description;
    public int award;

    /// <summary>The tickets for going on from here once the allowed losses are used up.</summary>
    public int redeem;

    public int badge;
    public int tournamentId;
}
