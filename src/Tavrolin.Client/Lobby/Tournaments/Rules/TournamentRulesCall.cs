/*
 * Fetches a tournament's rules over the web API. The request command wraps its model in a
 * TournamentRulesCall, the reply is forwarded to listeners as TOURNAMENT_RULES_RESPONSE, and
 * errors go to a command of their own. All of these are tied together by the one ApiCallType.
 */
namespace Tavrolin.Client.Lobby.Tournaments.Rules;

public sealed class TournamentRulesRequestModel : ICustomEventData
{
    /// <summary>
    /// Preset, so a caller has just tid to fill in.
    /// </summary>
    public string action = "tournamentRules";
    public string? tid;
}

public sealed class TournamentRulesResponseModel : ICustomEventData
{
    /// <summary>
    /// Null when the reply brings no list, so readers must allow for that.
    /// </summary>
    public List<TournamentRuleModel>? rules;
}

public sealed class TournamentRuleModel : ICustomEventData
{
    public string? id;
    public string? text;
    public string? tid;
}

public sealed record TournamentRulesFetchedEvent(TournamentRulesResponseModel? Model)
    : ReplyEvent<TournamentRulesResponseModel>(Model);

/// <summary>
/// The request model travels as query parameters.
/// </summary>
public sealed class TournamentRulesCall(TournamentRulesRequestModel model)
    : ServiceCall<TournamentRulesResponseModel, TournamentRulesFetchedEvent>(
        ApiCallType.TOURNAMENT_RULES, model, isQueryParam: true);

[CORequestBindEvent(ApiCallType.TOURNAMENT_RULES)]
internal sealed class TournamentRulesRequestCommand()
    : WebModelRequestCommand<TournamentRulesRequestModel>(model => new TournamentRulesCall(model));

[COResponseBindEvent(ApiCallType.TOURNAMENT_RULES)]
internal sealed class TournamentRulesResponseCommand()
    : WebForwardCommand<TournamentRulesResponseModel>(EventNames.Tournament.TOURNAMENT_RULES_RESPONSE);

[COErrorBindEvent(ApiCallType.TOURNAMENT_RULES)]
internal sealed class TournamentRulesErrorCommand : WebErrorCommand;
