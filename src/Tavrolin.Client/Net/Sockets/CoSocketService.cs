using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Net.Connection;
using Tavrolin.Client.Net.Frames;
using Tavrolin.Client.Net.Reachability;

namespace Tavrolin.Client.Net.Sockets;

/// <inheritdoc cref="ICoSocketService"/>
[GameService]
public sealed class CoSocketService : BaseService, ICoSocketService
{
    private IWsLoginService? _wsLoginService;
    private ISocketConnectionService? _socketConnection;
    private IApplicationService? _applicationService;

    public bool IsConnected => Connection.IsConnected;

    public ServerType ServerType { get; set; } = ServerType.NONE;

    private ISocketConnectionService Connection => _socketConnection ??= GetService<ISocketConnectionService>();

    private IWsLoginService Login => _wsLoginService ??= GetService<IWsLoginService>();

    private IApplicationService Application => _applicationService ??= GetService<IApplicationService>();

    public void ConnectToActiveLobby()
    {
        Debug.Log(nameof(ConnectToActiveLobby));
        ConnectToLobby(ServerType);
    }

    public void ConnectToLobby(ServerType serverType)
    {
        Debug.Log($"[SOCKET_DEBUG] ConnectToLobby: {serverType}");
        ServerType = serverType;
        if (Login.GetLobby() is not { } lobby)
            return;

        if (!Application.IsAppBootstrap)
            Fire(EventNames.Loading.SHOW_LOADING);
        Connection.Connect(lobby);
    }

    public void ChangeUserServerToLobby(ServerType serverType)
    {
        ServerType = serverType;

        // Until the answer, a table entered from the old screen would be taken for one of the new server's.
        Fire(EventNames.Loading.SHOW_LOADING);
        Fire(
            CommandType.CHANGE_USER_SERVER_TYPE.GetRequestEventName(),
            new ChangeUserServerTypeRequestModel { type = serverType });
    }

    public void Disconnect()
    {
        Application.IsSendAwake = false;
        Connection.Disconnect();
    }

    public void NeedsReconnect() => Connection.NeedsReconnect();

    public void SendEvent(CommandType commandType, ICustomEventData? data = null)
    {
        // Going to the background is no request of the player's, and away from the server there is nothing to suspend.
        if (Login.GetIsBanned() && commandType is not (CommandType.PING or CommandType.LOGIN)
            && (IsConnected || commandType is not CommandType.SUSPEND_AWAKE))
        {
            LogInAgain();
        }
        else if (!IsConnected)
        {
            Fire(EventNames.Loading.HIDE_LOADING);
        }
        else
        {
            var json = data is null ? "" : Json.Serialize(data);
            LogInfo($"[SOCKET_DEBUG] Request Command: {commandType} ({(int)commandType}) Data: {Secrets.Mask(json)}");
            Connection.Send(new Request(commandType, json));
        }
    }

    public void SetIsTestLobby(bool isTestLobby) =>
        GetService<IPersistenceService>().SaveData(PersistenceKeys.Server.ACTIVE_TEST_LOBBY, isTestLobby);

    public bool GetIsTestLobby() => false;

    protected override void Initialized() => Connection.OnReconnectingStateChanged += OnReconnectingStateChanged;

    private void OnReconnectingStateChanged(bool isReconnecting)
    {
        var panel = GetService<INetworkReachabilityService>();
        if (isReconnecting)
        {
            panel.Show(isReconnect: true);
            return;
        }

        Fire(EventNames.Loading.HIDE_LOADING);
        panel.Hide();
    }

    /// <summary>
    /// Runs the socket login again, which clears the mark if the ban is over. A server that refused the login may have sent
    /// the player away since; the connection-lost panel stays shut during a ban, so nothing else would ever connect again.
    /// A new connection logs in by itself.
    /// </summary>
    private void LogInAgain()
    {
        if (IsConnected)
            Fire(EventNames.SocketNetwork.Connection.CONNECTED);
        else
            ConnectToActiveLobby();
    }
}
