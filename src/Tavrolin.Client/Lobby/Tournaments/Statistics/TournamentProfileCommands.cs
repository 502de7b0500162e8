/*
 * Opens the tournament statistics popup and carries its request and answer over the socket. The
 * answer is passed on as an event and is not stored, so a listener must be subscribed before it
 * arrives.
 */
namespace Tavrolin.Client.Lobby.Tournaments.Statistics;

public sealed class TournamentProfileDetailsRequestModel : ICustomEventData
{
    /// <summary>
    /// Whose statistics are wanted. The popup sends the id of the player who is logged in.
    /// </summary>
    public string? fuid;
}

public sealed class TournamentProfileDetailsResponseModel : ICustomEventData
{
    public int total_tournament;
    public int won_tournament;
    public int total_games;
    public int won_games;
    public int max_level;
    /// <summary>
    /// Arrives ready for display: the popup does not work it out from won_games and total_games.
    /// </summary>
    public int game_winning_percent;
    public string? fuid;
    public long create_date;
    public long update_date;
}

[BindEvent(EventNames.Popup.OPEN_TOURNAMENT_PROFILE_POPUP)]
internal sealed class OpenTournamentProfilePopupCommand() : OpenNamedPopupCommand(PopupName.ProfileTournament);

[CORequestBindEvent(CommandType.GET_TOURNAMENT_PROFILE_DETAILS)]
internal sealed class TournamentProfileDetailsRequestCommand : SocketRequestCommand;

[COResponseBindEvent(CommandType.GET_TOURNAMENT_PROFILE_DETAILS)]
internal sealed class TournamentProfileDetailsResponseCommand()
    : SocketForwardCommand<TournamentProfileDetailsResponseModel>(EventNames.Tournament.PLAYER_PROFILE_DATA_FECTHED);
