/*
 * Defines the requests to the league service and the events that carry their replies.
 * LeagueCommands binds its handlers to the same ApiCallType values, so call and handler must agree
 * on them.
 */
namespace Tavrolin.Client.Lobby.League;

/// <summary>
/// Complete and Claim both travel in a LeagueCompleteCall; only this string tells them apart.
/// </summary>
public static class LeagueRequestAction
{
    public const string Get = "get";
    public const string Claim = "claim";
    public const string Complete = "complete";
}

public sealed record LeagueRequestModel(string action);

public sealed record LeagueFetchedEvent(LeagueResponseModel? Model) : ReplyEvent<LeagueResponseModel>(Model);

public sealed record LeagueCompleteEvent(LeagueCompleteResponseModel? Model) : ReplyEvent<LeagueCompleteResponseModel>(Model);

public sealed class LeagueFetchCall(LeagueRequestModel model)
    : ServiceCall<LeagueResponseModel, LeagueFetchedEvent>(ApiCallType.LEAGUE, model, isQueryParam: true);

/// <summary>Closes an ended league for the player, or claims its award.</summary>
public sealed class LeagueCompleteCall(LeagueRequestModel model)
    : ServiceCall<LeagueCompleteResponseModel, LeagueCompleteEvent>(ApiCallType.LEAGUE_COMPLETE, model, isQueryParam: true);
