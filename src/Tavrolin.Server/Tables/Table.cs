using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Tables;

/// <summary>
/// A table and who is at it. Between hands only people hold seats; bots take the rest at the deal. A table without a
/// person sleeps, and costs nothing.
/// </summary>
public sealed class Table
{
    private readonly ServerContext _server;
    private readonly TableDirectory _directory;
    private readonly Member?[] _seats;
    private readonly Member?[] _bots;
    private readonly List<Member> _watchers = [];

    internal Table(int id, TableSetup setup, ServerContext server, TableDirectory directory)
    {
        (Id, Setup, _server, _directory) = (id, setup, server, directory);
        _seats = new Member?[setup.SeatCount];
        _bots = new Member?[setup.SeatCount];
        Bank = new Bank(server.Wallet, directory.Deposits, setup.Stake);
        Game = new Game(this, server, directory);
        Chat = new TableChat(this, server);
        SeatResidents();
    }

    public int Id { get; }

    public TableSetup Setup { get; }

    public Bank Bank { get; }

    public Game Game { get; }

    public TableChat Chat { get; }

    internal TableDirectory Directory => _directory;

    /// <summary>By side; null where a seat is free.</summary>
    public IReadOnlyList<Member?> Seats => _seats;

    public IEnumerable<Member> Players => _seats.OfType<Member>();

    public IReadOnlyList<Member> Watchers => _watchers;

    /// <summary>Seated or watching.</summary>
    public IEnumerable<Member> People => Players.Where(player => !player.IsBot).Concat(_watchers);

    public Member? MemberOf(Account account) => Players.Concat(_watchers).FirstOrDefault(member => member.Account == account);

    /// <summary>Why a person cannot take a seat now; null when it is free, or a bot's that is not on turn.</summary>
    public ErrorCode? ObstacleAt(int side) =>
        side < 0 || side >= _seats.Length || _seats[side] is { IsBot: false } ? ErrorCode.NotAvailableToSit
        : Game.Round?.Turn == side ? ErrorCode.RobotNotAvailableToSit
        : null;

    public int? FindSeat() =>
        Enumerable.Range(0, _seats.Length).Cast<int?>().FirstOrDefault(side => ObstacleAt(side!.Value) is null);

    /// <summary>Lets a person in, to a seat without an obstacle or to the audience, and sends the table.</summary>
    public Member Admit(Account account, int side)
    {
        if (_directory.TableOf(account) is { } elsewhere && elsewhere != this) elsewhere.Remove(account);

        var wasAsleep = !People.Any();
        if (wasAsleep && side == Sides.Audience) Game.Deal();
        else if (wasAsleep) DismissBots();

        // A watcher who sits down is not announced as leaving: the client turns the one into the other.
        _watchers.RemoveAll(watcher => watcher.Account == account);
        var member = new Member(account, side) { PlaysFree = side != Sides.Audience && Game.Round is not null };
        if (!member.IsWatcher && _seats[side] is { } bot) Vacate(bot);
        Place(member);
        _directory.Register(account, this);

        Send(member, Command.EnterTable, this.Entered(member));
        if (Game.Round is not null) Send(member, Command.TableInfo, this.Info(member));
        Game.Welcome(member);
        return member;
    }

    /// <summary>Fills a match's seats, in the order of sides, before anyone is sent the table.</summary>
    public void Seat(IReadOnlyList<Account> entrants)
    {
        for (var side = 0; side < _seats.Length; side++) _seats[side] = new Member(entrants[side], side);
        foreach (var person in People)
        {
            _directory.Register(person.Account, this);
            Send(person, Command.EnterTable, this.Entered(person));
            Game.Welcome(person);
        }
    }

    /// <summary>Sees a person out, and says why unless the reason is null.</summary>
    public void Leave(Account account, LeaveReason? reason = LeaveReason.Default)
    {
        if (reason is not null) _server.Sessions.Send(account, Command.LeftTable, new { Message = reason });
        Remove(account);
    }

    public void Kick(Account account, KickReason reason)
    {
        _server.Sessions.Send(account, Command.KickUserFromTable, new { Type = reason });

        // A kick alone leaves the client sitting at a tournament's table.
        Leave(account, Setup.IsMatch ? LeaveReason.Default : null);
    }

