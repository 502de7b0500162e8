/*
 * Runs the migration command on a fake iPhone whose store holds values under old key names, then
 * reads the "Persistence" keys it should have written.
 */
using Tavrolin.Client.Account.Files;
using Tavrolin.Client.Account.Migration;
using Tavrolin.Client.App.Application;

namespace Tavrolin.Tests.Client.Account;

public sealed class IosMigrationTests
{
    [Fact]
    public void OldKeysAreCopiedAndMissingOnesTakeTheirDefaults()
    {
        using var folder = new TempFolder();
        var clock = new SteppedWorld().Clock;
        using var game = new GameDriver(device: FakeDevice.IPhone(clock, folder.Path));
        var store = InitServiceLocator
            .LoadMain(
                TypeCatalog.Framework.With(typeof(MigrationService), typeof(ApplicationService), typeof(FileOperationService)))
            .GetService<IPersistenceService>();
        store.SaveData("loginState", 2);
        store.SaveData("soundEnabled", false);
        store.SaveData("isRegisteredForRemote", true);
        store.SaveData("appleFirstName", "Ali");

        new MigrationCommand().Execute();

        string[] keys =
            ["LoginType", "ApplicationAudio", "NotificationPermissionStatus", "ApplicationPriveteChat", "IsLoginGuest"];
        // The fallback of -9 exposes a key that was not written. The first three come from old
        // values: 2 stays 2, false becomes 0 and true becomes 2. The last two had no old key, so 1
        // and 0 are defaults.
        Assert.Equal([2, 0, 2, 1, 0], keys.Select(key => store.GetInt("Persistence" + key, -9)));
        // A missing old text key gets no default: the new key stays absent.
        Assert.Equal(
            ("Ali", false), (store.GetString("PersistenceAppleDisplayName"), store.HasKey("PersistenceAppleUserIdentifier")));
    }
}
