/*
 * Checks how a new client takes over what an older app left on the device: settings, device id,
 * chats and blocked users. Tests write old files through OldFile, start the client, then compare
 * its store, services and log with the calls the test server received. A key from FlagOf marks a
 * user's chat upload as confirmed, so deleting it before a start makes the upload happen again.
 * Old files have to be in place before the start that should read them.
 */
using Microsoft.Data.Sqlite;
using Tavrolin.Client.Account.Login;
using Tavrolin.Client.Account.Migration;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Social.Blocking;
using Tavrolin.Client.Social.PrivateChat;
using Tavrolin.Server.Testing;

namespace Tavrolin.Tests.Journeys;

public sealed class MigrationJourneys : IDisposable
{
    private const string Upload = "setChatHistory.php", Database = "databases/Tavrolin_V2.db";

    private readonly Journey _game = new();

    private IPersistenceService Store => _game.Get<IPersistenceService>();

    private int Uploads => _game.Server.WebCalls.Count(call => call.Path.EndsWith(Upload, StringComparison.Ordinal));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_old_guest_is_logged_in_with_the_old_settings_which_are_copied_once()
    {
        // AUDIO comes twice, and its later value, TRUE in capitals, has to end as a stored false;
        // the check reads it with a default of true, so a missing key would show. The empty
        // INVITE_USER_TO_TABLE must leave no key, and FBCONNECT must not prevent a guest login
        // when the id is -1.
        File.WriteAllText(OldFile("shared_prefs/PREF.xml"), """
            <map>
              <string name="FUID">-1</string>
              <boolean name="FBCONNECT" value="true"/>
              <boolean name="AUDIO" value="true"/>
              <boolean name="AUDIO" value="TRUE"/>
              <boolean name="VIBRATION" value="true"/>
              <string name="INVITE_USER_TO_TABLE"/>
            </map>
            """);
        File.WriteAllText(OldFile("shared_prefs/device_id.xml.xml"), "<map><string name=");

        _game.WaitForMenu();
        Assert.Equal((int)LoginType.Guest, Store.GetInt(PersistenceKeys.Login.LOGIN_TYPE));
        Assert.Equal(
            (false, true, false),
            (
                Store.GetBool(PersistenceKeys.App.AUDIO, true),
                Store.GetBool(PersistenceKeys.App.VIBRATION),
                Store.HasKey(PersistenceKeys.App.INVITE_TABLE)));
        Assert.True(_game.Get<IMigrationService>().IsClearedLocalNotifications);
        Assert.Contains(_game.Log, line => line.Contains("skipped device_id.xml.xml", StringComparison.Ordinal));

        // Makes the store differ from the old file, so a second copy would show by turning AUDIO
        // back to false.
        Store.SaveData(PersistenceKeys.App.AUDIO, true);
        StartAgain();
        Assert.Equal(
            (true, false),
            (Store.GetBool(PersistenceKeys.App.AUDIO), _game.Get<IMigrationService>().IsClearedLocalNotifications));
    }

    [Fact]
    public void The_old_device_id_is_not_lost_and_reaches_the_server()
    {
        File.WriteAllText(
            OldFile("shared_prefs/device_id.xml.xml"), """<map><string name="device_id">old-phone</string></map>""");

        _game.LogInAsGuest();
        StartAgain();

        // The newest login belongs to the second start, so the id has to survive the first one.
        var login = _game.Server.WebCalls.Last(call => call.Path.EndsWith("mobileLogin.php", StringComparison.Ordinal));
        Assert.Equal("old-phone", login.Query("oldDevId"));
    }

