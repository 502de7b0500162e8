using System.Net;
using System.Net.Sockets;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Testing;

namespace Tavrolin.Server.Sockets;

/// <summary>The game server's listening socket and the connections that came through it.</summary>
public sealed class GamePort
{
    /// <summary>The most connections at once that have not proved their accounts; newcomers beyond are closed at once.</summary>
    internal const int MostStrangers = 256;

    /// <summary>How long accepting rests after it failed for want of descriptors or memory.</summary>
    internal static readonly TimeSpan AcceptPause = TimeSpan.FromSeconds(1);

    private readonly Dictionary<int, Connection> _byClientPort = [];

    // A finished connection leaves only its traffic, for tests to read: its socket's state would add up over the hours.
    private readonly Dictionary<int, Traffic> _finished = [];
    private readonly GameLoop _loop;
    private readonly CommandRouter _commands;
    private readonly SessionRegistry _sessions;
    private readonly Interference _interference;
    private Socket? _socket;
    private bool _isOpen;
    private bool _isShort;

    internal GamePort(GameLoop loop, CommandRouter commands, SessionRegistry sessions, Interference interference, int number)
    {
        _loop = loop;
        _commands = commands;
        _sessions = sessions;
        _interference = interference;
        Number = number;
    }

    public int Number { get; private set; }

    internal List<Connection> OpenConnections => [.. _byClientPort.Values.Where(connection => !connection.Traffic.IsClosed)];

    private int Strangers =>
        _byClientPort.Values.Count(connection => connection is { IsIdentified: false, Traffic.IsClosed: false });

    /// <summary>How far the server got with the latest connection from that port, open or closed.</summary>
    internal Traffic? TrafficOf(int clientPort) =>
        _byClientPort.TryGetValue(clientPort, out var connection) ? connection.Traffic
        : _finished.TryGetValue(clientPort, out var traffic) ? traffic : null;

    internal void Open()
    {
        if (_isOpen)
            return;
        var listener = _socket ?? Bind();
        listener.Listen();
        _isOpen = true;
        ThreadPool.UnsafeQueueUserWorkItem(socket => _ = AcceptAsync(socket), listener, preferLocal: false);
    }

    /// <summary>Drops everyone and refuses newcomers. The port stays bound, so that nobody else takes it meanwhile.</summary>
    internal void Close()
    {
        Dispose();
        Bind();
    }

    internal void Dispose()
    {
        _isOpen = false;
        _socket?.Dispose();
        _socket = null;
        OpenConnections.ForEach(connection => connection.Close());
    }

    private Socket Bind()
    {
        _socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        _socket.Bind(new IPEndPoint(IPAddress.Loopback, Number));
        Number = ((IPEndPoint)_socket.LocalEndPoint!).Port;
        return _socket;
    }

    private async Task AcceptAsync(Socket listener)
    {
        while (_loop.Peek(() => _socket == listener))
        {
            Socket socket;
            try
            {
                socket = await listener.AcceptAsync();
            }
            catch (SocketException error) when (IsShortage(error.SocketErrorCode))
            {
                await RestAsync(error);
                continue;
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                // Either the port was closed, which ends the loop, or a client gave up while it was queued.
                continue;
            }

            if (_loop.Peek(_interference.FailsAccept))
            {
                var resting = RestAsync(new SocketException((int)SocketError.TooManyOpenSockets));
                socket.Dispose();
                await resting;
                continue;
            }
            _isShort = false;
            Admit(socket, listener);
        }
    }

    private static bool IsShortage(SocketError error) =>
        error is SocketError.TooManyOpenSockets or SocketError.NoBufferSpaceAvailable;

    /// <summary>
    /// Waits a shortage out. Tried again at once, accepting fails at once, again and again, and the garbage of it soon has the
    /// runtime collect, which reads a file of its own: without a descriptor for it, the runtime aborts the process.
    /// </summary>
    private Task RestAsync(SocketException error)
    {
        if (!_isShort)
            _loop.Report(error);
        _isShort = true;
        var rested = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _loop.After(AcceptPause, rested.SetResult);
        return rested.Task;
    }

    private void Admit(Socket socket, Socket listener)
    {
        Connection? admitted = null;
        _loop.Post(() =>
        {
            if (_socket != listener || Strangers >= MostStrangers)
                return;
            admitted = new Connection(socket, _loop, _sessions.End);
            _byClientPort[admitted.ClientPort] = admitted;
            _finished.Remove(admitted.ClientPort);
            if (!_interference.KeepsStrangers)
                admitted.AwaitLogin();
        });
        if (admitted is { } connection)
            _ = Task.Run(() => ServeAsync(connection));
        else
            socket.Dispose();
    }

    private async Task ServeAsync(Connection connection)
    {
        try
        {
            await connection.ServeAsync(_commands.Receive);
        }
        finally
        {
            _loop.Post(() => Forget(connection));
        }
    }

    private void Forget(Connection connection)
    {
        if (_byClientPort.GetValueOrDefault(connection.ClientPort) != connection)
            return;
        _byClientPort.Remove(connection.ClientPort);
        _finished[connection.ClientPort] = connection.Traffic;
    }
}
