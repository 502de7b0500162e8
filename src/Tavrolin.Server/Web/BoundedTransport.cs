using System.Net;
using Microsoft.AspNetCore.Connections;
using Tavrolin.Server.Sockets;

namespace Tavrolin.Server.Web;

/// <summary>
/// The HTTPS port's listener, which holds so many connections at most: beyond them a newcomer is closed as it is accepted,
/// before the next one is. The web host's own limit closes it later, on a thread of the pool, and a flood outruns that on a
/// busy machine until the process has no descriptor left to start a thread with, which the runtime does not survive.
/// </summary>
/// <param name="transport">Listens and accepts.</param>
/// <param name="mostConnections">The connections that it holds at once, asked as it binds.</param>
/// <param name="report">Hears once a spell that the port is full, for the log.</param>
internal sealed class BoundedTransport(
    IConnectionListenerFactory transport, Func<int> mostConnections, Action<Exception> report) : IConnectionListenerFactory
{
    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new Listener(await transport.BindAsync(endpoint, cancellationToken), mostConnections(), report);

    private sealed class Listener(IConnectionListener listener, int most, Action<Exception> report) : IConnectionListener
    {
        private int _held;
        private int _isFull;

        public EndPoint EndPoint => listener.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            while (await listener.AcceptAsync(cancellationToken) is { } connection)
            {
                if (Interlocked.Increment(ref _held) <= most)
                {
                    _isFull = 0;
                    // Counted until its reading ends, which follows its close, an abort or the host's stop.
                    connection.ConnectionClosed.Register(() => Interlocked.Decrement(ref _held));
                    return connection;
                }

                Interlocked.Decrement(ref _held);
                if (Interlocked.Exchange(ref _isFull, 1) == 0)
                    report(new DescriptorShortageException(
                        $"The HTTPS port holds {most} connections, as many as the process's descriptors allow; newcomers are "
                        + "closed until some leave."));
                // The abort lets the socket go at once; what is left of the connection goes before the next is taken.
                connection.Abort();
                await connection.DisposeAsync();
            }

            return null;
        }

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default) => listener.UnbindAsync(cancellationToken);

        public ValueTask DisposeAsync() => listener.DisposeAsync();
    }
}
