using Tavrolin.Client.Social.PrivateChat;

namespace Tavrolin.Client.Account.Migration;

/// <summary>
/// Reads the signed-in user's share of the previous app's database. Without one all is empty; a damaged one throws.
/// </summary>
public interface ISqliteMigrationService : IService
{
    /// <summary>The key of the flag that says that the signed-in user's chats have reached the server.</summary>
    string PersistenceCompleteLocalDbMigration { get; }

    void ConnectToDbForAndroid();

    /// <summary>A chat whose peer has no name in the database is left out.</summary>
    List<Root> GetMessagesForServer();

    List<string> GetBlockUsers();

    void Disconnect();
}
