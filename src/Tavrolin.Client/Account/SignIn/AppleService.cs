using Tavrolin.Client.Account.Login;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.Account.SignIn;

[GameService]
public sealed class AppleService : BaseService, IAppleService
{
    private readonly Device _device = Stage.Current.Device;
    private PlatformUser? _user;

    public string? AppleUserId => _user?.UserId;

    public string AppleDisplayName => Store.GetString(PersistenceKeys.Login.APPLE_DISPLAY_NAME);

    public string? AppleEmail => _user?.Email;

    public string? AppleIdToken => _user?.IdToken;

    private IPersistenceService Store => field ??= GetService<IPersistenceService>();

    private IPlatformSignIn? Sdk => GetService<IApplicationService>().IsIPhone ? _device.Get<IPlatformSignIn>() : null;

    public bool IsUseAppleLogin() => false;

    public void Login()
    {
        if (Sdk is { } sdk)
            sdk.SignIn(OnSignIn);
        else
            Fail("OnLoginApple Errors occurred: this device has no such sign-in");
    }

    public void CheckLoginAuthorized()
    {
        var userId = Store.GetString(PersistenceKeys.Login.APPLE_USER_IDENTIFIER);
        if (userId.Length > 0 && Sdk is { } sdk)
            sdk.GetCredentialState(userId, OnCredentialState);
        else
            Fail("OnLoginApple userId is NULL: ");
    }

    private void OnSignIn(PlatformSignInResult answer)
    {
        if (!string.IsNullOrEmpty(answer.Error))
        {
            Fail("OnLoginApple Errors occurred: " + answer.Error);
        }
        else if (!string.IsNullOrEmpty(answer.User.Error))
        {
            Fail("OnLoginApple Errors UserInfo occurred: " + answer.User.Error);
        }
        else
        {
            _user = answer.User;
            if (!string.IsNullOrEmpty(_user.DisplayName))
                Store.SaveData(PersistenceKeys.Login.APPLE_DISPLAY_NAME, _user.DisplayName.GetShortName());
            Store.SaveData(PersistenceKeys.Login.APPLE_USER_IDENTIFIER, _user.UserId ?? "");
            CheckLoginAuthorized();
        }
    }

    private void OnCredentialState(CredentialResult answer)
    {
        if (!string.IsNullOrEmpty(answer.Error))
        {
            Fail("OnCredentialState OnLoginApple Errors occurred: " + answer.Error);
        }
        else if (answer.State == CredentialState.Authorized)
        {
            LogError("AppleService OnCredentialState credentialState: " + answer.State);
            Fire(EventNames.Login.APPLE_LOGIN_SUCCESS);
        }
        else
        {
            Fail("OnCredentialState credentialState: " + answer.State);
        }
    }

    private void Fail(string reason)
    {
        LogError("AppleService " + reason);
        Fire(EventNames.Login.APPLE_LOGIN_ERROR, new LoginErrorEvent { ErrorText = "Apple'a bağlanırken bir sorun oluştu." });
    }
}
