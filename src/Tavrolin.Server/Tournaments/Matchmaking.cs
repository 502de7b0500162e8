/*
 * Takes a player from a search to a seat in a tournament match. Search puts the account into a
 * Party, which waits until it is full or its time is up; Introduce then opens a table, fills the
 * seats with regulars and tells the people who was found. Clients answer through Sit, and Begin
 * seats those who did, or closes the table. The list of parties is the shared state, and the timer
 * in a party's Next drives it from step to step. Withdraw can take a player out at any step before
 * Begin.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Rooms;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Tournaments;

/// <summary>Gathers the people who search in one tournament, fills up with regulars, and seats those who ask.</summary>
public sealed class Matchmaking
{
    /// <summary>How long people are waited for: within the client's estimate, but after its cancel button has appeared.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(9);

    /// <summary>For the client to show who was found.</summary>
    public static readonly TimeSpan Introduction = TimeSpan.FromSeconds(2.5);

    /// <summary>For the last comer's search panel to appear; an answer sent sooner would be heard by nobody.</summary>
    private static readonly TimeSpan ShortestSearch = TimeSpan.FromSeconds(1.5);

    private readonly List<Party> _parties = [];
    private readonly ServerContext _server;
    private readonly TableDirectory _tables;
    private readonly Ladders _ladders;

    public Matchmaking(ServerContext server)
    {
        (_server, _tables, _ladders) = (server, server.Get<TableDirectory>(), server.Get<Ladders>());
        server.Sessions.LoggedOut += session => Withdraw(session.Account);
        server.Commands.Map<TournamentRequest>(Command.TournamentMatchmaking, Search);
        server.Commands.Map<SitRequest>(Command.SitTableRequest, Sit);
        server.Commands.Map<TournamentRequest>(Command.CancelMatchmaking, (session, request) =>
        {
            Withdraw(session.Account);
            session.Send(Command.CancelMatchmaking, _ladders.ViewOf(session.Account, Tournament.Find(request.TournamentId)));
        });
    }

    /// <summary>Searching, found, or at a match that is not over.</summary>
    public bool IsEngaged(Account account) =>
        PartyOf(account) is not null || _tables.TableOf(account) is { Setup.IsMatch: true, Game.IsMatchOver: false };

    private void Search(Session session, TournamentRequest request)
    {
        var account = session.Account;
        // Leaving an earlier party first keeps an account in one party at most, which PartyOf
        // relies on.
        Withdraw(account);
        if (_tables.TableOf(account) is { Game.IsMatchOver: true } played) played.Leave(account, reason: null);

        var tournament = Tournament.Find(request.TournamentId);
        if (_tables.TableOf(account) is not null)
        {
            session.Refuse(ErrorCode.UserHasAlreadyTable);
        }
        else if (tournament is null || _ladders.StandingOf(account, tournament)?.IsClimbing(_server.Now) != true)
        {
            // The search screen has no way back of its own until a search has begun.
            session.Refuse(ErrorCode.TournamentNotAvailable);
            session.Send(Command.LeftTable, new { Message = LeaveReason.CantStart });
        }
        else
        {
            Enlist(account, tournament);
            session.Send(Command.TournamentMatchmaking, MatchView.Searching(tournament));
        }
    }

    private void Enlist(Account account, Tournament tournament)
    {
        // A party with a table has already shown its seats to its people, so it takes nobody new.
        var party = _parties.Find(
            it => it.Tournament == tournament && it.Table is null && it.People.Count < tournament.SeatCount);
        // The first comer sets the deadline, and later ones do not move it.
        if (party is null) _parties.Add(party = new Party(tournament, _server.Now + Patience));
        party.People.Add(account);

        var wait = party.People.Count == tournament.SeatCount ? TimeSpan.Zero : party.GivesUpAt - _server.Now;
        party.Next?.Dispose();
        // Each newcomer replaces the timer. One who joins 8 seconds into the wait leaves 1 second,
        // which is raised to 1.5; a party that is full also waits 1.5 seconds rather than none.
        party.Next = _server.Loop.After(wait > ShortestSearch ? wait : ShortestSearch, () => Introduce(party));
    }

    private void Introduce(Party party)
    {
        var tournament = party.Tournament;
        var table = party.Table = _tables.Open(new TableSetup(Room.All[0] with { Name = tournament.Title }, IsPaired: false)
        {
            // Ladders finds the ladder by this id when the table reports a result.
            TournamentId = tournament.Id,
            SeatCount = tournament.SeatCount,
            Stake = 0,
            IsPublic = false,
            StandingOf = account => _ladders.ViewOf(account, tournament),
        });

        // People come first, in the order in which they joined, and the index in Seats is the
        // side.
        party.Seats.AddRange(party.People);
        while (party.Seats.Count < tournament.SeatCount) party.Seats.Add(RegularFor(party));
        foreach (var person in party.People)
            _server.Sessions.Send(person, Command.TournamentMatchmaking, MatchView.Found(table, party.Seats, person));
        party.Next = _server.Loop.After(Introduction, () => Begin(party, table));
    }

    private void Sit(Session session, SitRequest request)
    {
        // Only a request for the table of the player's own party counts. One who is engaged but
        // names another table gets no answer.
        if (PartyOf(session.Account) is { } party && party.Table?.Id == request.TableId) party.Ready.Add(session.Account);
        else if (!IsEngaged(session.Account)) session.Send(Command.LeftTable, new { Message = LeaveReason.CantStart });
    }

    private void Begin(Party party, Table table)
    {
        // From here on the people no longer count as searching, so a late Sit from someone without
        // a match is turned down.
        _parties.Remove(party);
        // Someone who has got another table since answering cannot be seated here too.
        party.Ready.RemoveWhere(person => _tables.TableOf(person) is not null);
        foreach (var absent in party.People.Except(party.Ready).Where(person => _tables.TableOf(person) is null))
            _server.Sessions.Send(absent, Command.LeftTable, new { Message = LeaveReason.CantStart });

        // Seats still holds those who withdrew after the introduction, so they are replaced here
        // along with those who did not answer. Every other side stays as it was announced.
        for (var side = 0; side < party.Seats.Count; side++)
        {
            if (party.Seats[side] is { IsBot: false } person && !party.Ready.Contains(person))
                party.Seats[side] = RegularFor(party);
        }

        // Regulars alone do not start a match.
        if (party.Ready.Count > 0) table.Seat(party.Seats);
        else _tables.Close(table);
    }

    private void Withdraw(Account account)
    {
        if (PartyOf(account) is not { } party) return;

        party.People.Remove(account);
        party.Ready.Remove(account);
        if (party.People.Count > 0) return;

        // A timer left running would still call Introduce or Begin for a party that is gone.
        party.Next?.Dispose();
        _parties.Remove(party);
        if (party.Table is { } table) _tables.Close(table);
    }

    private Party? PartyOf(Account account) => _parties.Find(party => party.People.Contains(account));

    /// <summary>
    /// Draws from the regulars not yet in Seats, so that none sits twice at one table; at least one
    /// must be free.
    /// </summary>
    private Account RegularFor(Party party)
    {
        var free = _server.Get<Regulars>().All.Except(party.Seats).ToList();
        return free[_server.Random.Next(free.Count)];
    }

    private sealed record SitRequest(int TableId);

    /// <summary>The people of one match to be. It has a table and seats once they have been told of each other.</summary>
    private sealed class Party(Tournament tournament, DateTimeOffset givesUpAt)
    {
        public Tournament Tournament => tournament;

        public DateTimeOffset GivesUpAt => givesUpAt;

        public List<Account> People { get; } = [];

        /// <summary>
        /// A subset of People: Sit adds only members, and Withdraw removes from both.
        /// </summary>
        public HashSet<Account> Ready { get; } = [];

        public List<Account> Seats { get; } = [];

        public Table? Table { get; set; }

        /// <summary>
        /// The timer for Introduce, and after that the one for Begin.
        /// </summary>
        public IDisposable? Next { get; set; }
    }
}
