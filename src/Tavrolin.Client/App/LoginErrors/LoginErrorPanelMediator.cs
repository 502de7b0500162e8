/*
 * Shows one of two views when a login fails: a popup with another try, or the maintenance notice.
 * Login events open them and a successful login hides both. The last error is kept in _error,
 * because the button handlers need its type for tracking and for the login screen. Trying again
 * and going to the login screen are only fired as events here.
 */
using Tavrolin.Client.Account.Login;

namespace Tavrolin.Client.App.LoginErrors;

/// <summary>Says that a login has failed and offers another try, or that the servers are under maintenance.</summary>
public sealed class LoginErrorPanelMediator : BaseMediator
{
    private const string MaintenanceNotice =
        "Şu anda sunucularımızda bakım çalışması yapılmaktadır, en kısa sürede tamamlanacaktır.";

    public required Node panel;
    public required Label descriptionText;
    public required Button tryAgainButton;
    public required Button closeButton;
    public required Node maintaince;
    public required Label maintainceText;

    /// <summary>
    /// Outlives the hiding of the panel; null before the first error, or after an event that
    /// carried none.
    /// </summary>
    private LoginErrorEvent? _error;

    private IGameScreenService Screens => field ??= GetService<IGameScreenService>();

    protected override void OnCreated()
    {
        Subscribe<LoginErrorEvent?>(EventNames.Login.LOGIN_ERROR, OnLoginError);
        Subscribe(EventNames.Login.LOGGED_IN, OnLoginSuccess);
        Subscribe<LoginErrorEvent?>(EventNames.Login.LOGIN_ERROR_MAINTAINCE, OnLoginErrorMaintaince);
        tryAgainButton.Clicked += OnTryAgain;
        closeButton.Clicked += OnClose;
    }

    /// <summary>
    /// Both views start hidden at each activation, until an event opens one.
    /// </summary>
    protected override void OnActivated() => Hide();

    private void Hide() => panel.Active = maintaince.Active = false;

    private void OnLoginSuccess() => Hide();

    private void OnLoginError(LoginErrorEvent? error)
    {
        // Stored before the null check, so an event without an error also clears the previous one,
        // though it leaves the views as they are.
        _error = error;
        if (error is null) return;
        descriptionText.Text = error.ErrorText;
        Track.Screen("Login Error Popup", Screens.GetActiveScreenString());
        panel.Active = true;
    }

    private void OnLoginErrorMaintaince(LoginErrorEvent? error)
    {
        _error = error;
        if (error is null) return;
        // Only an empty text gives way to the built-in notice; a text from the event is shown as
        // it came.
        maintainceText.Text = error.ErrorText is "" ? MaintenanceNotice : error.ErrorText;
        maintaince.Active = true;
        // A waiting panel that the login attempt left open would otherwise stay up along with the
        // notice.
        Fire(EventNames.Loading.HIDE_LOADING);
    }

    private void OnTryAgain()
    {
        ReportClick("TryAgain");
        Hide();
        Fire(EventNames.Login.SERVICE_ERROR_TRY_AGAIN_LOGIN);
    }

    private void OnClose()
    {
        ReportClick("Close");
        // Closes the popup alone; the maintenance view is left as it is, unlike in Hide.
        panel.Active = false;
        // The login screen is already there, so closing the popup is enough.
        if (Screens.GetActiveScreen() == ScreenName.Login) return;

        Fire(EventNames.Screen.OPEN_LOGIN_SCREEN, new LoginParam
        {
            FromOpen = Screens.GetActiveScreenString(),
            LoginType = _error?.LoginType ?? LoginType.None,
            IsAfterError = true,
        });
    }

    private void ReportClick(string action)
    {
        // With no stored error there is no type to report, so the click goes untracked.
        if (_error is not null)
            Track.Event(AnalyticsEvent.LOGIN_ERROR_POPUP_CLICK, $"{_error.LoginType}", $"{_error.LoginErrorType}", action);
    }
}
