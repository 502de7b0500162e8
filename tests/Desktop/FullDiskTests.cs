/*
 * Blocks a save by putting a folder where its temporary file would go, and checks what the start,
 * a running game and a purchase make of the failed write. The obstacle is laid before the step
 * that has to fail. The database is filled by a page limit instead, and a second connection to its
 * file shows what was committed.
 */
using Microsoft.Data.Sqlite;
using Tavrolin.Client.Economy.Purchases;
using Tavrolin.Desktop.Launch;
using Tavrolin.Engine.Storage;
using Tavrolin.Server.Login;
using Tavrolin.Server.Storage;

namespace Tavrolin.Tests.Desktop;

/// <summary>A profile folder that takes no more. A folder in the place of a file refuses every user on every system.</summary>
public sealed class FullDiskTests
{
    private const string Warning = "Kayıt Yapılamıyor";

    [Fact]
    public void The_start_names_the_folder_and_the_way_out()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["room.tmp"]);

        var message = Assert.Throws<LaunchException>(() => new Profile(folder.Path)).Message;

        Assert.StartsWith($"cannot write to the profile folder {folder.Path}", message, StringComparison.Ordinal);
        Assert.EndsWith("--profile", message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_running_game_warns_once_and_saves_again_when_it_can()
    {
        using var game = Journey.AtMenu();
        var (preferences, file) = (game.Device.Preferences, Path.Combine(game.Device.DataFolder, "preferences.json"));
        game.Wait(1);
        // The tuple is evaluated from left to right, so the contents are read before the folder
        // blocks the next save.
        var (before, obstacle) = (File.ReadAllText(file), Directory.CreateDirectory(file + ".tmp"));

        FailToSave("first");
        game.WaitToSee(Warning);
        game.Wait(0.5);
        game.Picture("StorageWarning");
        game.Click("Tamam");
        FailToSave("second");
        game.WaitForMenu();
        Assert.Equal(before, File.ReadAllText(file));

        // So far the second value lives in memory alone. Finding it after the restart proves that
        // a save went through once the way was clear.
        obstacle.Delete();
        game.Restart();
        Assert.Equal("second", game.Device.Preferences.GetString("Key"));

        void FailToSave(string value)
        {
            // Nothing calls Save here: the game writes the changed preference by itself within the
            // second, and the exception comes from there.
            preferences.SetString("Key", value);
            Assert.IsType<SaveException>(game.Fails(() => game.Wait(1)));
            game.Step();
        }
    }

    [Fact]
    public void A_payment_that_cannot_be_recorded_fails_and_frees_the_screen()
    {
        using var game = Journey.AtMenu();
        Directory.CreateDirectory(Path.Combine(game.Device.DataFolder, "TestStore", "zt_1.json.tmp"));
        game.Get<IInAppPurchaseService>().PurchaseWithProductId("zt_1", new());

        Assert.IsType<SaveException>(game.Fails(() => game.Click("Ödemeyi Onayla")));
        game.WaitToSee(Warning);
        game.Click("Tamam");

        game.WaitForMenu(seconds: 3);
        Assert.Equal(
            (WebLogin.GuestMoney, false),
            (game.ServerAccount.Money, game.Get<IInAppPurchaseService>().IsStartPurchasing));
    }

    [Fact]
    public void The_servers_database_commits_again_after_it_was_full()
    {
        using var folder = new TempFolder();
        using var database = new Database(folder["server.db"]);
        // Ten pages of SQLite's default 4096 bytes come to 40,960 bytes, too few for the 100,000
        // characters below.
        database.Define("CREATE TABLE notes (text); PRAGMA max_page_count = 10");
        database.Commit();

        Assert.Throws<SqliteException>(() => database.Execute($"INSERT INTO notes VALUES ({new string('x', 100_000)})"));
        database.Commit();
        database.Execute($"INSERT INTO notes VALUES ('fits')");
        database.Commit();

        // Another connection sees committed rows alone, so a count of 1 means that the second
        // insert was kept and the first left nothing.
        using var reopened = new Database(folder["server.db"]);
        Assert.Equal(1, reopened.Number($"SELECT count(*) FROM notes"));
    }
}
