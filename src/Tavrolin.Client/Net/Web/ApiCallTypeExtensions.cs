/*
 * Turns a call type into what is needed to send the call and to announce its outcome.
 * ApiCallRequest asks here for the path and method, while ServiceCall takes the response and error
 * event names, under which WebStepCommand and WsErrorService listen. The results depend on the
 * enum member alone, so sender and listener agree as long as both start from the same type.
 */
using static Tavrolin.Client.Net.Web.ApiCallType;
using Paths = Tavrolin.Client.App.Constants.AppConstants.Network;

namespace Tavrolin.Client.Net.Web;

/// <summary>The path, method and event names of each call.</summary>
public static class ApiCallTypeExtensions
{
    /// <summary>Calls that share a path are told apart by their request model.</summary>
    public static string GetUri(this ApiCallType type) => type switch
    {
        LOGIN or TUTORIAL_STATUS => Paths.LOGIN_URL,
        LOGIN_MULTIPLE => Paths.LOGIN_CHECK,
        LOGIN_MULTIPLE_PROCESS => Paths.LOGIN_MULTIPLE_URL,
        GIFTS => Paths.GIFT_URL,
        AVATARS => Paths.AVATAR_URL,
        AVATAR_COLORS => Paths.AVATAR_COLOR_URL,
        AVATARS_SELECTION => Paths.AVATAR_SELECTION_URL,
        ACTIVE_PLAYERS_COUNT => Paths.ACTIVE_PLAYERS_COUNT,
        FRIENDS => Paths.FRIENDS,
        POSTER or POSTER_IMPRESSION => Paths.POSTERS,
        STORE_INFO => Paths.STORE_INFO,
        TOP_LIST => Paths.TOP_LIST,
        FIZZMONT_CODE => Paths.FIZZMONT_CODE,
        COMPLAINTS => Paths.COMPLAINTS,
        PRIVATE_CHAT_HISTORY => Paths.CHAT_HISTORY,
        PRIVATE_CHAT_DELETE => Paths.DELETE_MESSAGE,
        DAILY_BONUS_STATUS or DAILY_BONUS_CLAIM => Paths.DAILY_BONUS,
        LOGIN_BONUS or TUTORIAL_FINISHED_ON_SERVER => Paths.TUTORIAL,
        PAYMENT_VERIFY => Paths.PAYMENT_VERIFY,
        TOURNAMENT_RULES => Paths.TOURNAMENT,
        WEEKLY_TICKET_AWARD => Paths.WEEKLY_TICKET_AWARD_TOURNAMENT,
        VELNOR_GAME_ANALYTICS_SESSION => Paths.VELNOR_GAME_ANALYTICS_UPDATE_SESSION_ID,
        AWARD_CODE => Paths.AWARD_CODE,
        MIGRATION_PRIVATE_CHAT_HISTORY => Paths.MIGRATION_PRIVATE_CHAT_HISTORY,
        GET_USER_TOURNAMENT_INFO => Paths.GET_USER_TOURNAMENT_INFO,
        RATE_US => Paths.RATE_US,
        REWARD_ADS_GET or REWARD_ADS_START or REWARD_ADS_WATCH or REWARD_ADS_CLAIM or REWARD_ADS_CLAIM_POPUP => Paths.REWARD_ADS,
        DELETE_ACCOUNT or ACTIVATE_ACCOUNT => Paths.ACCOUNT_MANAGE,
        LEAGUE or LEAGUE_COMPLETE => Paths.LEAGUE,
        CHANGE_NAME => Paths.CHANGE_NAME,
        PROFILE_VIEWS => Paths.GET_PROFILE_VIEWERS,
        LEADERBOARD_AWARD => Paths.LEADERBOARD_AWARD,
        GET_WINNERS_WHEELS => Paths.GET_WINNERS_WHEELS,
        SPIN_WINNERS_WHEEL => Paths.SPIN_WINNERS_WHEEL,
        BASE_DOMAIN_URL => Paths.BASE_DOMAIN_URL,
        _ => "",
    };

    /// <summary>
    /// POST is the fallback, so a new call type that needs GET must be added to this list, whereas
    /// GetUri gives an unlisted type an empty path. The method does not decide where the model
    /// travels: ApiCallRequest chooses body or query by its isQueryParam argument.
    /// </summary>
    public static RequestMethod GetMethod(this ApiCallType type) => type
        is GIFTS or ACTIVE_PLAYERS_COUNT or FIZZMONT_CODE or DAILY_BONUS_STATUS
        or DAILY_BONUS_CLAIM or TOURNAMENT_RULES or WEEKLY_TICKET_AWARD or VELNOR_GAME_ANALYTICS_SESSION
        or AWARD_CODE or RATE_US or PROFILE_VIEWS or BASE_DOMAIN_URL
        ? RequestMethod.GET
        : RequestMethod.POST;

    /// <summary>
    /// The member's name becomes part of the event name, so LOGIN gives WebServiceRequestLOGIN, and
    /// renaming a member renames its events.
    /// </summary>
    public static string GetRequestEventName(this ApiCallType type) => $"WebServiceRequest{type}";

    /// <summary>
    /// Calls that share a path still have separate events: DAILY_BONUS_STATUS and DAILY_BONUS_CLAIM
    /// differ here, though GetUri returns the same for both.
    /// </summary>
    public static string GetResponseEventName(this ApiCallType type) => $"WebServiceResponse{type}";

    public static string GetErrorEventName(this ApiCallType type) => $"WebServiceError{type}";
}
