namespace Tavrolin.Client.App.Formats;

/// <summary>Conversions to and from Unix time.</summary>
public static class ExtensionDate
{
    /// <summary>
    /// Milliseconds on the local wall clock since the epoch's local time. Where the zone's offset has changed since 1970
    /// this is not quite Unix time.
    /// </summary>
    public static double ConvertDateTimeToTimestampDouble(this DateTime date) =>
        (date - ToLocal(DateTime.UnixEpoch)).TotalMilliseconds;

    public static long ConvertDateTimeToTimestampLong(this DateTime date) =>
        Convert.ToInt64(date.ConvertDateTimeToTimestampDouble());

    /// <summary>From seconds to UTC.</summary>
    public static DateTime UnixTimestampToDateTime(double unixTime) => DateTime.UnixEpoch.AddSeconds(unixTime);

    /// <summary>From milliseconds to local time.</summary>
    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) =>
        ToLocal(DateTime.UnixEpoch.AddMilliseconds(unixTimeStamp));

    /// <summary>To seconds.</summary>
    public static double DateTimeToUnixTimestamp(this DateTime dateTime)
    {
        var offset = dateTime.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Zone.GetUtcOffset(new DateTime(dateTime.Ticks));
        return (dateTime - DateTime.UnixEpoch - offset).TotalSeconds;
    }

    private static TimeZoneInfo Zone => Stage.Current.Device.Clock.LocalTimeZone;

    private static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Zone), DateTimeKind.Local);
}
