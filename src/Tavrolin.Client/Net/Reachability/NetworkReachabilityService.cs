using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Boot;

namespace Tavrolin.Client.Net.Reachability;

/// <inheritdoc cref="INetworkReachabilityService"/>
[GameService(isSceneComponent: true)]
public sealed class NetworkReachabilityService : MonoBaseService, INetworkReachabilityService
{
    private NetworkReachabilityMediator? _view;

    // The web login shows the panel in the same way as the socket does, but is tried again differently.
    private bool _socketIsAboutToShow;

    public bool IsShowNetworkReachabilityError { get; private set; }

    public bool IsInternetConnection => Stage.Device.IsNetworkReachable;

    public void InstantiateNetworkReachabilityMediator() =>
        _view ??= Stage.Resources.Instantiate(AppConstants.PrefabPath.networkReachability, Node)
            .Get<NetworkReachabilityMediator>();

    public void Show(bool isReconnect)
    {
        IsShowNetworkReachabilityError = true;
        _view?.DisconnectDetect(isReconnect, raisedBySocket: _socketIsAboutToShow);
        _socketIsAboutToShow = false;
        Fire(EventNames.Loading.HIDE_LOADING);
    }

    public void ChangedParent()
    {
        if (!GetService<IWsLoginService>().GetIsBanned())
        {
            Stage.Scenes.Keep(Node);
        }
        else if (Stage.Scenes.FindByTag(BootScene.ApplicationCanvasTag) is { } canvas)
        {
            canvas.Add(Node);
            Node.SiblingIndex = 0;
        }
    }

    public void Hide()
    {
        IsShowNetworkReachabilityError = false;
        _view?.ConnectDetect();
    }

    protected override void Initialized()
    {
        Subscribe(CommandType.LOGIN.GetResponseEventName(), OnConnected);
        Subscribe(CommandType.DISCONNECTED.GetResponseEventName(), () => _socketIsAboutToShow = true);
        Subscribe(EventNames.SocketNetwork.Connection.ERROR_ON_CONNECT, OnError);
    }

    private void OnConnected() => Hide();

    private void OnError()
    {
        _socketIsAboutToShow = true;
        Show(isReconnect: false);
    }
}

/// <summary>The start-up step that creates the connection-lost panel.</summary>
public sealed class InstantiateNetworkReachabilityCommand : InstantCommand
{
    protected override void Run() => GetService<INetworkReachabilityService>().InstantiateNetworkReachabilityMediator();
}
