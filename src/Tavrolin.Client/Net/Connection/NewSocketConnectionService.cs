/*
 * Owns the socket connection and decides when to replace it. Connect starts a poll that drains the
 * inbox once a frame and then acts on _needsReconnect. A lost connection, a caller or the retry
 * timer only sets that flag; the poll clears it and runs Reconnect on its own thread. Disconnect
 * ends the poll, so a flag set later has no effect until Connect starts a new one.
 */
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.Net.Frames;
using SocketEvents = Tavrolin.Client.App.Constants.EventNames.SocketNetwork.Connection;

namespace Tavrolin.Client.Net.Connection;

/// <summary>
/// Keeps the connection up: a lost one is tried at once and twice more, three seconds apart, and then given up.
/// </summary>
[GameService]
public sealed class NewSocketConnectionService : BaseService, ISocketConnectionService
{
    /// <summary>
    /// Counted after the first reconnect. If Connect itself failed, that attempt comes on top,
    /// which makes four in all.
    /// </summary>
    private const int Retries = 2;
    private const int RetrySeconds = 3;

    private readonly AtomicBool _needsReconnect = new();
    private SocketInbox _inbox = null!;
    private TcpConnection? _connection;
    private string _host = "";
    private int _port;
    /// <summary>
    /// Names the running poll. Changing it ends an older loop, which compares its own id each
    /// frame.
    /// </summary>
    private int _pollId;
    private bool _isReconnecting;
    private int _reconnectTryCount;
    private Routine? _retry;

    public event Action<bool>? OnReconnectingStateChanged;

    public bool IsConnected => _connection is { IsConnected: true };

    public bool IsReconnecting
    {
        get => _isReconnecting;
        private set
        {
            // Repeated failures set true again, but listeners hear only the change.
            if (_isReconnecting == value)
                return;
            _isReconnecting = value;
            OnReconnectingStateChanged?.Invoke(value);
        }
    }

    private IAsyncService Async => GetService<IAsyncService>();

    public void Connect(LobbyModel lobby)
    {
        (_host, _port) = (lobby.HOST.Trim(), lobby.PORT);
        CloseQuietly();
        EndReconnecting();
        StartPoll();
        if (!ConnectInternal())
            _needsReconnect.Set(true);
    }

    public void Disconnect()
    {
        // A failed attempt leaves _connection set, so Disconnect also works while a retry is
        // pending.
        if (_connection is null)
            return;

        StopPoll();
        CloseQuietly();
        EndReconnecting();
        // CloseQuietly has removed the handler, so DISCONNECT has to be sent from here.
        NotifyConnectionClosed();
    }

    public void NeedsReconnect()
    {
        if (!IsReconnecting)
            _needsReconnect.Set(true);
    }

    public void Send(Request request)
    {
        var isSent = _connection?.Send(request) ?? false;
        Debug.Log($"NewSocketConnectionService IsSend: {isSent} IsConnected {IsConnected}");
    }

    /// <summary>Ends the message pump after one last drain.</summary>
    public void StopPoll() => _pollId++;

    private void StartPoll() => Async.StartCoroutine(Poll(++_pollId));

    protected override void Initialized()
    {
        _inbox = new();
        Stage.Current.Stopping.Register(CloseQuietly);
    }

    private static void Trace(string line) => Debug.Log($" [SOCKET_DEBUG] {line}");

    private IEnumerator<Wait> Poll(int id)
    {
        while (id == _pollId)
        {
            yield return Wait.NextFrame;

            // Read first: whatever came before the close, such as an order to stay away, is then in this batch.
            var wasLost = _needsReconnect.Get();
            _inbox.Drain();
            // A drained message may have led to Disconnect or Connect, which changes _pollId; this
            // loop must then leave the flag alone. Clearing the flag before Reconnect makes one
            // request lead to one attempt.
            if (wasLost && id == _pollId && _needsReconnect.CompareAndSet(expected: true, result: false))
                Stage.Current.Guard(Reconnect);
        }
    }

    private bool ConnectInternal()
    {
        CloseQuietly();
        // Emptied after the old connection is closed, when it can add nothing more, so that its
        // messages are not taken for the new one's.
        _inbox.Clear();
        _needsReconnect.Set(false);

        Trace("New Connection Created");
        _connection = new(new LengthBasedSocketMessageReader(_inbox));
        // Hooked before connecting, because reading starts inside Connect and may notice a loss
        // before it returns.
        _connection.OnConnectionClosed += OnConnectionClosed;
        if (!_connection.Connect(_host, _port))
            return false;

        Trace("TcpConnected");
        _reconnectTryCount = 0;
        Fire(SocketEvents.CONNECTED);
        return true;
    }

    private void Reconnect()
    {
        IsReconnecting = true;
        Trace("_needsReconnect at NewSocketConnectionService");
        if (ConnectInternal())
        {
            IsReconnecting = false;
            Debug.Log("Reconnect successful");
        }
        else if (_reconnectTryCount >= Retries)
        {
            // Resets the state before the error is fired, so a handler that calls Connect starts
            // afresh.
            Disconnect();
            Fire(SocketEvents.ERROR_ON_CONNECT);
        }
        else
        {
            Debug.LogWarning($"Reconnect Failed; Trying again in: {RetrySeconds} seconds");
            _reconnectTryCount++;
            // The timer only raises the flag, which leaves the attempt itself to the poll.
            _retry = Async.WaitForSecond(RetrySeconds, () => _needsReconnect.Set(true));
        }
    }

    private void EndReconnecting()
    {
        // Stopped before the flag is cleared, or the timer could raise it again.
        _retry?.Stop();
        _needsReconnect.Set(false);
        _reconnectTryCount = 0;
        IsReconnecting = false;
    }

    private void CloseQuietly()
    {
        _connection?.OnConnectionClosed -= OnConnectionClosed;
        _connection?.SilentClose();
        _connection = null;
    }

    /// <summary>
    /// Runs on the thread that noticed the loss, so the event is passed to the main thread and the
    /// reconnect to the poll.
    /// </summary>
    private void OnConnectionClosed(bool resetByPeer)
    {
        Debug.Log($"OnConnectionClosed[ResetByPeer: {resetByPeer}]");
        NotifyConnectionClosed();
        _needsReconnect.Set(true);
    }

    private void NotifyConnectionClosed() => MainThread.executeInUpdate(() => Fire(SocketEvents.DISCONNECT));
}
