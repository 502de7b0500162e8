using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Tournaments;

namespace Tavrolin.Server.Testing;

/// <summary>Lets a test in the same process put a player anywhere on a ladder. Safe on any thread.</summary>
public sealed class TournamentControls(ServerContext server)
{
    /// <summary>Enters a player without tickets. The last level is a won tournament; two lost games are a failed try.</summary>
    public void Put(
        string userId, int tournamentId, int level, int lostGames = 0, int triesLeft = Tournament.Tries, bool expired = false) =>
        server.Loop.Run(() =>
        {
            var (ladders, tournament) = (server.Get<Ladders>(), Find(tournamentId));
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(level);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(level, tournament.LastLevel);
            var end = expired ? server.Now : ladders.EndOf(tournament);
            ladders.Save(server.Player(userId), new Standing(tournament, level, lostGames, triesLeft, end));
        });

    /// <summary>Null for a player who is not on that ladder.</summary>
    public Standing? StandingOf(string userId, int tournamentId) =>
        server.Loop.Peek(() => server.Get<Ladders>().StandingOf(server.Player(userId), Find(tournamentId)));

    /// <summary>Has a tournament count down to its start, and refuse to be joined until then.</summary>
    public void Postpone(int tournamentId, TimeSpan time) =>
        server.Loop.Run(() => server.Get<Ladders>().Postponed[Find(tournamentId)] = server.Now + time);

    public void SetTickets(string userId, long tickets) =>
        server.Loop.Run(() => server.Wallet.Set(server.Player(userId), Currency.Tickets, tickets));

    private static Tournament Find(int id) => Tournament.Find(id) ?? throw new ArgumentOutOfRangeException(nameof(id));
}

internal static class ControlledPlayers
{
    public static Account Player(this ServerContext server, string userId) =>
        server.Accounts.Find(userId) ?? throw new ArgumentException($"There is no account {userId}.", nameof(userId));
}
