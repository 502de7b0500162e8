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
        _keepAliveHandler = new(
            GetService<IAsyncService>(), GetService<ICoSocketService>(),
            tickSeconds: 1, sendInterval: TimeSpan.FromSeconds(4), timeout: TimeSpan.FromSeconds(5));
        _keepAliveHandler.OnTimeout += KeepAliveHandlerOnTimeout;
        Subscribe(EventNames.SocketNetwork.Connection.DISCONNECT, OnDisconnected);
    }

    private void KeepAliveHandlerOnTimeout()
    {
        Debug.Log("[SOCKET_DEBUG] KeepAliveHandlerOnTimeout at PingService");
        GetService<ICoSocketService>().NeedsReconnect();
    }

    private void OnDisconnected() => _keepAliveHandler.Stop();
}

[COResponseBindEvent(CommandType.PING)]
internal sealed class PingResponseCommand : BaseCommand
{
    public override void Execute(IEvent? e = null) => GetService<IPingService>().ReceivingPongData();
}
