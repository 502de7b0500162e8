namespace Tavrolin.Client.Account.SignIn;

/// <summary>The iPhone's sign-in. Both operations end in "loginAppleSuccess" or "loginAppleError".</summary>
public interface IAppleService : IService
{
    string? AppleUserId { get; }

    /// <summary>The stored short name, or the empty text.</summary>
    string AppleDisplayName { get; }

    string? AppleEmail { get; }

    string? AppleIdToken { get; }

    /// <summary>Whether the game offers this sign-in; it is switched off.</summary>
    bool IsUseAppleLogin();

    /// <summary>Asks the platform whether the stored user is still authorised.</summary>
    void CheckLoginAuthorized();

    void Login();
}
