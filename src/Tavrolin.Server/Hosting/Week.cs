namespace Tavrolin.Server.Hosting;

/// <summary>A week of the competitions, from Monday to Sunday by the clocks of Türkiye.</summary>
public readonly record struct Week(int Number)
{
    private static readonly TimeSpan Length = TimeSpan.FromDays(7);
    private static readonly DateTimeOffset FirstMonday = new(1970, 1, 5, 0, 0, 0, TimeSpan.FromHours(3));

    public DateTimeOffset Start => FirstMonday.AddTicks(Length.Ticks * Number);

    public DateTimeOffset End => Start + Length;

    public Week Previous => new(Number - 1);

    public static Week Of(DateTimeOffset time) => new((int)((time - FirstMonday).Ticks / Length.Ticks));
}

public static class Countdowns
{
    /// <summary>Rounded up, because the client takes 0 for "time is up".</summary>
    public static long SecondsUntil(this DateTimeOffset now, DateTimeOffset due) =>
        (long)Math.Max(0, Math.Ceiling((due - now).TotalSeconds));
}
