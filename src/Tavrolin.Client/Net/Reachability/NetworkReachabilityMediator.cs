using Tavrolin.Client.Account.Deletion;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Lobby.AutoPopups;

namespace Tavrolin.Client.Net.Reachability;

/// <summary>The connection-lost panel. What its button does depends on the screen behind it.</summary>
public sealed class NetworkReachabilityMediator : BaseMediator
{
    private const string TryAgain = ApplicationText.Alert.Button.tryAgain;
    private const string BackToMenu = "Anasayfaya Dön";

    public required Node networkPanel;
    public required Node wifiIcon;
    public required Label descriptionText;
    public required Button tryAgainButton;
    public required Label tryAgainText;
    public required Node connectingButton;

    private bool _raisedBySocket;

    private ISingleScreenService Screens => GetService<ISingleScreenService>();

    private bool IsAppBootstrap => GetService<IApplicationService>().IsAppBootstrap;

    /// <summary>The screen that a player at a table goes back to; none elsewhere.</summary>
    private ScreenName? ScreenBehindTable => Screens.GetActiveScreen()?.Name switch
    {
        nameof(ScreenName.Game) => ScreenName.Menu,
        nameof(ScreenName.GameTournament) => ScreenName.Tournament,
        _ => null,
    };

    public void DisconnectDetect(bool isReconnect, bool raisedBySocket)
    {
        // A ban has an alert of its own.
        if (GetService<IWsLoginService>().GetIsBanned())
            return;

        _raisedBySocket = raisedBySocket;
        ShowConnecting(isReconnect);
        descriptionText.Text = ApplicationText.Network.lose;
        tryAgainText.Text = ScreenBehindTable is null ? TryAgain : BackToMenu;
        networkPanel.Active = wifiIcon.Active = true;

        Track.Screen("Network Connection Popup", GetService<IGameScreenService>().GetActiveScreenString());
        GetService<IAutoMainPopupService>().RemoveAllItem(true);
        LogInfo("NetworkReachabilityMediator DisconnectDetect");
        Fire(EventNames.Popup.ClOSE_MARKET_POPUP);
    }

    public void ConnectDetect()
    {
        networkPanel.Active = false;
        GetService<IAutoMainPopupService>().CheckRecall();
        if (!IsAppBootstrap)
            Fire(EventNames.Loading.HIDE_LOADING);
    }

    protected override void OnCreated() => tryAgainButton.Clicked += ConnectionStart;

    private void ConnectionStart()
    {
        if (ScreenBehindTable is { } screen)
        {
            Fire(EventNames.Loading.HIDE_LOADING);
            Screens.OpenScreen($"{screen}", closePopup: false);
            tryAgainText.Text = TryAgain;
        }
        else if (IsAppBootstrap && !_raisedBySocket)
        {
            HideAndFire(EventNames.Network.NETWORK_LOOSE_TRY_AGAIN_LOGIN);
        }
        else if (!IsAppBootstrap && GetService<IAccountManageService>().IsWillBeDeleteAccount)
        {
            HideAndFire(EventNames.Network.NETWORK_LOOSE_TRY_AGAIN_USER_STATE);
        }
        else
        {
            Debug.Log("NetworkReachabilityMediator Reconnect");
            Debug.Log("[SOCKET_DEBUG] ConnectionStart at NetworkReachabilityMediator");
            ShowConnecting(true);
            GetService<ICoSocketService>().ConnectToActiveLobby();
        }
    }

    private void HideAndFire(string eventName)
    {
        networkPanel.Active = false;
        Fire(eventName);
    }

    private void ShowConnecting(bool isConnecting)
    {
        tryAgainButton.Active = !isConnecting;
        connectingButton.Active = isConnecting;
    }
}
