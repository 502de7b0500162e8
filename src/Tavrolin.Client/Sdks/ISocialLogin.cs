namespace Tavrolin.Client.Sdks;

/// <summary>The social network's login SDK. It holds the logged-in user, and answers later, on the game's thread.</summary>
public interface ISocialLogin
{
    /// <summary>Where users' pictures are, with a trailing slash.</summary>
    string GraphAddress { get; }

    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    SocialAccessToken? CurrentToken { get; }

    SocialProfile? CurrentProfile { get; }

    void Initialize(string appId, Action completed);

    void ActivateApp();

    /// <summary>Looks for a login that needs no dialogue.</summary>
    void RetrieveLoginStatus(Action<SocialLoginResult> answered);

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLoginResult> answered);

    void RefreshToken(Action? completed = null);

    /// <summary>A GET on the network's graph, such as "/me?fields=first_name".</summary>
    void Get(string query, Action<SocialGraphResult> answered);

    void LogOut();
}

/// <summary>A class, not a record, so that printing it never shows the token.</summary>
public sealed class SocialAccessToken(string text, string userId, DateTimeOffset expires)
{
    public string Text { get; } = text;
    public string UserId { get; } = userId;
    public DateTimeOffset Expires { get; } = expires;
}

public sealed record SocialProfile(string UserId, string Name, string? Email = null, string? ImageUrl = null);

/// <summary>Without a token and without an error, there simply is no login.</summary>
public sealed record SocialLoginResult(SocialAccessToken? Token = null, string? Error = null, bool IsCancelled = false);

public sealed record SocialGraphResult(IReadOnlyDictionary<string, string> Values, string? Error = null);
