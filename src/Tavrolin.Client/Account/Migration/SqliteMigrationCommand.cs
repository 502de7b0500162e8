using Microsoft.Data.Sqlite;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Social.Blocking;
using Tavrolin.Client.Social.PrivateChat;

namespace Tavrolin.Client.Account.Migration;

/// <summary>
/// The login chain's step that takes over the user's chats and blocks from the previous app. It waits for nothing, and
/// runs at every login until the server has confirmed the upload.
/// </summary>
public sealed class SqliteMigrationCommand : InstantCommand
{
    protected override void Run()
    {
        var database = GetService<ISqliteMigrationService>();
        if (GetService<IPersistenceService>().GetBool(database.PersistenceCompleteLocalDbMigration)) return;

        try
        {
            database.ConnectToDbForAndroid();
            var (chats, blocked) = (database.GetMessagesForServer(), database.GetBlockUsers());
            MigrateChats(chats);
            blocked.ForEach(GetService<IBlockService>().AddUser);
        }
        catch (SqliteException e)
        {
            Debug.LogException(new InvalidDataException("Migration skipped the chat database", e));
        }
        finally
        {
            database.Disconnect();
        }
    }

    private void MigrateChats(List<Root> chats)
    {
        LogInfo("SqliteMigrationService MessagesForServer Count: " + chats.Count);
        var store = GetService<IPrivateChatService>();

        // Taken beforehand: two old messages of one millisecond share an id, and both must arrive.
        var known =
            store.GetLocalHistory.Values.SelectMany(chat => chat.messages).Select(message => message.message_id).ToHashSet();
        foreach (var chat in chats)
        {
            foreach (var message in chat.messages.Where(message => !known.Contains(message.message_id)))
                store.AddMessageFromDB(message, chat.name, chat.id!);
        }

        store.SaveLocal();
        GetService<INetworkService>().ApiCall(new MigrationPrivateChatHistoryCall(
            new(GetService<IWsLoginService>().GetUserId(), [.. chats.SelectMany(chat => chat.messages)])));
    }
}
