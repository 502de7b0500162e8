/*
 * Steers a login from the stored type to success without sending any request itself. CheckAndLogin
 * fires the event of a login type; a login command answers it with the call, while this command's
 * own listener notes the type for a retry. A forced login starts at once, any other waits for the
 * answer about several accounts. The command stays subscribed through failures and completes only
 * on LOGGED_IN.
 */
using Tavrolin.Client.Account.SignIn;
using static Tavrolin.Client.App.Constants.EventNames.Login;

namespace Tavrolin.Client.Account.Login;

/// <summary>
/// The login chain's second step: logs in as last time or lets the player choose, repeats a login on request, and ends when
/// one has succeeded.
/// </summary>
public sealed class CheckLoginStatusCommand : BaseCommand<LoginParam?>
{
    /// <summary>
    /// Unsubscribe must get the same delegates that were subscribed, so the lambdas from Run are
    /// kept here.
    /// </summary>
    private readonly List<(string Name, Delegate Listener)> _listeners = [];
    private LoginParam? _param;
    private LoginType _willLoginType = LoginType.None;
    private MultipleLoginEvent? _chosenAccount;
    /// <summary>
    /// Set when a login starts and cleared only by success, so a failed login can still be
    /// repeated.
    /// </summary>
    private bool _isCallApi;

    private IPersistenceService Store => field ??= GetService<IPersistenceService>();

    private LoginType StoredType => (LoginType)Store.GetInt(PersistenceKeys.Login.LOGIN_TYPE, (int)LoginType.None);

    private bool IsForced => Store.GetBool(PersistenceKeys.Login.FORCE_LOGIN);

    protected override void Run(LoginParam? param)
    {
        _param = param;
        // The listeners come first: a forced login fires its event at the end of Run, and
        // OnStarted must hear it.
        Listen(LOGGED_IN, _ => OnLoggedIn());
        Listen(RETRY_LOGIN_ERROR, _ => OnGivenUp());
        Listen(EventNames.Network.NETWORK_LOOSE_TRY_AGAIN_LOGIN, _ => TryAgain());
        Listen(SERVICE_ERROR_TRY_AGAIN_LOGIN, _ => TryAgain());
        Listen(GUEST_LOGIN, _ => OnStarted(LoginType.Guest));
        Listen(FACEBOOK_LOGIN, _ => OnStarted(LoginType.Fb));
        Listen(APPLE_LOGIN, _ => OnStarted(LoginType.Apple));
        Listen(MULTIPLE_LOGIN, e => OnMultipleLogin(e as MultipleLoginEvent));
        Listen(NEED_MULTIPLE_LOGIN, _ =>
        {
            // Opening the list logs out, which must not happen in the middle of a forced login.
            if (!_isCallApi) OpenAccountList();
        });
        Listen(NO_NEED_MULTIPLE_LOGIN, _ =>
        {
            // A forced login has already been started by Run.
            if (!IsForced) LogInAsLastTime();
        });

        if (IsForced) LogInAsLastTime();
    }

    private void Listen(string name, Action<IEvent?> listener)
    {
        _listeners.Add((name, listener));
        Subscribe(name, listener);
    }

    private void LogInAsLastTime()
    {
        LogInfo("CheckLoginStatusCommand loginType: " + StoredType);
        CheckAndLogin(StoredType);
    }

    private void CheckAndLogin(LoginType type)
    {
        switch (type)
        {
            case LoginType.Fb:
                Fire(FACEBOOK_LOGIN);
                break;
            case LoginType.Guest:
                Fire(GUEST_LOGIN);
                break;
            // Where Apple's login can't be used, the type falls to the default case and the player
            // chooses on the Login screen.
            case LoginType.Apple when GetService<IAppleService>().IsUseAppleLogin():
                Fire(APPLE_LOGIN);
                break;
            case LoginType.Multiple:
                _willLoginType = LoginType.Multiple;
                // Before a choice the account is null, which makes OnMultipleLogin open the list;
                // a retry sends the chosen account again.
                Fire(MULTIPLE_LOGIN, _chosenAccount);
                break;
            default:
                _willLoginType = LoginType.None;
                Fire(EventNames.Screen.OPEN_LOGIN_SCREEN, _param);
                break;
        }
    }

    private void OnStarted(LoginType type) => (_willLoginType, _isCallApi) = (type, true);

    private void OnMultipleLogin(MultipleLoginEvent? account)
    {
        _chosenAccount = account;
        if (account is null)
            OpenAccountList();
        else
            OnStarted(LoginType.Multiple);
    }

    private void OpenAccountList()
    {
        _param ??= new();
        _param.LoginType = LoginType.Multiple;
        Fire(EventNames.Screen.OPEN_LOGIN_SCREEN, _param);
    }

    private void TryAgain()
    {
        var isChoosing =
            _willLoginType == LoginType.None && GetService<IGameScreenService>().GetActiveScreen() == ScreenName.Login;
        // After a failed guest login this fires GUEST_LOGIN again. A player who is still choosing
        // on the Login screen is left alone.
        if (_isCallApi && !isChoosing) CheckAndLogin(_willLoginType);
    }

    private void OnGivenUp()
    {
        LogError("Error on Login Command.");
        // The listeners stay, so a later login can still complete the chain.
        Fire(LOGIN_ERROR, new LoginErrorEvent { LoginType = StoredType });
    }

    private void OnLoggedIn()
    {
        foreach (var (name, listener) in _listeners)
            Unsubscribe(name, listener);
        _isCallApi = false;
        Completed();
    }
}
