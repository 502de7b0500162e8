namespace Tavrolin.Client.Account.SocketLogin;

/// <summary>
/// The login chain's step that waits, through any number of reconnects, for the game server's welcome or its ban.
/// </summary>
public sealed class ConnectToGenericSocketServerCommand : BaseCommand
{
    public override void Execute(IEvent? e = null)
    {
        Subscribe(EventNames.Player.BANNED, Finish);
        Subscribe(CommandType.LOGIN.GetResponseEventName(), Finish);
        Debug.Log("[SOCKET_DEBUG] _socketService.ConnectToLobby");
        GetService<ICoSocketService>().ConnectToLobby(ServerType.GENERIC);
    }

    private void Finish()
    {
        Unsubscribe(EventNames.Player.BANNED, Finish);
        Unsubscribe(CommandType.LOGIN.GetResponseEventName(), Finish);
        Completed();
    }
}
