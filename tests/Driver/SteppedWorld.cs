using Microsoft.Extensions.Time.Testing;

namespace Tavrolin.Driver;

/// <summary>One stepped clock and the games that run by it. A server given the same clock keeps in step with them.</summary>
public sealed class SteppedWorld
{
    private long _frames;

    /// <summary>Raised before the clock moves and again before the games do; a handler lets traffic in flight arrive.</summary>
    public event Action? Settling;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));

    internal List<Stage> Stages { get; } = [];

    public void Step()
    {
        Settling?.Invoke();
        Clock.Advance(TimeOf(_frames + 1) - TimeOf(_frames++));
        Settling?.Invoke();
        for (var i = 0; i < Stages.Count; i++) Stages[i].Step();
    }

    private static TimeSpan TimeOf(long frame) => TimeSpan.FromTicks(frame * TimeSpan.TicksPerSecond / GameTime.FramesPerSecond);
}
