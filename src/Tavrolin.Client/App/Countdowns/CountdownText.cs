namespace Tavrolin.Client.App.Countdowns;

/// <summary>The ways to write a time left. The long ones are null in the last minute, when a label keeps what it has.</summary>
public static class CountdownText
{
    /// <summary>Leads with the largest unit: "1 Gün 01:01:01", "1 Saat 02:05", "3 dakika 05".</summary>
    public static string? WithUnit(double timeLeft) => TimerUtils.GetTimeValues((long)timeLeft) switch
    {
        ( > 0 and var days, var hours, _) => $"{days} Gün {hours:00}:{Minutes(timeLeft)}",
        (_, > 0 and var hours, _) => $"{hours} Saat {Minutes(timeLeft)}",
        (_, _, > 0 and var minutes) => $"{minutes} dakika {Seconds(timeLeft):00}",
        _ => null,
    };

    /// <summary>"02:05:07", with any days before it: "1:03:00:00".</summary>
    public static string? Clock(double timeLeft) => TimerUtils.GetTimeValues((long)timeLeft) switch
    {
        _ when timeLeft < TimerUtils.OneMinuteToSecond => null,
        ( > 0 and var days, var hours, _) => $"{days}:{hours:00}:{Minutes(timeLeft)}",
        var (_, hours, _) => $"{hours:00}:{Minutes(timeLeft)}",
    };

    /// <summary>The minutes and seconds within the hour: "05:07".</summary>
    public static string Minutes(double timeLeft) =>
        $"{TimerUtils.GetTimeValues((long)timeLeft).Minutes:00}:{Seconds(timeLeft):00}";

    // The format rounds, and must not reach 60.
    private static double Seconds(double timeLeft) => Math.Min(timeLeft % TimerUtils.OneMinuteToSecond, 59);
}
