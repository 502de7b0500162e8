namespace Tavrolin.Client.Net.KeepAlive;

/// <summary>Pings when the last pong is old and gives up on a ping that stays unanswered. It runs on real time.</summary>
public sealed class KeepAliveHandler(
    IAsyncService asyncService, ICoSocketService socketService, float tickSeconds, TimeSpan sendInterval, TimeSpan timeout)
{
    private const float FirstTickSeconds = 5;

    private readonly IAsyncService _asyncService = asyncService;
    private readonly ICoSocketService _socketService = socketService;
    private readonly float _tickSeconds = tickSeconds;
    private readonly TimeSpan _sendInterval = sendInterval;
    private readonly TimeSpan _timeout = timeout;

    private readonly TimeProvider _clock = Stage.Current.Device.Clock;
    private Routine? _routine;
    private DateTimeOffset _lastSent;
    private DateTimeOffset _lastReceived;
    private bool _waitingPong;

    /// <summary>Raised once; the handler has stopped by then.</summary>
    public event Action? OnTimeout;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                Stop();
        }
    } = true;

    public void Start()
    {
        if (Enabled && _routine is not { IsRunning: true })
            _routine = _asyncService.StartCoroutine(Run());
    }

    public void Stop()
    {
        _routine?.Stop();
        _routine = null;
        _lastSent = _lastReceived = default;
        _waitingPong = false;
    }

    public void Received()
    {
        if (!_waitingPong)
            return;

        _lastReceived = _clock.GetUtcNow();
        _waitingPong = false;
    }

    private IEnumerator<Wait> Run()
    {
        yield return Wait.RealSeconds(FirstTickSeconds);
        while (true)
        {
            OnTick(_clock.GetUtcNow());
            yield return Wait.RealSeconds(_tickSeconds);
        }
    }

    private void OnTick(DateTimeOffset now)
    {
        if (_waitingPong)
        {
            Debug.Log($"[SOCKET_DEBUG] deltaTime: {now - _lastSent} | _timeout: {_timeout}");
            if (now - _lastSent < _timeout)
                return;

            Stop();
            OnTimeout?.Invoke();
        }
        else if (now - _lastReceived >= _sendInterval && _socketService.IsConnected)
        {
            _waitingPong = true;
            _lastSent = now;
            _socketService.SendEvent(CommandType.PING);
        }
    }
}
