namespace Tavrolin.Desktop.Windowing;

/// <summary>Deals out sixty steps a second, however often or seldom it is asked.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    /// <summary>After a longer stall (a suspended machine, a debugger) the game goes on from where it stood.</summary>
    public const int MaxCatchUp = 15;

    private readonly long _started = clock.GetTimestamp();
    private long _dealt;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, _dealt - Elapsed) / GameTime.FramesPerSecond);

    private double Elapsed => clock.GetElapsedTime(_started).TotalSeconds * GameTime.FramesPerSecond;

    public int TakeDueSteps()
    {
        var due = (long)Elapsed + 1 - _dealt;
        _dealt += due;
        return (int)Math.Min(due, MaxCatchUp);
    }
}
