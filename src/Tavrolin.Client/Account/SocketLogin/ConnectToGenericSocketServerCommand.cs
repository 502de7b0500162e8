namespace Tavrolin.Client.Account.SocketLogin;

/// <summary>
/// The login chain's step that waits, through any number of reconnects, for the game server's welcome or its ban.
/// </summary>
public sealed class ConnectToGenericSocketServerCommand : BaseCommand
{
    public override void Execute(IEvent? e = null)
    {
        Subscribe(EventNames.Player.BANNED, OnBannedUser);
        Subscribe(CommandType.LOGIN.GetResponseEventName(), OnConnected);
        Debug.Log("[SOCKET_DEBUG] _socketService.ConnectToLobby");
        GetService<ICoSocketService>().ConnectToLobby(ServerType.GENERIC);
    }

    private void OnBannedUser() => Finish();

    private void OnConnected() => Finish();

    private void Finish()
    {
        Unsubscribe(EventNames.Player.BANNED, OnBannedUser);
        Unsubscribe(CommandType.LOGIN.GetResponseEventName(), OnConnected);
        Completed();
    }
}
