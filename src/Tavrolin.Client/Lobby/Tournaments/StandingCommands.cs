/*
 * Enters the player in tournaments and keeps the stored standing and ticket count up to date.
 * JoinAndCheck sends two requests in a row. The answer to the join just stores the standing, while
 * the answer to the check stores it, sets the claim state and fires the event that opens the next
 * screen. Ticket updates come from the server on their own command and go to the login service.
 */
using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.Lobby.Tournaments;

public sealed class JoinTournamentRequestModel : ICustomEventData
{
    public int tournamentId;
}

public sealed class JoinTournamentResponseModel : ICustomEventData
{
    public UserTournamentModel? userLevel;
}

public sealed class TournamentUserTicketUpdateModel : ICustomEventData
{
    public long tickets;
    public string? reason;
}

internal static class StandingRequests
{
    /// <summary>
    /// Returns at once. The standing comes later, through CheckUserTournamentResponseCommand and
    /// its event.
    /// </summary>
    public static void CheckStanding(this IEventLayer sender, int tournamentId) =>
        sender.Fire(
            CommandType.CHECK_USER_TOURNAMENT.GetRequestEventName(), new CheckUserTournamentRequestModel { id = tournamentId });

    /// <summary>Enters a tournament, or buys another try in it. The screens wait for the answer to the check.</summary>
    public static void JoinAndCheck(this IEventLayer sender, int tournamentId)
    {
        // The join goes first, because the check is meant to report the standing that results from
        // it.
        sender.Fire(
            CommandType.JOIN_TOURNAMENT.GetRequestEventName(), new JoinTournamentRequestModel { tournamentId = tournamentId });
        sender.CheckStanding(tournamentId);
    }
}

[CORequestBindEvent(CommandType.JOIN_TOURNAMENT)]
internal sealed class JoinTournamentRequestCommand : SocketRequestCommand;

[COResponseBindEvent(CommandType.JOIN_TOURNAMENT)]
internal sealed class JoinTournamentResponseCommand : SocketResponseCommand<JoinTournamentResponseModel>
{
    /// <summary>
    /// Fires no event, so a screen that waits for the join must listen for the check. An answer
    /// without userLevel sets the stored standing to null.
    /// </summary>
    protected override void Handle(JoinTournamentResponseModel model) =>
        GetService<ITournamentService>().ActiveTournamentUser = model.userLevel;
}

[CORequestBindEvent(CommandType.CHECK_USER_TOURNAMENT)]
internal sealed class TournamentCheckUserRequestCommand : SocketRequestCommand;

[COResponseBindEvent(CommandType.CHECK_USER_TOURNAMENT)]
internal sealed class CheckUserTournamentResponseCommand : SocketResponseCommand<UserTournamentModel>
{
    protected override void Handle(UserTournamentModel model)
    {
        var tournaments = GetService<ITournamentService>();
        tournaments.ActiveTournamentUser = model;
        tournaments.SetClaimState(model);
        // Fired last, so that listeners which read the service, such as OpenLadder's screen, find
        // the new standing and claim state in place.
        Fire(EventNames.Tournament.CHECK_USER_TOURNAMENT, model);
    }
}

[COResponseBindEvent(CommandType.USER_TICKET_UPDATED)]
internal sealed class TournamentUserTicketUpdateResponseCommand : SocketResponseCommand<TournamentUserTicketUpdateModel>
{
    protected override void Handle(TournamentUserTicketUpdateModel model)
    {
        // Stored before the event, which carries no data: its listeners have to read the count
        // from the service.
        GetService<IWsLoginService>().SetUserTicket(model.tickets);
        Fire(EventNames.Tournament.TICKET_UPDATE);
    }
}