    public void Send(Member member, Command command, object? body = null) => _server.Sessions.Send(member.Account, command, body);

    public void Broadcast(Command command, object? body = null) => Broadcast(command, _ => body);

    /// <summary>Sends each person a message of their own.</summary>
    public void Broadcast(Command command, Func<Member, object?> bodyFor)
    {
        foreach (var person in People) Send(person, command, bodyFor(person));
    }

    /// <summary>The person on a seat, or the regular who is expected there.</summary>
    internal Account? HolderOf(int side) =>
        _seats[side] is { IsBot: false } person ? person.Account : _bots[side] is { IsGuest: true } guest ? guest.Account : null;

    /// <summary>Gives a regular, from the next deal on, a seat that a passing bot would fill.</summary>
    internal void Expect(Account regular)
    {
        if (_bots.Any(bot => bot?.Account.Id == regular.Id)) return;

        for (var side = _seats.Length - 1; side >= 0; side--)
        {
            if (HolderOf(side) is not null) continue;

            _bots[side] = new Member(BotPool.StandIn(regular, Setup.Room), side) { IsGuest = true };
            return;
        }
    }

    /// <summary>Between hands, turns a player into a watcher.</summary>
    internal void MoveToAudience(Member player)
    {
        var watcher = new Member(player.Account, Sides.Audience);
        Vacate(player);
        Place(watcher);
        Send(watcher, Command.PlayerToAudience, this.State(watcher));
    }

    /// <summary>Frees the bots' seats, so that friends can be invited to them.</summary>
    internal void DismissBots()
    {
        foreach (var bot in Players.Where(player => player.IsBot).ToList()) Vacate(bot);
    }

    /// <summary>Fills the free seats and tells nobody: the client must hear of the deal first.</summary>
    internal List<Member> SeatBots()
    {
        var seated = new List<Member>();
        for (var side = 0; side < _seats.Length; side++)
        {
            if (_seats[side] is null) seated.Add(_seats[side] = BotFor(side));
        }

        return seated;
    }

    internal void AnnounceArrival(Member member)
    {
        foreach (var person in People.Where(person => person != member))
        {
            person.UnconfirmedChanges.Add(member);
            this.TellOfArrival(person, member);
        }
    }

    private void Remove(Account account)
    {
        if (MemberOf(account) is not { } member) return;

        var deserts = !member.IsWatcher && Game.Round is not null;
        if (deserts) Bank.Forfeit(member);
        Vacate(member);
        _directory.Unregister(account, this);

        if (!People.Any())
        {
            Sleep();
        }
        else if (deserts && Setup is { IsMatch: true, SeatCount: 2 })
        {
            Game.EndInWalkover(Players.Single());
        }
        else if (deserts)
        {
            Place(BotFor(member.Side));
            Game.HandToBot(member.Side);
        }

        if (deserts) _directory.ReportDesertion(this, member);
    }

    private void Sleep()
    {
        Game.Stop();
        Array.Clear(_seats);
        foreach (var guest in _bots.OfType<Member>().Where(bot => bot.IsGuest)) _bots[guest.Side] = null;
        SeatResidents();
        if (Setup.ResidentBots is null) _directory.Close(this);
    }

    private void SeatResidents()
    {
        for (var side = _seats.Length - (Setup.ResidentBots ?? 0); side < _seats.Length; side++) _seats[side] = BotFor(side);
    }

    private void Place(Member member)
    {
        if (member.IsWatcher) _watchers.Add(member);
        else _seats[member.Side] = member;
        AnnounceArrival(member);
    }

    private void Vacate(Member member)
    {
        if (member.IsWatcher) _watchers.Remove(member);
        else _seats[member.Side] = null;

        foreach (var person in People)
        {
            person.UnconfirmedChanges.Add(member);
            this.TellOfDeparture(person, member);
        }
    }

    /// <summary>A seat gets the same bot hand after hand, until that bot's money runs out.</summary>
    private Member BotFor(int side) => _bots[side] is { } bot && bot.Account.Money >= Bank.DearestDeal
        ? bot
        : _bots[side] = new Member(_directory.Bots.Create(Setup.Room), side);
}
