namespace Tavrolin.Client.Net.KeepAlive;

/// <inheritdoc cref="IPingService"/>
[GameService]
public sealed class PingService : BaseService, IPingService
{
    private KeepAliveHandler _keepAliveHandler = null!;

    public void ReceivingPongData() => _keepAliveHandler.Received();

    public void StartKeepAliveHandler() => _keepAliveHandler.Start();

    protected override void Initialized()
    {
        var socket = GetService<ICoSocketService>();
        _keepAliveHandler = new(
            GetService<IAsyncService>(), socket, tickSeconds: 1, sendInterval: TimeSpan.FromSeconds(4), timeout: TimeSpan.FromSeconds(5));
        _keepAliveHandler.OnTimeout += () =>
        {
            Debug.Log("[SOCKET_DEBUG] KeepAliveHandlerOnTimeout at PingService");
            socket.NeedsReconnect();
        };
        Subscribe(EventNames.SocketNetwork.Connection.DISCONNECT, _keepAliveHandler.Stop);
    }
}

[COResponseBindEvent(CommandType.PING)]
internal sealed class PingResponseCommand : BaseCommand
{
    public override void Execute(IEvent? e = null) => GetService<IPingService>().ReceivingPongData();
}
