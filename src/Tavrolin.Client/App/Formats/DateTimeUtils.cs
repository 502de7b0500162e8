/*
 * Reads the stage's clock as whole milliseconds since 1970, and cuts a time left to whole seconds:
 * 59.9 becomes 59.
 */
namespace Tavrolin.Client.App.Formats;

public static class DateTimeUtils
{
    public static DateTime Jan1St1970 => DateTime.UnixEpoch;

    public static long CurrentTimeMillis() => (Stage.Current.Time.UtcNow - Jan1St1970).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The whole seconds of a time left.</summary>
    public static TimeSpan GetTimeSpan(float timeLeft) => TimeSpan.FromSeconds((long)timeLeft);
}
