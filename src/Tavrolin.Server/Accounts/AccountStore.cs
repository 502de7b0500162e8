/*
 * Loads the accounts table into one object per account and afterwards answers lookups from memory.
 * Create, Save and Remove write to the database at once and note the account in _written. A commit
 * empties that set; a rollback makes ReadBack reload the noted accounts into the same objects, so
 * references held elsewhere stay valid. Only the links between devices and accounts are not
 * mirrored in memory and are queried each time.
 */
using System.Globalization;
using Tavrolin.Server.Storage;

namespace Tavrolin.Server.Accounts;

/// <summary>
/// All accounts, held in memory and written through to the database, and the devices they were used on. When a turn's
/// writes are lost, the accounts that it wrote are read back, so that memory never runs ahead of the file.
/// </summary>
public sealed class AccountStore
{
    /// <summary>
    /// The lowest id that Create gives out; above it, SQLite's sequence decides.
    /// </summary>
    private const long FirstId = 100_001;

    /// <summary>
    /// Kept in ascending order of id, which is what makes All run from oldest to newest.
    /// </summary>
    private readonly OrderedDictionary<string, Account> _byId = [];
    /// <summary>
    /// The accounts touched since the last commit or rollback.
    /// </summary>
    private readonly HashSet<Account> _written = [];
    private readonly Database _database;
    private readonly TimeProvider _clock;

    internal AccountStore(Database database, TimeProvider clock)
    {
        _database = database;
        _clock = clock;
        // AUTOINCREMENT makes SQLite remember the highest id ever used, so a removed account's id
        // is not given out again. IF NOT EXISTS leaves an existing table as it is, so a column
        // added here does not reach a database that already has the table.
        database.Define("""
            CREATE TABLE IF NOT EXISTS accounts (
                id INTEGER PRIMARY KEY AUTOINCREMENT, is_bot INTEGER, social_id TEXT UNIQUE, created_at INTEGER,
                name TEXT, avatar_id INTEGER, background TEXT, money INTEGER, jeton INTEGER, tickets INTEGER,
                vip_until INTEGER, elite_until INTEGER, award INTEGER, finished_tutorial INTEGER, banned INTEGER,
                delete_at INTEGER);
            CREATE TABLE IF NOT EXISTS account_devices (
                device_id TEXT, account_id INTEGER REFERENCES accounts ON DELETE CASCADE, PRIMARY KEY (device_id, account_id));
            """);
        foreach (var account in database.Query($"SELECT * FROM accounts ORDER BY id", Read))
            _byId.Add(account.Id, account);
        database.Committed += _written.Clear;
        database.RolledBack += ReadBack;
    }

    /// <summary>People and bots, oldest first.</summary>
    public IReadOnlyList<Account> All => _byId.Values;

    public Account? Find(string? id) => id is null ? null : _byId.GetValueOrDefault(id);

    /// <summary>Creates an account with an empty wallet.</summary>
    public Account Create(string name, int avatarId, string background, string? socialId = null, bool isBot = false)
    {
        var now = _clock.GetUtcNow();
        // If 100007 was the highest id so far, this gives 100008, even when that account has since
        // been removed.
        var id = Math.Max(FirstId, _database.Number($"SELECT seq + 1 FROM sqlite_sequence WHERE name = 'accounts'"));
        // Writes just the columns that Save leaves alone. A social id that is already taken
        // violates UNIQUE here, before memory is touched.
        _database.Execute($"INSERT INTO accounts (id, is_bot, social_id, created_at) VALUES ({id}, {isBot}, {socialId}, {now})");

        var account = new Account(id.ToString(CultureInfo.InvariantCulture), _clock)
        {
            Name = name,
            AvatarId = avatarId,
            Background = background,
            SocialId = socialId,
            IsBot = isBot,
            CreatedAt = now,
        };
        // The new id is above all others, so adding at the end keeps the order.
        _byId.Add(account.Id, account);
        Save(account);
        return account;
    }

