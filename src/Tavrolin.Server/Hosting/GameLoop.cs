using System.Diagnostics;

namespace Tavrolin.Server.Hosting;

/// <summary>
/// The one place where the server's state is touched. Handlers and timers take turns under a lock, each on the thread
/// that brought it, so a stepped clock has run every due timer by the time its step returns.
/// </summary>
public sealed class GameLoop
{
    private static readonly TimeSpan ShortestWait = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan LongestWait = TimeSpan.FromDays(1);

    private readonly object _gate = new();
    private readonly PriorityQueue<Appointment, (DateTimeOffset Due, long Order)> _agenda = new();
    private readonly TimeProvider _clock;
    private readonly Action? _endTurn;
    private readonly Action<Exception>? _onError;
    private readonly ITimer _alarm;
    private long _order;
    private int _depth;
    private bool _stopped;

    public GameLoop(TimeProvider clock, Action? endTurn = null, Action<Exception>? onError = null)
    {
        _clock = clock;
        _endTurn = endTurn;
        _onError = onError;
        _alarm = clock.CreateTimer(_ => Post(RunDue), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public DateTimeOffset Now => _clock.GetUtcNow();

    /// <summary>The clock that the loop keeps time by, for what keeps time off the loop.</summary>
    internal TimeProvider Clock => _clock;

    /// <summary>Takes a turn now. Exceptions reach the caller.</summary>
    public T Run<T>(Func<T> work)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_stopped, this);
            _depth++;
            try
            {
                return work();
            }
            finally
            {
                if (--_depth == 0)
                {
                    Monitor.PulseAll(_gate);
                    _endTurn?.Invoke();
                }
            }
        }
    }

    /// <inheritdoc cref="Run{T}"/>
    public void Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>Takes a turn now, unless the server has stopped. Exceptions are reported, not thrown.</summary>
    /// <returns>Whether the work ran to its end.</returns>
    public bool Post(Action work)
    {
        lock (_gate)
        {
            if (_stopped)
                return false;
            try
            {
                Run(work);
                return true;
            }
            catch (Exception error)
            {
                _onError?.Invoke(error);
                return false;
            }
        }
    }

    /// <summary>
    /// Inside a turn, takes one of its own for work that the caller can do without. What the caller has done so far is kept
    /// first. Work that fails is reported, not thrown, and is lost as a failed turn is, while the caller's turn goes on.
    /// </summary>
    /// <returns>Whether the work ran to its end.</returns>
    public bool RunApart(Action work) => Run(() =>
    {
        _endTurn?.Invoke();
        try
        {
            try
            {
                work();
            }
            finally
            {
                _endTurn?.Invoke();
            }
            return true;
        }
        catch (Exception error)
        {
            _onError?.Invoke(error);
            return false;
        }
    });

    /// <summary>Takes a turn later, never inside this call. Disposing the result cancels it.</summary>
    public IDisposable After(TimeSpan delay, Action work)
    {
        lock (_gate)
        {
            var appointment = new Appointment(work);
            _agenda.Enqueue(appointment, (Now + (delay > ShortestWait ? delay : ShortestWait), _order++));
            SetAlarm();
            return appointment;
        }
    }

    /// <summary>Blocks until the condition holds, checking it after every turn. The limit is in real time.</summary>
    public bool WaitUntil(Func<bool> condition, TimeSpan limit)
    {
        var start = Stopwatch.GetTimestamp();
        lock (_gate)
        {
            while (!condition())
            {
                var left = limit - Stopwatch.GetElapsedTime(start);
                if (_stopped || left <= TimeSpan.Zero)
                    return false;
                Monitor.Wait(_gate, left);
            }
            return true;
        }
    }

    /// <summary>Tells of a failure outside any turn as of one inside, and carries on.</summary>
    internal void Report(Exception error)
    {
        lock (_gate)
            _onError?.Invoke(error);
    }

    /// <summary>Reads state between turns; unlike a turn it wakes nobody, and it works after the server has stopped.</summary>
    internal T Peek<T>(Func<T> read)
    {
        lock (_gate)
            return read();
    }

    internal void Stop(Action lastTurn)
    {
        lock (_gate)
        {
            Post(lastTurn);
            _stopped = true;
            _alarm.Dispose();
        }
    }

    private void RunDue()
    {
        while (_agenda.TryPeek(out var next, out var when) && when.Due <= Now)
        {
            _agenda.Dequeue();
            if (next.Work is { } work)
                Post(work);
        }
        SetAlarm();
    }

    private void SetAlarm()
    {
        if (_stopped || !_agenda.TryPeek(out _, out var when))
            return;
        // Timers count whole milliseconds; rounding down would ring just before the appointment.
        var wait = Math.Ceiling((when.Due - Now).TotalMilliseconds);
        wait = Math.Clamp(wait, ShortestWait.TotalMilliseconds, LongestWait.TotalMilliseconds);
        _alarm.Change(TimeSpan.FromMilliseconds(wait), Timeout.InfiniteTimeSpan);
    }

    private sealed class Appointment(Action work) : IDisposable
    {
        public Action? Work { get; private set; } = work;

        public void Dispose() => Work = null;
    }
}
