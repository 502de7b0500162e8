using System.Text.Json.Serialization;
using Tavrolin.Server.Accounts;

namespace Tavrolin.Server.Rankings;

/// <summary>The league as it stands for one player.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<LeagueState>))]
public enum LeagueState
{
    [JsonStringEnumMemberName("league_none")]
    None,

    [JsonStringEnumMemberName("league_not_started")]
    NotStarted,

    /// <summary>It runs, and the player has won nothing in it yet.</summary>
    [JsonStringEnumMemberName("user_league_none")]
    Unranked,

    [JsonStringEnumMemberName("continue")]
    Running,

    /// <summary>It is over, and an award waits.</summary>
    [JsonStringEnumMemberName("claim")]
    Claim,

    /// <summary>It is over, without an award.</summary>
    [JsonStringEnumMemberName("finished")]
    Finished,
}

/// <param name="Vip">In days.</param>
/// <param name="Rank">The last row that the tier covers, counted from 0.</param>
internal sealed record LeagueAward(int Zt, int Vip, int Ticket, int Rank);

internal sealed record LeagueLine(
    string Id, string Name, bool Vip, bool Elite, long Score, int Rank, int AvatarId, string Background,
    TopListAward LeaderBoardAward);

internal sealed record LeagueView(
    List<LeagueLine> Users, long Timer, LeagueState Status, int Me, LeagueAward? Award, string Title, string Desc, string Rules,
    List<LeagueAward> Awards);
