namespace Tavrolin.Client.Net.KeepAlive;

/// <inheritdoc cref="ISocketLatencyService"/>
[GameService]
public sealed class SocketLatencyService : BaseService, ISocketLatencyService
{
    private const float ScanSeconds = 0.2f;

    private readonly int _acceptLatencyMs = 3000;
    private readonly OrderedDictionary<CommandType, CommandLatencyHolder> _holders = [];
    private readonly TimeProvider _clock = Stage.Current.Device.Clock;

    public event Action<CommandType>? ExpireGameAction;

    public int AcceptLatencyMs => _acceptLatencyMs;

    public void StartTimer(CommandType cmd) => _holders[cmd] = new(Active: true, ExpireNotified: false, _clock.GetTimestamp());

    public int CompleteTimer(CommandType cmd)
    {
        if (!_holders.TryGetValue(cmd, out var holder))
            return 0;

        _holders[cmd] = default;
        return GetLatency(holder);
    }

    protected override void Initialized() => GetService<IAsyncService>().StartCoroutine(Scan());

    private int GetLatency(CommandLatencyHolder holder) =>
        holder.Active ? (int)_clock.GetElapsedTime(holder.Time).TotalMilliseconds : 0;

    private IEnumerator<Wait> Scan()
    {
        while (true)
        {
            // By index, because a listener may start a timer.
            for (var i = 0; i < _holders.Count; i++)
            {
                var (cmd, holder) = _holders.GetAt(i);
                if (holder.ExpireNotified || GetLatency(holder) < AcceptLatencyMs)
                    continue;

                _holders.SetAt(i, holder with { ExpireNotified = true });
                Stage.Current.Guard(Expire, cmd);
            }

            yield return Wait.Seconds(ScanSeconds);
        }
    }

    private void Expire(CommandType cmd)
    {
        Track.Event(AnalyticsEvent.SOCKET_LATENCY, $"{cmd}", $"{GetLatency(_holders[cmd])}");
        ExpireGameAction?.Invoke(cmd);
    }

    private readonly record struct CommandLatencyHolder(bool Active, bool ExpireNotified, long Time);
}
