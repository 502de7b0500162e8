using Tavrolin.Client.Account.Login;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.Account.SignIn;

[GameService]
public sealed class FacebookService : BaseService, IFacebookService
{
    private const string FailedText = "Facebook'a bağlanırken bir sorun oluştu.";
    private const string CancelledText = "Facebook girişini iptal ettiniz.";
    private const long RefreshWithinSeconds = 3600;

    private readonly Device _device = Stage.Current.Device;

    public bool IsFacebookLogin => Sdk.IsLoggedIn;

    private ISocialLogin Sdk => _device.Get<ISocialLogin>();

    private IApplicationService App => field ??= GetService<IApplicationService>();

    private bool IsActive => App.IsAndroid || App.IsIPhone || App.IsOSXEditor;

    private bool HasUser => IsActive && Sdk is { IsInitialized: true, IsLoggedIn: true };

    public void Login()
    {
        if (!IsActive) return;
        if (App.IsAndroid) Sdk.RetrieveLoginStatus(OnLoginStatus);
        Sdk.RefreshToken(() =>
        {
            if (!App.IsAndroid) CheckLogin();
            GetService<IWsNetworkService>().PrepareHeader();
        });
    }

    public void LogOut()
    {
        if (HasUser) Sdk.LogOut();
    }

    public string GetProfileImageUrl(string? userId, bool isWithToken)
    {
        var url = $"{Sdk.GraphAddress}{Uri.EscapeDataString(userId ?? "")}/picture?width=120&height=120";
        return isWithToken && HasUser && Sdk.CurrentToken is { Text.Length: > 0 } token
            ? $"{url}&access_token={token.Text}"
            : url;
    }

    public string GetAccessToken()
    {
        if (Sdk.CurrentToken is not { } token) return "-1";
        if (token.Expires.ToUnixTimeSeconds() - _device.Clock.GetUtcNow().ToUnixTimeSeconds() <= RefreshWithinSeconds)
            Sdk.RefreshToken();
        return token.Text;
    }

    public void GetProfileInfo()
    {
        if (IsActive && Sdk.CurrentProfile is { } profile) LogInfo($"FacebookService {profile}");
    }

    public void LogPictureAddress(SocialGraphResult answer) =>
        LogAnswer(answer, "Picture address: " + answer.Values.GetValueOrDefault("url"));

    public void LogResultCount(SocialGraphResult answer) => LogAnswer(answer, "Results: " + answer.Values.Count);

    public void LogPicture(SocialGraphResult answer) => LogAnswer(answer, "Picture received");

    protected override void Initialized()
    {
        if (!IsActive) return;
        var appId = ClientSettings.Current.Sdk.SocialLoginAppId;
        LogInfo("FacebookService Initialized AppId: " + appId);
        if (Sdk.IsInitialized)
            Sdk.ActivateApp();
        else
            Sdk.Initialize(appId, OnSdkStarted);
    }

    private void OnSdkStarted()
    {
        if (!Sdk.IsInitialized)
        {
            Fail("Failed to initialize the SDK");
            return;
        }

        Sdk.ActivateApp();
        if (Sdk.IsLoggedIn) LogInfo("FacebookService logged in with facebook account");
    }

    private void OnLoginStatus(SocialLoginResult status)
    {
        if (!string.IsNullOrEmpty(status.Error))
        {
            Fail("LoginStatusCallback Error: " + status.Error);
        }
        else if (status.Token is null)
        {
            LogInfo("FacebookService LoginStatusCallback Failure: Access Token could not be retrieved");
            CheckLogin();
        }
        else
        {
            LogInfo("FacebookService LoginStatusCallback Success: " + status.Token.UserId);
            AskForPlayer();
        }
    }

    private void CheckLogin()
    {
        LogInfo("FacebookService IsLoggedIn:  " + Sdk.IsLoggedIn);
        Fire(EventNames.Loading.SHOW_LOADING);
        if (Sdk is { CurrentToken: not null, IsLoggedIn: true })
        {
            LogInfo("FacebookService Re-Login");
            AskForPlayer();
        }
        else
        {
            Sdk.LogIn(["public_profile", "user_friends"], OnLoginAnswer);
        }
    }

    private void OnLoginAnswer(SocialLoginResult answer)
    {
        if (!string.IsNullOrEmpty(answer.Error))
        {
            Fail("AuthCallback Error: " + answer.Error);
        }
        else if (Sdk.IsLoggedIn)
        {
            LogInfo("FacebookService logged in");
            AskForPlayer();
        }
        else
        {
            Fail("AuthCallback Login Failed!", answer.IsCancelled ? CancelledText : FailedText);
        }
    }

    private void AskForPlayer() => Sdk.Get("/me?fields=first_name", OnPlayer);

    private void OnPlayer(SocialGraphResult player)
    {
        if (!string.IsNullOrEmpty(player.Error) || !player.Values.TryGetValue("id", out var id))
        {
            Fail("DisplayUserName Error: " + player.Error);
            return;
        }

        LogTrace("FacebookService Welcome Back, " + player.Values.GetValueOrDefault("first_name"));
        LogTrace("FacebookService FacebookId, " + id);
        GetService<IWsLoginService>().SetUserId(id);
        Fire(EventNames.Login.FACEBOOK_LOGIN_SUCCESS);
    }

    private void LogAnswer(SocialGraphResult answer, string received)
    {
        if (string.IsNullOrEmpty(answer.Error))
            LogInfo("FacebookService " + Secrets.Mask(received));
        else
            LogError("FacebookService " + Secrets.Mask(answer.Error));
    }

    private void Fail(string reason, string text = FailedText)
    {
        LogError("FacebookService " + Secrets.Mask(reason));
        Fire(EventNames.Login.FACEBOOK_LOGIN_ERROR, new LoginErrorEvent { ErrorText = text });
    }
}
