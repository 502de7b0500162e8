namespace Tavrolin.Client.Account.Migration;

/// <summary>Remembers whether this run took over from the previous app.</summary>
public interface IMigrationService : IService
{
    bool IsClearedLocalNotifications { get; set; }
}

[GameService]
public sealed class MigrationService : BaseService, IMigrationService
{
    public bool IsClearedLocalNotifications { get; set; }
}
