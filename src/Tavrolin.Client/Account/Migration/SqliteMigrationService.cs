using Microsoft.Data.Sqlite;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Social.PrivateChat;

namespace Tavrolin.Client.Account.Migration;

[GameService]
public sealed class SqliteMigrationService : BaseService, ISqliteMigrationService
{
    private SqliteConnection? _connection;

    public string PersistenceCompleteLocalDbMigration =>
        PersistenceKeys.ForUser(PersistenceKeys.App.COMPLETE_LOCAL_DB_MIGRATION, UserId);

    private string UserId => GetService<IWsLoginService>().GetUserId();

    public void ConnectToDbForAndroid()
    {
        if (!GetService<IApplicationService>().IsAndroid) return;
        if (!File.Exists(PreviousApp.Database))
        {
            LogInfo("ConnectToDbForAndroid sqlitePath not found");
            return;
        }

        Disconnect();
        _connection = new($"{new SqliteConnectionStringBuilder
        {
            DataSource = PreviousApp.Database,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }}");
        _connection.Open();
        LogInfo("ConnectToDbForAndroid connected");
    }

    public List<Root> GetMessagesForServer() =>
    [
        .. from chat in Chats()
           from peer in Peers(chat).Take(1)
           select new Root { name = peer.name, id = peer.fuid, messages = History(chat).ConvertAll(row => ToMessage(row, peer)) },
    ];

    public List<string> GetBlockUsers() => Blocks().ConvertAll(block => block.fuid);

    public void Disconnect()
    {
        _connection?.Dispose();
        _connection = null;
    }

    private Message ToMessage(PrivateChatHistory row, Users peer) => new()
    {
        message_id = FormattableString.Invariant($"{UserId}_{peer.fuid}_{row.creatingdate}"),
        message = row.message,
        sender = row.sender,
        receiver = row.receiver,
        date = row.creatingdate,
        status = row.sender == UserId ? row.isSended : row.isRead,
    };

    private List<PrivateChatList> Chats() => Query<PrivateChatList>(
        "SELECT _id, me, fuid FROM PrivateChatList WHERE me = @key", UserId, row => new(row.Number(0), row.Text(1), row.Text(2)));

    private List<Users> Peers(PrivateChatList chat) => Query<Users>(
        "SELECT _id, name, fuid FROM Users WHERE fuid = @key", chat.fuid, row => new(row.Number(0), row.Text(1), row.Text(2)));

    private List<PrivateChatBlockList> Blocks() => Query<PrivateChatBlockList>(
        "SELECT _id, me, fuid FROM PrivateChatBlockList WHERE me = @key",
        UserId,
        row => new(row.Number(0), row.Text(1), row.Text(2)));

    private List<PrivateChatHistory> History(PrivateChatList chat) => Query<PrivateChatHistory>(
        "SELECT _id, chat_id, sender, receiver, message, creatingdate, isRead, isSended "
            + "FROM PrivateChatHistory WHERE chat_id = @key",
        chat._id,
        row => new(
            row.Number(0), row.Number(1), row.Text(2), row.Text(3), row.Text(4), row.Number(5), (int)row.Number(6),
            (int)row.Number(7)));

    private List<T> Query<T>(string sql, object key, Func<Cells, T> read)
    {
        if (_connection is null) return [];

        using var command = new SqliteCommand(sql, _connection);
        command.Parameters.AddWithValue("@key", key);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read()) rows.Add(read(new(reader)));
        return rows;
    }

    /// <summary>The current row; any of its cells may be null.</summary>
    private readonly struct Cells(SqliteDataReader reader)
    {
        public string Text(int column) => reader.IsDBNull(column) ? "" : reader.GetString(column);

        public long Number(int column) => reader.IsDBNull(column) ? 0 : reader.GetInt64(column);
    }
}
