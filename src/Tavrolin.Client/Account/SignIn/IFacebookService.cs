namespace Tavrolin.Client.Account.SignIn;

/// <summary>The social network: its login up to where the web login takes over, its token and its users' pictures.</summary>
public interface IFacebookService : IService
{
    bool IsFacebookLogin { get; }

    /// <summary>Ends in "loginFacebookSuccess" or "loginFacebookError".</summary>
    void Login();

    void LogOut();

    /// <summary>The token is added only while it is usable.</summary>
    string GetProfileImageUrl(string? userId, bool isWithToken);

    /// <summary>"-1" when there is none. A token in its last hour is refreshed in the background.</summary>
    string GetAccessToken();
}
