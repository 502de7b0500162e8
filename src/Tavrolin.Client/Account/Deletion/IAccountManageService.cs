namespace Tavrolin.Client.Account.Deletion;

/// <summary>
/// Leads through the deletion of the account and back out of it. Until it is carried out, the account is frozen.
/// </summary>
public interface IAccountManageService : IService
{
    /// <summary>The step after the popup's last page, which sends the request.</summary>
    int LastStep { get; }

    /// <summary>The seconds until the account is deleted; -1 when no deletion is known.</summary>
    int DeleteTime { get; set; }

    bool IsWillBeDeleteAccount { get; }

    /// <summary>Starts at the first page.</summary>
    void InitializeSteps();

    /// <summary>The page that the player has reached; 0 outside a deletion.</summary>
    int GetCurrentStep();
}

public sealed record DeleteAccountStepEvent(int Step) : IEvent;

/// <summary>A frozen account, and the seconds that it has left.</summary>
public sealed record DeletedAccountEvent(string UserId, int Timer) : IEvent, IParam;
