using System.Net;
using System.Net.Sockets;
using Tavrolin.Server.Hosting;

namespace Tavrolin.Server.Sockets;

/// <summary>The game server's listening socket and the connections that came through it.</summary>
public sealed class GamePort
{
    private readonly Dictionary<int, Connection> _byClientPort = [];
    private readonly GameLoop _loop;
    private readonly CommandRouter _commands;
    private readonly SessionRegistry _sessions;
    private Socket? _socket;
    private bool _isOpen;

    internal GamePort(GameLoop loop, CommandRouter commands, SessionRegistry sessions, int number)
    {
        _loop = loop;
        _commands = commands;
        _sessions = sessions;
        Number = number;
    }

    public int Number { get; private set; }

    internal List<Connection> OpenConnections => [.. _byClientPort.Values.Where(connection => !connection.Traffic.IsClosed)];

    /// <summary>The latest connection from that port, open or closed.</summary>
    internal Connection? From(int clientPort) => _byClientPort.GetValueOrDefault(clientPort);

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
            try
            {
                Admit(await listener.AcceptAsync(), listener);
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                // Either the port was closed, which ends the loop, or a client gave up while it was queued.
            }
        }
    }

    private void Admit(Socket socket, Socket listener)
    {
        var connection = new Connection(socket, _loop, _sessions.End);
        var admitted = _loop.Post(() =>
        {
            _byClientPort[connection.ClientPort] = connection;
            if (_socket != listener)
                connection.Close();
        });
        if (admitted)
            _ = Task.Run(() => connection.ServeAsync(_commands.Receive));
        else
            socket.Dispose();
    }
}
