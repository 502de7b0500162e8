namespace Tavrolin.Client.Net.KeepAlive;

/// <summary>Asks for a reconnect when the game server stops answering pings.</summary>
public interface IPingService : IService
{
    void ReceivingPongData();

    /// <summary>Watches the connection until it is lost; every socket login starts the watch again.</summary>
    void StartKeepAliveHandler();
}
