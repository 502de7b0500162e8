/*
 * Opens a TCP connection by blocking on an asynchronous connect for at most the given time, then
 * hands the socket over to the returned stream.
 */
using System.Net.Sockets;

namespace Tavrolin.Engine.Platform;

/// <summary>TCP over the machine's network.</summary>
public sealed class TcpTransport : ITcp
{
    public Stream Connect(string host, int port, TimeSpan timeout)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            var connecting = socket.ConnectAsync(host, port);
            if (Task.WaitAny([connecting], timeout) < 0)
            {
                // Closing the socket fails the attempt, which nobody is waiting for any more.
                connecting.ContinueWith(attempt => attempt.Exception, TaskScheduler.Default);
                throw new TimeoutException($"Failed to connect within {timeout.TotalSeconds} seconds.");
            }

            // The wait only reports that the attempt ended; this rethrows its failure as the
            // original SocketException, not wrapped in an AggregateException.
            connecting.GetAwaiter().GetResult();
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            // Until the stream owns the socket, every failure must close it here.
            socket.Dispose();
            throw;
        }
    }
}
