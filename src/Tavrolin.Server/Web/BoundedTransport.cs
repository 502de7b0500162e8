using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Sockets;

namespace Tavrolin.Server.Web;

/// <summary>
/// The HTTPS port's listener, which holds so many connections at most: beyond them a newcomer is closed as it is accepted,
/// before the next one is. The web host's own limit closes it later, on a thread of the pool, and a flood outruns that on a
/// busy machine until the process has no descriptor left to start a thread with, which the runtime does not survive.
/// </summary>
/// <param name="transport">Listens and accepts.</param>
/// <param name="mostConnections">The connections that it holds at once, asked as it binds.</param>
/// <param name="cap">What it holds where descriptors are ample, so that the log blames the right one of the two.</param>
/// <param name="report">Hears once a spell that the port is full, and that it has room again, for the log.</param>
internal sealed class BoundedTransport(
    IConnectionListenerFactory transport, Func<int> mostConnections, int cap, TimeProvider clock, Action<Exception> report)
    : IConnectionListenerFactory
{
    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new Listener(await transport.BindAsync(endpoint, cancellationToken), mostConnections(), cap, clock, report);

    private sealed class Listener(IConnectionListener listener, int most, int cap, TimeProvider clock, Action<Exception> report)
        : IConnectionListener
    {
        private readonly FullSpell _spell = new(clock);
        private int _held;

        public EndPoint EndPoint => listener.EndPoint;

        // The web host awaits one accept at a time, so the spell is only ever told of one newcomer at once.
        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            while (await listener.AcceptAsync(cancellationToken) is { } connection)
            {
                if (Interlocked.Increment(ref _held) <= most)
                {
                    if (_spell.LetIn() is { } turnedAway)
                        Tell(FullSpell.Ended("HTTPS", turnedAway));
                    return new Counted(connection, () => Interlocked.Decrement(ref _held));
                }

                Interlocked.Decrement(ref _held);
                if (_spell.TurnedAway())
                    Tell(most < cap
                        ? $"The HTTPS port holds {most} connections, as many as the process's descriptors allow; newcomers are "
                            + "closed until some leave."
                        : $"The HTTPS port holds {most} connections, the most that it takes at once; newcomers are closed "
                            + "until some leave.");
                // The abort lets the socket go at once; what is left of the connection goes before the next is taken.
                connection.Abort();
                await connection.DisposeAsync();
            }

            return null;
        }

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default) => listener.UnbindAsync(cancellationToken);

        public ValueTask DisposeAsync() => listener.DisposeAsync();

        // Not the accept's exception, and never one of the log's: the web host stops accepting for good at the first that
        // reaches it.
        private void Tell(string line)
        {
            try
            {
                report(new DescriptorShortageException(line));
            }
            catch (Exception)
            {
                // The line is lost, and the port goes on.
            }
        }
    }

    /// <summary>
    /// A connection that is counted until the web host has disposed of it, which is when its socket has been let go. Its
    /// reading ends as the peer leaves, but the socket goes only once the TLS and HTTP layers have finished with it, on later
    /// turns of the thread pool, which a flood of short connections on a busy machine keeps waiting.
    /// </summary>
    private sealed class Counted(ConnectionContext connection, Action release) : ConnectionContext
    {
        private int _released;

        public override string ConnectionId
        {
            get => connection.ConnectionId;
            set => connection.ConnectionId = value;
        }

        public override IFeatureCollection Features => connection.Features;

        public override IDictionary<object, object?> Items
        {
            get => connection.Items;
            set => connection.Items = value;
        }

        public override IDuplexPipe Transport
        {
            get => connection.Transport;
            set => connection.Transport = value;
        }

        public override CancellationToken ConnectionClosed
        {
            get => connection.ConnectionClosed;
            set => connection.ConnectionClosed = value;
        }

        public override EndPoint? LocalEndPoint
        {
            get => connection.LocalEndPoint;
            set => connection.LocalEndPoint = value;
        }

        public override EndPoint? RemoteEndPoint
        {
            get => connection.RemoteEndPoint;
            set => connection.RemoteEndPoint = value;
        }

        public override void Abort() => connection.Abort();

        public override void Abort(ConnectionAbortedException abortReason) => connection.Abort(abortReason);

        public override async ValueTask DisposeAsync()
        {
            try
            {
                await connection.DisposeAsync();
            }
            finally
            {
                if (Interlocked.Exchange(ref _released, 1) == 0)
                    release();
            }
        }
    }
}
