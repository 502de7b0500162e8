namespace Tavrolin.Client.Account.Migration;

/// <summary>The start-up step that, once an installation, marks the previous app's reminders as cleared.</summary>
public sealed class CancelAllLocalPushForMigrationCommand : InstantCommand
{
    protected override void Run()
    {
        var store = GetService<IPersistenceService>();
        if (store.GetBool(PersistenceKeys.App.CANCEL_ALL_LOCAL_PUSH_FOR_MIGRATION)) return;

        GetService<IMigrationService>().IsClearedLocalNotifications = true;
        store.SaveData(PersistenceKeys.App.CANCEL_ALL_LOCAL_PUSH_FOR_MIGRATION, true);
    }
}
