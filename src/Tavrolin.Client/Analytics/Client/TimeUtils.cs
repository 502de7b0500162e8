namespace Tavrolin.Client.Analytics.Client;

/// <summary>Unix time of a UTC instant, rounded down.</summary>
internal static class TimeUtils
{
    public static long DateTimeToTotalSeconds(DateTime utc) => new DateTimeOffset(utc.Ticks, TimeSpan.Zero).ToUnixTimeSeconds();

    public static long DateTimeToTotalMiliSeconds(DateTime utc) =>
        new DateTimeOffset(utc.Ticks, TimeSpan.Zero).ToUnixTimeMilliseconds();
}
