namespace Tavrolin.Client.Sdks;

/// <summary>The sign-in that an iPhone offers; other devices have none. It answers on the game's thread.</summary>
public interface IPlatformSignIn
{
    void SignIn(Action<PlatformSignInResult> answered);

    void GetCredentialState(string userId, Action<CredentialResult> answered);
}

public sealed class PlatformUser
{
    public string? UserId { get; init; }
    public string? Email { get; init; }

    /// <summary>The platform tells it at the first sign-in only.</summary>
    public string? DisplayName { get; init; }

    public string? IdToken { get; init; }
    public string? Error { get; init; }
}

public enum CredentialState { Revoked, Authorized, NotFound }

public sealed record PlatformSignInResult(PlatformUser User, string? Error = null);

public sealed record CredentialResult(CredentialState State, string? Error = null);
