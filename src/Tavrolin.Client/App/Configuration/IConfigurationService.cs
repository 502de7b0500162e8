namespace Tavrolin.Client.App.Configuration;

/// <summary>Keeps the server-side settings, merging each login's into the stored copy.</summary>
public interface IConfigurationService : IService
{
    /// <summary>None until the first login.</summary>
    ConfigurationModel? Configurations { get; }

    PurchaseItem? FirstZtPurchaseItem { get; }

    /// <summary>Reminders are allowed unless the server says otherwise.</summary>
    bool IsLocalNotification { get; }

    /// <summary>Takes in the configuration of a login reply.</summary>
    void SetCheckConfigurationResponse(ConfigurationModel? currentConfigurationModel);

    /// <summary>Copies every property that the source has a value for, whole, onto the target.</summary>
    void UpdateConfigurations<T>(T target, T source) where T : class;

    ConfigurationModel? GetStoredConfigurations();
}
