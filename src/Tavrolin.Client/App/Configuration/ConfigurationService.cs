/*
 * Keeps the settings in force by laying each login's configuration over the copy in the
 * persistence service. The stored copy is loaded first, values present in the reply replace its
 * own, and the result is saved and its rooms handed to the room service. Configurations stays null
 * while nothing is stored and no reply has brought settings, so the properties that read it allow
 * for null.
 */
using Tavrolin.Client.Lobby.Rooms;

namespace Tavrolin.Client.App.Configuration;

[GameService]
public sealed class ConfigurationService : BaseService, IConfigurationService
{
    public ConfigurationModel? Configurations { get; private set; }

    public PurchaseItem? FirstZtPurchaseItem => Configurations?.BuyInfo?.zt?.FirstOrDefault();

    /// <summary>
    /// Null passes as well as "1", so reminders are allowed before any settings exist; "0" gives
    /// false.
    /// </summary>
    public bool IsLocalNotification => Configurations?.LocalNotification is null or "1";

    private IPersistenceService Store => field ??= GetService<IPersistenceService>();

    public void SetCheckConfigurationResponse(ConfigurationModel? currentConfigurationModel)
    {
        // Reloading comes first because a reply may hold only changes; merging into an empty model
        // would lose the rest.
        Configurations = GetStoredConfigurations();
        if (currentConfigurationModel is not null)
        {
            UpdateConfigurations(Configurations ??= new(), currentConfigurationModel);
            Store.SaveData(PersistenceKeys.Configuration.CONFIGURATION, Configurations);
        }

        // Runs for a null reply too, so stored rooms still reach the room service.
        if (Configurations is not null) GetService<IRoomService>().Rooms = Configurations.RoomList;
    }

    public void UpdateConfigurations<T>(T target, T source) where T : class
    {
        foreach (var property in typeof(T).GetProperties())
        {
            // A null in the source means unchanged, so a property cannot be cleared this way.
            // Public fields are not visited, which is why a nested model such as BuyInfo is
            // replaced whole.
            if (property is { CanRead: true, CanWrite: true } && property.GetValue(source) is { } value)
                property.SetValue(target, value);
        }
    }

    public ConfigurationModel? GetStoredConfigurations() =>
        Store.GetObject<ConfigurationModel>(PersistenceKeys.Configuration.CONFIGURATION);
}
