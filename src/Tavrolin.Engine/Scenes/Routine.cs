/*
 * Runs an iterator as a series of waits: Advance takes it to its next yield and records the start
 * frame and due time that IsDue tests.
 */
namespace Tavrolin.Engine.Scenes;

/// <summary>The handle of a running routine.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private long _waitingSinceFrame;
    private double _due;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps) => (Owner, _steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Behaviour Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>Whether this routine runs those steps.</summary>
    public bool Runs(IEnumerator<Wait> steps) => ReferenceEquals(_steps, steps);

    internal static IEnumerator<Wait> Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    internal static IEnumerator<Wait> Repeating(GameTime time, double delay, double period, Action action)
    {
        // Each due time builds on the last, not on the current time, so lateness doesn't add up:
        // with delay and period 0.025 (1.5 frames), a start at frame 0 fires at 2, 3, 5, 6.
        for (var due = time.Now + delay; ; due += period)
        {
            yield return Wait.Seconds(due - time.Now);
            action();
        }
    }

    /// <summary>
    /// The arms' order matters: an end-of-frame check wakes only end-of-frame waits, and any other
    /// wait, even of zero length, outlasts the frame it began in.
    /// </summary>
    internal bool IsDue(GameTime time, bool endOfFrame) => IsRunning && _wait.Kind switch
    {
        WaitKind.EndOfFrame => endOfFrame,
        _ when endOfFrame || time.Frame == _waitingSinceFrame => false,
        WaitKind.RealTime => GameTime.HasReached(time.Real, _due),
        WaitKind.Condition => _wait.Condition!(),
        _ => GameTime.HasReached(time.Now, _due),
    };

    internal void Advance(GameTime time)
    {
        if (!_steps.MoveNext())
        {
            Stop();
            return;
        }

        _wait = _steps.Current;
        _waitingSinceFrame = time.Frame;
        _due = (_wait.Kind == WaitKind.RealTime ? time.Real : time.Now) + _wait.Duration;
    }
}
