using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Web;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Tournaments;

/// <summary>What the tournament screens ask: the list, the rules, joining, the standing, the award and the statistics.</summary>
public sealed class TournamentCalls
{
    private readonly HashSet<Session> _justRefused = [];
    private readonly ServerContext _server;
    private readonly Ladders _ladders;
    private readonly Careers _careers;

    public TournamentCalls(ServerContext server)
    {
        (_server, _ladders, _careers) = (server, server.Get<Ladders>(), server.Get<Careers>());
        server.Web.MapPost("/gameservice/getUserTournamentInfo.php", List);
        server.Web.MapGet("/gameservice/tournament.php", Rules);
        server.Commands.Map<TournamentRequest>(Command.JoinTournament, Join);
        server.Commands.Map<CheckRequest>(Command.CheckUserTournament, Check);
        server.Commands.Map<ClaimRequest>(Command.ClaimAward, Claim);
        server.Commands.Map<CareerRequest>(Command.GetTournamentProfileDetails, (session, request) => session.Send(
            Command.GetTournamentProfileDetails,
            server.Accounts.Find(request.Fuid) is { } account ? CareerView.Of(_careers.Of(account), account) : null));
        server.Sessions.LoggedOut += session => _justRefused.Remove(session);
    }

    private static object Rules(WebCall call)
    {
        var id = call.QueryNumber("tid");
        var rules = Tournament.Find(id)?.Rules ?? [];
        return new { Rules = rules.Select((text, index) => new { Id = $"{index + 1}", Text = text, Tid = $"{id}" }).ToList() };
    }

    private object List(WebCall call) => new
    {
        Ticket = call.Account.Tickets,
        List = Tournament.All.Select(tournament => OfferView.Of(tournament, _ladders, call.Account, _server.Now)).ToList(),
    };

    private void Join(Session session, TournamentRequest request)
    {
        var tournament = Tournament.Find(request.TournamentId);
        if ((tournament is null ? ErrorCode.TournamentNotAvailable : _ladders.Join(session.Account, tournament)) is { } refusal)
        {
            _justRefused.Add(session);
            session.Refuse(refusal, message: refusal == ErrorCode.TournamentNotActive ? "Turnuva henüz başlamadı." : "");
            return;
        }

        _justRefused.Remove(session);
        session.Send(Command.JoinTournament, new { UserLevel = _ladders.ViewOf(session.Account, tournament) });
    }

    /// <summary>
    /// A check follows every join unconditionally, and any standing in its answer opens the ladder. It is also all that a
    /// client says on leaving a played match: with an id from the ladder, without one from the table's own way out.
    /// </summary>
    private void Check(Session session, CheckRequest request)
    {
        var table = _server.Get<TableDirectory>().TableOf(session.Account);
        var tournament = _justRefused.Remove(session) ? null : Tournament.Find(request.Id ?? table?.Setup.TournamentId ?? 0);
        session.Send(Command.CheckUserTournament, _ladders.ViewOf(session.Account, tournament));
        if (table is { Game.IsMatchOver: true }) table.Leave(session.Account, request.Id is null ? LeaveReason.Default : null);
    }

    /// <summary>Even a refusal is an answer, to hide the client's overlay, and has the badge, which the client stores.</summary>
    private void Claim(Session session, ClaimRequest request)
    {
        var account = session.Account;
        var award = Tournament.Find(request.AwardId) is { } tournament && !_server.Get<Matchmaking>().IsEngaged(account)
            ? _ladders.Claim(account, tournament)
            : null;
        session.Send(Command.ClaimAward, new ClaimView(
            request.AwardType, award ?? 0, award is null ? 0 : account.Money, IsConsumed: award is not null, request.AwardId,
            _careers.Of(account).Badge));
        if (award is null) return;

        _server.Wallet.Announce(account, Currency.Money);
        _server.Wallet.Announce(account, Currency.Tickets);
    }

    private sealed record CheckRequest(int? Id);

    private sealed record ClaimRequest(int AwardId, int AwardType);

    private sealed record CareerRequest(string? Fuid);
}
