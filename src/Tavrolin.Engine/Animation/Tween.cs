namespace Tavrolin.Engine.Animation;

public enum LoopKind
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over game time. It runs from the moment it is made and reads its start value when its delay is over.
/// It ends silently, without its completion, when it is killed or its target is destroyed.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private readonly Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Func<float, float> _ease = Ease.OutQuad;
    private Action? _updated;
    private Action? _completed;
    private double _delay;
    private int _loops = 1;
    private LoopKind _loopKind;
    private int _cycle;

    /// <param name="target">The node whose destruction ends the tween.</param>
    /// <param name="duration">Seconds of one loop.</param>
    /// <param name="begin">Reads the start value and returns what applies an eased share of the way.</param>
    public Tween(Node? target, float duration, Func<Action<float>>? begin)
    {
        (Target, Duration, _begin) = (target, Math.Max(duration, 0), begin);
        StartedAt = Stage.Current.Time.Now;
        Stage.Current.Tweens.Add(this);
    }

    public Node? Target { get; }

    public bool IsPlaying { get => field && Target is not { IsDestroyed: true }; private set; } = true;

    public double Duration { get; private protected set; }

    internal double StartedAt { get; }

    internal bool IsNested { get; set; }

    internal double TotalDuration => _loops == Forever ? double.PositiveInfinity : _delay + Duration * _loops;

    /// <summary>Reports a number on its way from one value to another.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> apply, Node? target = null) =>
        new(target, duration, () => share => apply(share == 1 ? to : float.Lerp(from, to, share)));

    /// <summary>Counts in whole numbers and ends exactly on the last, however large.</summary>
    public static Tween Count(long from, long to, float duration, Action<long> apply, Node? target = null) =>
        new(target, duration, () => share => apply(share == 1 ? to : from + (long)((to - from) * (double)share)));

    /// <summary>A delayed call.</summary>
    public static Tween Call(float delay, Action action, Node? target = null) =>
        new Tween(target, delay, null).OnComplete(action);

    public Tween Eased(Func<float, float> ease) => Set(ref _ease, ease);

    public Tween Delayed(float seconds) => Set(ref _delay, seconds);

    public Tween Looped(int times = Forever, LoopKind kind = LoopKind.Restart) => Set(ref _loops, times).Set(ref _loopKind, kind);

    public Tween OnUpdate(Action action) => Set(ref _updated, _updated + action);

    public Tween OnComplete(Action action) => Set(ref _completed, _completed + action);

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Jumps to the end and runs the completion; an endless tween just stops.</summary>
    public void Complete()
    {
        if (_loops == Forever) Kill();
        else Seek(TotalDuration);
    }

    internal void Seek(double elapsed)
    {
        if (!IsPlaying || !GameTime.HasReached(elapsed, _delay)) return;

        _apply ??= _begin?.Invoke();
        var ended = GameTime.HasReached(elapsed, TotalDuration);
        var cycles = ended || Duration == 0 ? Math.Max(_loops, 1) : Math.Max(elapsed - _delay, 0) / Duration;
        var cycle = ended || Duration == 0 ? (int)cycles - 1 : (int)cycles;
        for (; _cycle < cycle; _cycle++) BeginNextCycle();
        var share = cycles - cycle;
        Apply(_loopKind == LoopKind.Yoyo && cycle % 2 == 1 ? 1 - share : share);
        _updated?.Invoke();

        if (!ended || !IsPlaying) return;
        IsPlaying = false;
        _completed?.Invoke();
    }

    /// <summary>Makes a finished step of a looping sequence play again, from the start value it had.</summary>
    internal virtual void Rewind() => (IsPlaying, _cycle) = (true, 0);

    private protected virtual void BeginNextCycle()
    {
    }

    private protected virtual void Apply(double share) => _apply?.Invoke(share >= 1 ? 1 : _ease((float)share));

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
