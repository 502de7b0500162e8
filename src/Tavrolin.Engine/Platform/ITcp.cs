namespace Tavrolin.Engine.Platform;

public interface ITcp
{
    /// <summary>Blocks until the connection stands, with Nagle's algorithm off. Disposing the stream closes it.</summary>
    /// <exception cref="TimeoutException">Nobody answered in time.</exception>
    /// <exception cref="System.Net.Sockets.SocketException">The host is unknown or refuses.</exception>
    Stream Connect(string host, int port, TimeSpan timeout);
}
