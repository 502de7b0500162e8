namespace Tavrolin.Engine.Scenes;

/// <summary>The game's clocks. Game time counts frames; real time and the date come from the device.</summary>
public sealed class GameTime(TimeProvider clock)
{
    public const int FramesPerSecond = 60;

    private readonly long _started = clock.GetTimestamp();

    public long Frame { get; internal set; }

    /// <summary>The seconds that one frame stands for.</summary>
    public float Delta => 1f / FramesPerSecond;

    /// <summary>Seconds of game time since the start.</summary>
    public double Now => (double)Frame / FramesPerSecond;

    /// <summary>Seconds of real time since the start.</summary>
    public double Real => clock.GetElapsedTime(_started).TotalSeconds;

    public DateTime UtcNow => clock.GetUtcNow().UtcDateTime;

    public DateTime LocalNow => DateTime.SpecifyKind(clock.GetLocalNow().DateTime, DateTimeKind.Local);

    // Durations are written as floats: without the tolerance 0.1f would last seven frames, not six.
    internal static bool HasReached(double now, double due) => now >= due - 1e-4;
}