    public void Save(Account account)
    {
        // Noted before the statement runs, so that ReadBack also covers a write that fails. A new
        // property that can change needs its column both in this statement and in Load, or a
        // rollback would not restore it.
        _written.Add(account);
        _database.Execute($"""
            UPDATE accounts SET
                name = {account.Name}, avatar_id = {account.AvatarId}, background = {account.Background},
                money = {account.Money}, jeton = {account.Jeton}, tickets = {account.Tickets},
                vip_until = {account.VipUntil}, elite_until = {account.EliteUntil}, award = {account.Award},
                finished_tutorial = {account.HasFinishedTutorial}, banned = {account.IsBanned}, delete_at = {account.DeleteAt}
            WHERE id = {account.Id}
            """);
    }

    public void Remove(Account account)
    {
        // The set keeps the object after it leaves _byId, so ReadBack can put the same one back.
        _written.Add(account);
        _database.Execute($"DELETE FROM accounts WHERE id = {account.Id}");
        _byId.Remove(account.Id);
    }

    /// <summary>The accounts that have logged in on a device, oldest first.</summary>
    public List<Account> OnDevice(string? deviceId) => _database.Query(
        $"SELECT account_id FROM account_devices WHERE device_id = {deviceId} ORDER BY account_id",
        row => _byId[row.Text("account_id")]);

    /// <summary>
    /// Repeated logins on one device hit the primary key and are ignored. Nothing goes into
    /// _written, as no object holds this link.
    /// </summary>
    public void NoteDevice(Account account, string deviceId) =>
        _database.Execute($"INSERT OR IGNORE INTO account_devices VALUES ({deviceId}, {account.Id})");

    /// <summary>
    /// Name and Background are required members, so the initializer must set them although Load
    /// sets them again.
    /// </summary>
    private Account Read(Row row) => Load(row, new Account(row.Text("id"), _clock)
    {
        IsBot = row.Flag("is_bot"),
        SocialId = row.IsNull("social_id") ? null : row.Text("social_id"),
        CreatedAt = row.Time("created_at"),
        Name = row.Text("name"),
        Background = row.Text("background"),
    });

    /// <summary>Sets what may change in an account.</summary>
    private static Account Load(Row row, Account account)
    {
        account.Name = row.Text("name");
        account.AvatarId = row.Int("avatar_id");
        account.Background = row.Text("background");
        account.Money = row.Long("money");
        account.Jeton = row.Long("jeton");
        account.Tickets = row.Long("tickets");
        account.VipUntil = row.Time("vip_until");
        account.EliteUntil = row.Time("elite_until");
        account.Award = (TopListAward)row.Int("award");
        account.HasFinishedTutorial = row.Flag("finished_tutorial");
        account.IsBanned = row.Flag("banned");
        account.DeleteAt = row.IsNull("delete_at") ? null : row.Time("delete_at");
        return account;
    }

    /// <summary>
    /// Keeps the objects, which others hold. An account that the lost turn made goes; one that it removed is back.
    /// </summary>
    private void ReadBack()
    {
        foreach (var account in _written)
        {
            // The row is loaded straight into the existing object; the list only tells whether the
            // account is still stored.
            var stored = _database.Query($"SELECT * FROM accounts WHERE id = {account.Id}", row => Load(row, account));
            // A returning account goes in after all smaller ids: with 100001 and 100004 in memory,
            // 100003 has one below it and lands at index 1.
            if (stored.Count == 0)
                _byId.Remove(account.Id);
            else if (!_byId.ContainsKey(account.Id))
                _byId.Insert(_byId.Keys.Count(id => Number(id) < Number(account.Id)), account.Id, account);
        }
        _written.Clear();

        // Compared as numbers, because as text "1000000" would sort before "999999".
        static long Number(string id) => long.Parse(id, CultureInfo.InvariantCulture);
    }
}
