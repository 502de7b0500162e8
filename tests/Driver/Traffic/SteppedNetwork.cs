using System.Collections.Concurrent;
using System.Net.Sockets;
using Tavrolin.Engine.Platform;
using Tavrolin.Server.Testing;

namespace Tavrolin.Driver.Traffic;

/// <summary>
/// Real HTTPS and TCP to one server, in step with the frames. What the games send during a frame goes out after it, one
/// piece at a time, and all that it causes has arrived before the next; so a run is the same however busy the machine is.
/// </summary>
internal sealed class SteppedNetwork(ServerControls server) : ITcp
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly ConcurrentQueue<SteppedCall> _unsent = [];
    private readonly List<SteppedCall> _calls = [];
    private readonly List<SteppedLink> _links = [];

    // Tests block pool threads while they wait, and the pool is slow to add more by itself.
    static SteppedNetwork() => ThreadPool.SetMinThreads(Environment.ProcessorCount * 4 + 16, Environment.ProcessorCount);

    public IHttp Carry(HttpTransport transport) => new Http(transport, _unsent);

    public Stream Connect(string host, int port, TimeSpan timeout)
    {
        if (!Stage.Current.Device.IsNetworkReachable) throw new SocketException((int)SocketError.NetworkUnreachable);
        var link = new SteppedLink((NetworkStream)new TcpTransport().Connect(host, port, Patience), server, Wake);
        _links.Add(link);
        WaitUntilQuiet();
        return link;
    }

    public void Settle()
    {
        do WaitUntilQuiet();
        while (SendNext());

        _links.RemoveAll(link => link.IsEnded);
        _calls.RemoveAll(call => call.TryFinish());
    }

    private bool SendNext()
    {
        if (_links.Exists(link => link.Deliver())) return true;
        if (!_unsent.TryDequeue(out var call)) return false;
        call.Start(Wake);
        _calls.Add(call);
        return true;
    }

    private void WaitUntilQuiet()
    {
        if (!IsQuiet() && !server.WaitUntil(IsQuiet, Patience))
            throw new TimeoutException("The traffic in flight never arrived.");
    }

    private bool IsQuiet() =>
        _links.TrueForAll(link => link.IsQuiet)
        && _calls.TrueForAll(call => call.IsOver || !call.IsDoomed)
        && _calls.Count(call => !call.IsOver) == server.HeldWebCalls;

    /// <summary>
    /// The wait looks again after each of the server's turns, so progress on a client's side takes an empty one.
    /// </summary>
    private void Wake()
    {
        try
        {
            server.Run(_ => { });
        }
        catch (ObjectDisposedException)
        {
            // The journey is over and nobody waits.
        }
    }

    private sealed class Http(HttpTransport transport, ConcurrentQueue<SteppedCall> unsent) : IHttp
    {
        public void Send(HttpCall call, Action<HttpResult> done) => unsent.Enqueue(new(transport, Stage.Current, call, done));
    }
}
