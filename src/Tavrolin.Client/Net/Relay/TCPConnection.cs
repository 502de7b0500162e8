using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tavrolin.Client.Net.Relay;

public delegate void EventVoid(TCPConnection connection);

public delegate void EventMessage(byte[] data, TCPConnection connection);

public delegate void EventException(int code, string message, TCPConnection connection);

/// <summary>
/// A TCP client, or one accepted connection, with optional delimiter framing. Callbacks run on pool threads in no set order;
/// without a message callback, messages queue up for <see cref="GetMessage"/>.
/// </summary>
public sealed partial class TCPConnection : IDisposable
{
    private static readonly TimeSpan OpenDelay = TimeSpan.FromMilliseconds(100);

    private readonly TimeProvider _clock = Stage.CurrentOrNone?.Device.Clock ?? TimeProvider.System;
    private readonly Lock _clientLock = new();
    private volatile Socket? _client;
    private volatile Callbacks? _callbacks;
    private ITimer? _timeoutTimer;
    private string _localIP = "";
    private IPEndPoint? _localIPEndpoint;
    private IPEndPoint? _remoteIPEndpoint;
    private char? _eof;

    public TCPConnection(
        string localIP = "", EventVoid? evOpen = null, EventMessage? evMessage = null, EventException? evError = null,
        EventVoid? evClose = null, bool streamIn = false, char eof = '\n') =>
        Setup(localIP, evOpen, evMessage, evError, evClose, streamIn, eof);

    /// <summary>Serves an accepted socket, unframed; the callback says that its peer has left.</summary>
    public TCPConnection(Socket client, EventVoid deleteMeCallback)
    {
        _client = Tuned(client);
        _localIPEndpoint = (IPEndPoint?)client.LocalEndPoint;
        _remoteIPEndpoint = (IPEndPoint?)client.RemoteEndPoint;
        _callbacks = new(onDeleteMe: deleteMeCallback);
        _ = Task.Run(() => ReceiveData(client));
    }

    // Dispose does not suppress this: Setup makes a disposed connection usable again.
    ~TCPConnection() => Dispose();

    public void Setup(
        string localIP,
        EventVoid? evOpen,
        EventMessage? evMessage,
        EventException? evError,
        EventVoid? evClose,
        bool streamIn,
        char eof)
    {
        lock (_clientLock)
        {
            Dispose();
            _callbacks = new(evOpen, evMessage, evError, evClose);
            _eof = streamIn ? eof : null;
            _localIP = Normalized(localIP);
            if (_localIP.Length > 0)
                _localIPEndpoint = AddressParser(_localIP is IPv4 or IPv6 ? GetDefaultIPAddress(_localIP) : _localIP, 0);
        }
    }

    public void Connect(int port, string remoteIP, float timeout)
    {
        if (!IsValidPort(port))
            WriteLine("[TCPConnection] You should provide a valid port (1 to 65535).", error: true);
        else if (AddressParser(remoteIP, port) is { } endpoint)
            Connect(endpoint, timeout);
    }

    /// <summary>With a time-out above 0, tries again every so many seconds until somebody answers.</summary>
    public void Connect(IPEndPoint remoteIPEndpoint, float timeout)
    {
        lock (_clientLock)
        {
            if (_callbacks is null)
                return;

            Disconnect();
            _remoteIPEndpoint = remoteIPEndpoint;
            try
            {
                var socket = _client = Tuned(
                    new((_localIPEndpoint ?? remoteIPEndpoint).AddressFamily, SocketType.Stream, ProtocolType.Tcp));
                socket.LingerState = new(enable: true, seconds: 0);
                if (_localIPEndpoint is not null)
                    socket.Bind(_localIPEndpoint);
                if (timeout > 0)
                    _timeoutTimer = After(
                        TimeSpan.FromMilliseconds(SecondsToMiliseconds(timeout)), () => ConnectionTimedOut(socket, timeout));
                _ = Task.Run(() => Connecting(socket, remoteIPEndpoint));
            }
            catch (SocketException error)
            {
                Report(error);
            }
        }
    }

    public bool IsConnected() => _client is { Connected: true };

    /// <summary>Blocks until the bytes are written. No delimiter is added.</summary>
    public void SendData(byte[] data)
    {
        lock (_clientLock)
        {
            try
            {
                if (_client is { Connected: true } socket)
                    socket.Send(data);
            }
            catch (SocketException error)
            {
                Report(error);
            }
        }
    }

    public void SendData(string text) => SendData(StringToByteArray(text));

    public void Disconnect()
    {
        lock (_clientLock)
        {
            _timeoutTimer?.Dispose();
            using var socket = _client;
            _client = null;
            try
            {
                if (socket is { Connected: true })
                    socket.Shutdown(SocketShutdown.Both);
            }
            catch (SocketException)
            {
                // The peer was quicker.
            }
        }
    }

    /// <summary>Disconnects and drops the callbacks; only <see cref="Setup"/> makes the object usable again.</summary>
    public void Dispose()
    {
        lock (_clientLock)
        {
            _callbacks = null;
            Disconnect();
            _localIPEndpoint = _remoteIPEndpoint = null;
        }
    }

    public static int SecondsToMiliseconds(float seconds) => (int)MathF.Floor(seconds * 1000);

    public static byte[] StringToByteArray(string text) => Encoding.UTF8.GetBytes(text);

    public static string ByteArrayToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static void WriteLine(string line, bool error = false)
    {
        if (error)
            Debug.LogError(line);
        else
            Debug.Log(line);
    }

    private static Socket Tuned(Socket socket)
    {
        socket.NoDelay = true;
        if (socket.AddressFamily == AddressFamily.InterNetwork)
            socket.DontFragment = true;
        return socket;
    }

    private async Task Connecting(Socket socket, IPEndPoint remote)
    {
        try
        {
            await socket.ConnectAsync(remote);
        }
        catch (Exception error)
        {
            // What only means "not there yet" is left to the time-out.
            if (_client == socket && error is SocketException
                {
                    SocketErrorCode: not (SocketError.HostUnreachable or SocketError.ConnectionRefused
                        or SocketError.NoBufferSpaceAvailable or SocketError.NotSocket or SocketError.Interrupted),
                } failure)
            {
                Report(failure);
            }

            return;
        }

        lock (_clientLock)
        {
            if (_client != socket)
                return;
            _timeoutTimer?.Dispose();
            _timeoutTimer = After(OpenDelay, () => Raise(callbacks => callbacks.onOpen?.Invoke(this)));
        }

        await ReceiveData(socket);
    }

    private void ConnectionTimedOut(Socket socket, float timeout)
    {
        lock (_clientLock)
        {
            if (_client == socket && !socket.Connected)
                Connect(_remoteIPEndpoint!, timeout);
        }
    }

    private ITimer After(TimeSpan delay, Action action) =>
        _clock.CreateTimer(_ => action(), null, delay, Timeout.InfiniteTimeSpan);

    private void Raise(Action<Callbacks> call) => Task.Run(() =>
    {
        if (_callbacks is { } callbacks)
            call(callbacks);
    });

    private void Report(SocketException error) =>
        Raise(callbacks => callbacks.onError?.Invoke((int)error.SocketErrorCode, error.Message, this));

    private sealed record Callbacks(
        EventVoid? onOpen = null, EventMessage? onMessage = null, EventException? onError = null, EventVoid? onClose = null,
        EventVoid? onDeleteMe = null);
}
