namespace Tavrolin.Engine.Animation;

/// <summary>Tweens and calls on one timeline. It takes over the tweens it is given, and only ever plays forwards.</summary>
public sealed class Sequence(Node? target = null) : Tween(target, 0, null)
{
    private readonly List<(double At, Tween Tween)> _steps = [];
    private double _lastStart;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(_lastStart = Duration, tween);

    public Sequence Then(Action action) => Then(Call(0, action));

    /// <summary>Plays a tween together with the last one appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Pause(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Insert(double at, Tween tween)
    {
        if (double.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be a step.", nameof(tween));
        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(step => step.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    private protected override void BeginNextCycle()
    {
        Apply(1);
        RewindSteps();
    }

    private protected override void Apply(double share)
    {
        for (var i = 0; i < _steps.Count && IsPlaying; i++) _steps[i].Tween.Seek(share * Duration - _steps[i].At);
    }

    private void RewindSteps()
    {
        foreach (var step in _steps) step.Tween.Rewind();
    }
}
