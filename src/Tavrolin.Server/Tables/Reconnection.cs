using Tavrolin.Server.Hosting;
using Tavrolin.Server.Login;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Tables;

/// <summary>A seat outlives its connection. This brings a client that comes back up to date, unasked.</summary>
public sealed class Reconnection
{
    private readonly TableDirectory _tables;

    public Reconnection(ServerContext server)
    {
        _tables = server.Get<TableDirectory>();
        server.Sessions.LoggedIn += Restore;
        server.Get<SocketLogin>().SuspensionChanged += CorrectTimer;
        server.Get<SocketLogin>().IsInMatch = account =>
            _tables.TableOf(account) is { Setup.IsMatch: true, Game.IsMatchOver: false };
    }

    /// <summary>
    /// An open table screen does not rebuild its seats from a state. Each place that changed is emptied and filled anew,
    /// which is right whether or not the first news arrived. A watcher who has sat down is covered by the seat.
    /// </summary>
    private static void ReplayChanges(Table table, Member person)
    {
        var changes = person.UnconfirmedChanges.Where(changed => changed.Account != person.Account).ToList();
        var watchers = changes.Where(changed => changed.IsWatcher).DistinctBy(changed => changed.Account);
        foreach (var watcher in watchers)
        {
            if (table.MemberOf(watcher.Account) is { IsWatcher: false }) continue;
            table.TellOfDeparture(person, watcher);
            if (table.MemberOf(watcher.Account) is { } present) table.TellOfArrival(person, present);
        }

        var seats = changes.Where(changed => !changed.IsWatcher && changed.Side != person.Side)
            .DistinctBy(changed => changed.Side);
        foreach (var player in seats)
        {
            table.TellOfDeparture(person, player);
            if (table.Seats[player.Side] is { } holder) table.TellOfArrival(person, holder);
        }
    }

    private void Restore(Session session)
    {
        if (_tables.TableOf(session.Account) is not { } table) return;
        if (table.Game.IsMatchOver)
        {
            table.Leave(session.Account, reason: null);
            return;
        }

        var (person, game) = (table.MemberOf(session.Account)!, table.Game);
        if (game.Round is not null && person.MissedDeal) session.Send(Command.ResetTable, "{}");
        person.MissedDeal = false;

        session.Send(table.Setup.IsMatch ? Command.SendTournamentUserState : Command.SendUserState, table.State(person));
        if (game.Round is null) session.Send(Command.ResetTable, "{}");
        ReplayChanges(table, person);

        if (game.Round is not null) game.LetSettle();
        else if (game.SecondsToDeal > 0) session.Send(Command.GetReady, new GetReady(Kill: false, game.SecondsToDeal));
    }

    /// <summary>The client's clock stands still in the background.</summary>
    private void CorrectTimer(Session session)
    {
        if (!session.IsSuspended && _tables.TableOf(session.Account)?.Game is { Round: not null } game)
            session.Send(Command.ResetTimer, new { Time = game.SecondsLeftOfTurn });
    }
}