    [Fact]
    public void Old_chats_are_offered_until_the_server_confirms_and_arrive_once()
    {
        var peer = _game.AddClient().LogInAsGuest().UserId;
        var me = _game.LogInAsGuest().UserId;
        Store.DeleteData(FlagOf(me));
        // Without pooling, disposing the connection closes the file, so the client's start finds
        // it free.
        using (var old = new SqliteConnection($"Data Source={OldFile(Database)};Pooling=false"))
        {
            old.Open();
            // Only chat 1 should arrive: chat 2 has a peer without a Users row, and chat 3 belongs
            // to another user. The doubled quote is SQL for one quote inside the id.
            using var fill = new SqliteCommand($"""
                CREATE TABLE PrivateChatList (_id INTEGER, me TEXT, fuid TEXT);
                CREATE TABLE Users (_id INTEGER, name TEXT, fuid TEXT);
                CREATE TABLE PrivateChatBlockList (_id INTEGER, me TEXT, fuid TEXT);
                CREATE TABLE PrivateChatHistory (_id, chat_id, sender, receiver, message, creatingdate, isRead, isSended);
                INSERT INTO PrivateChatList VALUES (1, '{me}', '{peer}'), (2, '{me}', 'o''nameless'), (3, 'other', '{peer}');
                INSERT INTO Users VALUES (1, 'Ayşe', '{peer}');
                INSERT INTO PrivateChatBlockList VALUES (1, '{me}', '7'), (2, 'other', '8');
                INSERT INTO PrivateChatHistory VALUES
                    (1, 1, '{me}', '{peer}', 'Selam', 1000, NULL, 1), (2, 1, '{peer}', '{me}', 'Merhaba', 2000, 0, 1),
                    (3, 2, '{me}', 'o''nameless', 'Kimsin', 3000, 1, 1), (4, 3, 'other', '{peer}', 'Gizli', 4000, 1, 1);
                """, old);
            fill.ExecuteNonQuery();
        }

        // Of the three starts, the first gets a refusal, the second is confirmed and the third
        // sends nothing, which makes two uploads.
        _game.Server.Disturb(Upload, Fault.Answer(new { Success = false }), times: 1);
        var before = Uploads;
        for (var start = 0; start < 3; start++) StartAgain();

        Assert.Equal(before + 2, Uploads);
        // Ids are built from own user, peer and date, whoever sent the message. An isRead of NULL
        // gives status 1, while 0 stays 0.
        Assert.Equal(
            [($"{me}_{peer}_1000", "Selam", 1), ($"{me}_{peer}_2000", "Merhaba", 0)],
            Chat().Select(m => (m.message_id, m.message, m.status)));
        Assert.Equal((true, false), (_game.Get<IBlockService>().IsBlockUser("7"), _game.Get<IBlockService>().IsBlockUser("8")));

        // An upload whose confirmation was lost comes again; then the server's copy is all that is left.
        Store.DeleteData(FlagOf(me));
        StartAgain();
        // Empties the local history so that the next start has to fill it from the server, where
        // the repeated upload must not have doubled the two messages.
        _game.Get<IPrivateChatService>().DeleteAllChatMessage();
        StartAgain();
        Assert.Equal([(me, "Selam", 1000L), (peer, "Merhaba", 2000L)], Chat().Select(m => (m.sender, m.message, m.date)));

        List<Message> Chat() => Assert.Single(_game.Get<IPrivateChatService>().GetLocalHistory).Value.messages;
    }

    [Fact]
    public void A_damaged_database_stops_nothing_and_is_not_marked_as_done()
    {
        File.WriteAllText(OldFile(Database), "Not a database, but long enough to be taken for the start of one.");

        _game.LogInAsGuest();

        Assert.Equal((0, false), (Uploads, Store.HasKey(FlagOf(_game.UserId))));
        Assert.Contains(_game.Log, line => line.Contains("skipped the chat database", StringComparison.Ordinal));
    }

    [Fact]
    public void The_confirmation_counts_for_the_user_who_uploaded()
    {
        var uploader = _game.LogInAsGuest().UserId;
        Store.DeleteData(FlagOf(uploader));

        new SqliteMigrationCommand().Execute();
        // The user changes before the wait lets the reply in, so the flag must carry the id from
        // the time of the upload.
        _game.Get<IWsLoginService>().SetUserId("next");
        _game.Wait(0.5);

        Assert.Equal((true, false), (Store.GetBool(FlagOf(uploader)), Store.HasKey(FlagOf("next"))));
    }

    private static string FlagOf(string userId) => "PersistenceCompleteLocalDbMigration_" + userId;

    private void StartAgain()
    {
        _game.Restart();
        _game.WaitForMenu();
    }

    /// <summary>
    /// Creates the folders but not the file, and must run before anything is written there; SQLite
    /// makes a missing database file itself but not its folder.
    /// </summary>
    private string OldFile(string name)
    {
        var file = new FileInfo(Path.Combine(_game.Device.DataFolder, "PreviousApp/data/data/com.velnor.tavrolin.android", name));
        file.Directory!.Create();
        return file.FullName;
    }
}
