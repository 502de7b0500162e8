using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;

namespace Tavrolin.Server.Tables;

/// <summary>All tables, who is at which, and the news from them that other features follow.</summary>
public sealed class TableDirectory
{
    /// <summary>The number of this game server in invitations and table lists.</summary>
    public const int GameNode = 1;

    private readonly OrderedDictionary<int, Table> _byId = [];
    private readonly Dictionary<Account, Table> _byPerson = [];
    private readonly ServerContext _server;
    private int _nextId = 101;

    public TableDirectory(ServerContext server)
    {
        _server = server;
        Bots = new BotPool(server.Random);
        Deposits = new Deposits(server);
        server.Wallet.Tablemates = account => TableOf(account)?.People.Select(person => person.Account) ?? [];
        server.Stopping += () =>
        {
            foreach (var table in _byPerson.Values.Distinct()) table.Game.Stop();
        };
    }

    /// <summary>The winnings are paid but the players not yet told, so a listener must not unseat anyone.</summary>
    public event Action<HandResult>? HandEnded;

    /// <summary>A player has left or been kicked in the middle of a hand, and is no longer at the table.</summary>
    public event Action<Table, Member>? Deserted;

    /// <summary>A person has come to a table, or has sat down after watching.</summary>
    public event Action<Table, Account>? Entered;

    public event Action<Table, Account>? Left;

    public IReadOnlyList<Table> All => _byId.Values;

    public BotPool Bots { get; }

    public Deposits Deposits { get; }

    /// <summary>The tournament badge that a player wears at a table.</summary>
    public Func<Account, string> BadgeOf { get; set; } = _ => "";

    internal Rigging Rigging { get; } = new();

    public Table? Find(int id) => _byId.GetValueOrDefault(id);

    /// <summary>Where a person sits or watches.</summary>
    public Table? TableOf(Account account) => _byPerson.GetValueOrDefault(account);

    /// <summary>Everyone who is logged in, and the bots at the tables that count.</summary>
    public int CountOnline(Func<Table, bool> counts) =>
        _server.Sessions.All.Count + All.Where(counts).Sum(table => table.Players.Count(player => player.IsBot));

    public Table Open(TableSetup setup)
    {
        var table = new Table(_nextId++, setup, _server, this);
        _byId.Add(table.Id, table);
        return table;
    }

    internal void Close(Table table) => _byId.Remove(table.Id);

    internal void Register(Account account, Table table)
    {
        _byPerson[account] = table;
        Entered?.Invoke(table, account);
    }

    internal void Unregister(Account account, Table table)
    {
        _byPerson.Remove(account);
        Left?.Invoke(table, account);
    }

    internal void Report(HandResult result) => HandEnded?.Invoke(result);

    internal void ReportDesertion(Table table, Member player) => Deserted?.Invoke(table, player);
}
